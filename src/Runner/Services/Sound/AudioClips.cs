using Core.Foundation.Extensions;

namespace Core.Services.Sound;

/// <summary>The sound table. Rows may share a kind; except in <see cref="GetRandom"/> the first one counts.</summary>
public sealed class AudioClips : DataAsset
{
    [Setting] internal List<AudioClipHolder> _clips = [];

    public AudioClip? Get(AudioClipType type) => FirstRow(type)?.clip ?? GetUndefinedClip();

    /// <summary>0 for a kind without a row.</summary>
    public float GetVolume(AudioClipType type) => FirstRow(type)?.volume ?? 0;

    public AudioClip? GetRandom(AudioClipType type) =>
        _clips.FindAll(row => row.type == type) is [_, ..] rows ? rows.GetRandom().clip : GetUndefinedClip();

    public void OrderAndGroup() => _clips = [.. _clips.OrderBy(row => row.type)];

    private AudioClip? GetUndefinedClip() => FirstRow(AudioClipType.Undefined)?.clip;

    private AudioClipHolder? FirstRow(AudioClipType type)
    {
        foreach (var row in _clips)
        {
            if (row.type == type)
                return row;
        }

        return null;
    }
}

using Core.Services.Events;

namespace Core.Presentation.Filming;

/// <summary>Which shot a phase of the level is seen in.</summary>
public sealed class CameraStatePair
{
    public GameState state;
    public CameraType type;
}

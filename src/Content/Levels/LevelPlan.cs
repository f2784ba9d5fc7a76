using System.Collections;
using System.Runtime.CompilerServices;
using Content.Templates;

namespace Content.Levels;

/// <summary>A level as a list of what stands how far along the road. The finish line is at its length.</summary>
/// <param name="name">What a build error calls the level: by default the name of the method that plans it.</param>
internal sealed class LevelPlan(Theme theme, float length, [CallerMemberName] string name = "") : IEnumerable<SceneObject>
{
    private readonly List<SceneObject> _pieces = [];

    public void Add(float distance, SceneObject piece)
    {
        piece.Transform.LocalPosition += new Vector3(0, 0, distance);
        _pieces.Add(piece);
    }

    /// <summary>Puts the level together. That uses the pieces up, so a plan is built once.</summary>
    public SceneObject Build()
    {
        var level = new SceneObject("Level");
        level.AddChild(Landscape.Create(theme, length + Finish.Length));
        foreach (var piece in _pieces)
            level.AddChild(piece);
        level.AddChild(Finish.Create()).At(0, 0, length);
        try
        {
            Machines.CheckCapacities(level);
            Machines.Connect(level);
            Gates.CheckLocks(level);
            Smashers.CheckCapacities(level);
        }
        catch (InvalidOperationException fault)
        {
            // The piece says what is wrong with it and where it stands, but not in which level.
            throw new InvalidOperationException($"{name}: {fault.Message}", fault);
        }

        return level;
    }

    public IEnumerator<SceneObject> GetEnumerator() => _pieces.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

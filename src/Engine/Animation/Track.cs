namespace Engine.Animation;

/// <summary>One animated property of one object below the animator, as a function of the clip's phase from 0 to 1.</summary>
public sealed class Track
{
    private readonly Action<Transform, float, float> _pose;

    private Track(string path, Action<Transform, float, float> pose) => (Path, _pose) = (path, pose);

    internal string Path { get; }

    public static Track Position(string path, Func<float, Vector3> at) =>
        new(path, (target, phase, weight) => target.LocalPosition = Vector3.Lerp(target.LocalPosition, at(phase), weight));

    /// <summary>In Euler angles.</summary>
    public static Track Rotation(string path, Func<float, Vector3> at) => new(path, (target, phase, weight) =>
        target.LocalRotation = Rotations.Blend(target.LocalRotation, Rotations.FromEuler(at(phase)), weight));

    public static Track Scale(string path, Func<float, Vector3> at) =>
        new(path, (target, phase, weight) => target.LocalScale = Vector3.Lerp(target.LocalScale, at(phase), weight));

    /// <summary>Moves the target from its present pose towards the track's by the weight.</summary>
    internal void Pose(Transform target, float phase, float weight) => _pose(target, phase, weight);
}

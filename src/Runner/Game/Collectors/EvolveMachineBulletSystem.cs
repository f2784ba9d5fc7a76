namespace Game.Collectors;

/// <summary>Keeps the bullets that hit a machine bouncing about in its globe.</summary>
public sealed class EvolveMachineBulletSystem : Component
{
    private const float CopyScale = 0.5f;

    /// <summary>Its children are the eras' bullet models, all hidden.</summary>
    [Setting] public Template Bullet = null!;

    [Setting] public float SphereRadius = 0.58f;

    /// <summary>How far a copy is put back inside when it bounces.</summary>
    [Setting] public float BackDistance = 0.05f;

    private readonly List<Transform> _objects = [];
    private readonly List<Vector3> _velocities = [];

    /// <param name="index">The era whose model the copies show.</param>
    public void CreateObjects(int count, int index)
    {
        for (int i = 0; i < count; i++)
        {
            var copy = Bullet.Spawn(Transform).Transform;
            copy.Child(index).SceneObject.SetActive(true);
            copy.LocalPosition = Dice.InsideSphere() * SphereRadius;
            copy.LocalScale = new Vector3(CopyScale);
            _objects.Add(copy);
            _velocities.Add(Dice.Direction());
        }
    }

    protected override void EachFrame()
    {
        for (int i = 0; i < _objects.Count; i++)
        {
            var copy = _objects[i];
            copy.LocalPosition += _velocities[i] * Clock.FrameTime;
            copy.Forward = _velocities[i];
            if (copy.LocalPosition.Length() >= SphereRadius)
            {
                _velocities[i] = -_velocities[i];
                copy.LocalPosition += _velocities[i] * BackDistance;
            }
        }
    }
}

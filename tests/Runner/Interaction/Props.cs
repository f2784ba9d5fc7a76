using Core.Interaction.InputModules;
using Core.Interaction.Relays;

namespace Tests.Runner.Interaction;

/// <summary>The pieces that the small contact and input scenes are built from.</summary>
internal static class Props
{
    public static Vector3 FarAway => new(0, 0, -100);

    public static InputSystemInstaller Steering(InputModule module) => new() { module = module };

    /// <summary>An object with a unit trigger and a relay that owns it.</summary>
    public static TRelay Zone<TRelay>(SceneObject owner, params string[] whiteList) where TRelay : TriggerListener, new()
    {
        owner.Add<BoxCollider>();
        return owner.Add(new TRelay { autoPopulateColliders = true, whiteList = [.. whiteList] });
    }

    /// <inheritdoc cref="Zone{TRelay}"/>
    public static TriggerListener Zone(SceneObject owner, params string[] whiteList) => Zone<TriggerListener>(owner, whiteList);

    /// <summary>A small body, far from everything, that is named after its tag.</summary>
    public static SceneObject Visitor(this TestWorld test, string tag = "Player")
    {
        var visitor = new SceneObject(tag) { Tag = tag };
        visitor.Transform.Position = FarAway;
        visitor.Add<RigidBody>();
        visitor.Add(new SphereCollider { Radius = 0.1f, IsTrigger = false });
        return test.Scene.Add(visitor);
    }

    /// <summary>Puts the visitor at a place, the origin unless another is given, for one tick.</summary>
    public static void Enter(this TestWorld test, SceneObject visitor, Vector3 place = default)
    {
        visitor.Transform.Position = place;
        test.Tick();
    }

    public static void Leave(this TestWorld test, SceneObject visitor) => test.Enter(visitor, FarAway);

    /// <summary>In for two ticks and out again: one report each of entering, staying and leaving.</summary>
    public static void PassThrough(this TestWorld test, SceneObject visitor, Vector3 place = default)
    {
        test.Enter(visitor, place);
        test.Tick();
        test.Leave(visitor);
    }

    public static T AddGraphic<T>(this SceneObject parent) where T : Graphic, new()
    {
        var child = parent.AddChild(typeof(T).Name);
        child.Add<UiRect>();
        return child.Add<T>();
    }

    public static SceneObject Hidden(this SceneObject target)
    {
        target.SetActive(false);
        return target;
    }
}

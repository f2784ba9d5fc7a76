/*
 * Passes calls on a scene object to its transform or its component lookup. The methods for all
 * children end in TransformExtensions, which holds their rules, and both instantiating methods end
 * in the same Spawn call.
 */
namespace Core.Foundation.Extensions;

/// <summary>Short cuts past a scene object's transform and to its most asked-for components.</summary>
public static class SceneObjectExtensions
{
    /// <summary>
    /// The index goes to the transform without a range check here.
    /// </summary>
    public static SceneObject GetChild(this SceneObject self, int index) => self.Transform.Child(index).SceneObject;

    /// <summary>None for a root.</summary>
    public static SceneObject? GetParent(this SceneObject self) => self.Transform.Parent?.SceneObject;

    public static void SetActiveChildren(this SceneObject self, bool value) => self.Transform.SetActiveChildren(value);

    /// <inheritdoc cref="TransformExtensions.DestroyChildren"/>
    public static void DestroyChildren(this SceneObject self, bool destroyImmediately = false) =>
        self.Transform.DestroyChildren(destroyImmediately);

    /// <inheritdoc cref="SceneObject.Spawn"/>
    public static SceneObject Instantiate(this SceneObject original, Transform? parent = null) => original.Spawn(parent);

    /// <inheritdoc cref="SceneObject.Spawn"/>
    public static SceneObject TemplateInstantiate(this SceneObject original, Transform? parent = null) => original.Spawn(parent);

    /// <summary>
    /// This and the getters below run a lookup per call, so keep the result if it is wanted every
    /// frame. Callers must allow for null.
    /// </summary>
    public static RigidBody? GetRigidBody(this SceneObject self) => self.Find<RigidBody>();

    public static Collider? GetCollider(this SceneObject self) => self.Find<Collider>();

    public static CanvasGroup? GetCanvasGroup(this SceneObject self) => self.Find<CanvasGroup>();

    public static Image? GetImage(this SceneObject self) => self.Find<Image>();
}

/*
 * Edits a transform by reading a whole vector, changing it and writing it back. Position methods
 * read through PositionOf and write through Place with the same isLocal flag, so a value read in
 * one space isn't stored in the other; local is the default. Scale is local only. The child
 * methods work by index or hand out copied lists, and CopyTo walks two trees in step by calling
 * itself.
 */
namespace Core.Foundation.Extensions;

/// <summary>Changes to one axis of a pose, and work on a transform's children.</summary>
public static class TransformExtensions
{
    public static void AddPosition(this Transform self, Vector3 amount, bool isLocal = true) =>
        Place(self, PositionOf(self, isLocal) + amount, isLocal);

    public static void AddPositionX(this Transform self, float x, bool isLocal = true) =>
        self.AddPosition(x.ToVectorRight(), isLocal);

    public static void AddPositionY(this Transform self, float y, bool isLocal = true) =>
        self.AddPosition(y.ToVectorUp(), isLocal);

    public static void AddPositionZ(this Transform self, float z, bool isLocal = true) =>
        self.AddPosition(z.ToVectorForward(), isLocal);

    /// <summary>
    /// With isLocal false this sets the world x, which can change several local components under a
    /// turned parent.
    /// </summary>
    public static void SetPositionX(this Transform self, float x, bool isLocal = true) =>
        Place(self, PositionOf(self, isLocal).SetX(x), isLocal);

    public static void SetPositionY(this Transform self, float y, bool isLocal = true) =>
        Place(self, PositionOf(self, isLocal).SetY(y), isLocal);

    public static void SetPositionZ(this Transform self, float z, bool isLocal = true) =>
        Place(self, PositionOf(self, isLocal).SetZ(z), isLocal);

    /// <summary>
    /// Adds rather than multiplies: a scale of 2 with 0.5 added is 2.5. The one-axis forms pass
    /// zero for the other axes.
    /// </summary>
    public static void AddScale(this Transform self, Vector3 amount) => self.LocalScale += amount;

    public static void AddScaleX(this Transform self, float x) => self.AddScale(x.ToVectorRight());

    public static void AddScaleY(this Transform self, float y) => self.AddScale(y.ToVectorUp());

    public static void AddScaleZ(this Transform self, float z) => self.AddScale(z.ToVectorForward());

    public static void SetScaleX(this Transform self, float x) => self.LocalScale = self.LocalScale.SetX(x);

    public static void SetScaleY(this Transform self, float y) => self.LocalScale = self.LocalScale.SetY(y);

    public static void SetScaleZ(this Transform self, float z) => self.LocalScale = self.LocalScale.SetZ(z);

    public static Vector3 down(this Transform self) => -self.Up;

    public static Vector3 left(this Transform self) => -self.Right;

    public static Vector3 backward(this Transform self) => -self.Forward;

    /// <summary>Poses the descendants of a tree of the same shape like this one's, and sets their bodies moving.</summary>
    public static void CopyTo(this Transform self, Transform to, Vector3 velocity)
    {
        // Checked anew at each level. A mismatch deeper down skips only that branch, while its
        // siblings are still copied and earlier poses stay.
        if (self.ChildCount != to.ChildCount)
        {
            Log.Warning("Invalid transform copy, they need to match transform hierarchies");
            return;
        }

        for (int i = 0; i < self.ChildCount; i++)
        {
            // Children are paired by index, not by name, so both trees need the same order.
            var (model, twin) = (self.Child(i), to.Child(i));
            // These are world poses, so a parent must be placed before the call below goes on to
            // its children; moved afterwards, it would carry them off.
            twin.Position = model.Position;
            twin.Rotation = model.Rotation;
            if (twin.TryGet(out RigidBody? body))
                body.Velocity = velocity;
            model.CopyTo(twin, velocity);
        }
    }

    public static void SetActiveChildren(this Transform self, bool value)
    {
        // Only direct children are switched; the transform's own object is left alone.
        for (int i = 0; i < self.ChildCount; i++)
            self.Child(i).SceneObject.SetActive(value);
    }

    /// <summary>Unless it is done immediately, the children stay until the end of the tick.</summary>
    public static void DestroyChildren(this Transform self, bool destroyImmediately = false)
    {
        // Runs backwards so that a child removed at once doesn't shift the ones still to be
        // visited.
        for (int i = self.ChildCount - 1; i >= 0; i--)
        {
            var child = self.Child(i).SceneObject;
            if (destroyImmediately)
                child.DestroyImmediateSelf();
            else
                child.DestroySelf();
        }
    }

    /// <summary>A snapshot, so the tree may be changed while walking it.</summary>
    public static IEnumerable<Transform> GetChildren(this Transform self) => self.Children.ToList();

    /// <summary>A snapshot of all descendants, level by level.</summary>
    public static IEnumerable<Transform> GetAllChildren(this Transform self)
    {
        var found = self.Children.ToList();
        // The list is also the queue: Count is read again each pass, so children added at the end
        // get their turn. With A and B at the top and A1 under A, the result is A, B, A1.
        for (int i = 0; i < found.Count; i++)
            found.AddRange(found[i].Children);
        return found;
    }

    private static Vector3 PositionOf(Transform transform, bool isLocal) =>
        isLocal ? transform.LocalPosition : transform.Position;

    private static void Place(Transform transform, Vector3 position, bool isLocal)
    {
        if (isLocal)
            transform.LocalPosition = position;
        else
            transform.Position = position;
    }
}

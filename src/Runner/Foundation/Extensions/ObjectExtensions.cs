namespace Core.Foundation.Extensions;

/// <summary>Ways to be rid of an engine object.</summary>
public static class ObjectExtensions
{
    public static void DestroySelf(this EngineObject self) => self.Destroy();

    public static void DestroySelf(this EngineObject self, float delay) => self.Destroy(delay);

    public static void DestroyImmediateSelf(this EngineObject self) => self.DestroyImmediateSelf(allowDestroyingAssets: false);

    /// <summary>An authored asset is shared by everyone who refers to it, so destroying one takes express permission.</summary>
    public static void DestroyImmediateSelf(this EngineObject self, bool allowDestroyingAssets)
    {
        if (self is DataAsset { IsCopy: false } && !allowDestroyingAssets)
            Log.Error("An authored asset is not destroyed without permission.", self);
        else
            self.DestroyNow();
    }

    /// <summary>A cast: a component does not answer the object it is on.</summary>
    public static SceneObject? ToSceneObject(this EngineObject? self) => self as SceneObject;
}

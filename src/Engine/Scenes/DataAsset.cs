namespace Engine.Scenes;

/// <summary>Data that lives outside any scene. Copies of an object share the assets it refers to.</summary>
public abstract class DataAsset : EngineObject
{
    /// <summary>False for an authored asset, true for one made from it while the game runs.</summary>
    public bool IsCopy { get; private set; }

    /// <summary>A new asset with the same settings; lists and records are copied, other assets shared.</summary>
    public static T Copy<T>(T asset) where T : DataAsset
    {
        var copy = (T)Copier.CopyAsset(asset);
        copy.IsCopy = true;
        return copy;
    }
}

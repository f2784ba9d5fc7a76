namespace Core.Miscellaneous;

/// <summary>What saved data knows an authored thing by. Author the text: a made-up one differs from run to run.</summary>
public sealed class ID
{
    [Setting] internal string id = Guid.NewGuid().ToString();

    /// <summary>A safety catch: <see cref="NewID"/> works only once after this has been set.</summary>
    [Setting] internal bool idLock;

    public string Id => id;

    public override string ToString() => id;

    internal void NewID()
    {
        if (!idLock)
            return;

        id = Guid.NewGuid().ToString();
        idLock = false;
    }
}

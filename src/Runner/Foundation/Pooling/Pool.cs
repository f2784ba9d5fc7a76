namespace Core.Foundation.Pooling;

/// <summary>
/// Reusable copies of one component's object. The pool keeps no account of loans: switch on what you pop, and switch
/// it off to give it back.
/// </summary>
public sealed class Pool<T>(T source) where T : Component
{
    private const int DefaultAmount = 10;

    private readonly T _source = source;
    private List<T> _copies = [];
    private Transform? _parent;
    private int _amount = DefaultAmount;
    private bool _initialState;
    private Action<T>? _onInstantiated;
    private Func<T, Transform?, T>? _onGenerate;
    private int _index = -1;

    public Pool<T> SetParent(Transform? parent)
    {
        _parent = parent;
        return this;
    }

    public Pool<T> SetAmount(int amount)
    {
        _amount = amount;
        return this;
    }

    /// <summary>Whether a new copy starts switched on, which is to say taken.</summary>
    public Pool<T> SetInitialState(bool state)
    {
        _initialState = state;
        return this;
    }

    /// <summary>Makes copies, from the source and the parent, in place of the engine.</summary>
    public Pool<T> SetGenerationMethod(Func<T, Transform?, T> generationMethod)
    {
        _onGenerate = generationMethod;
        return this;
    }

    public Pool<T> OnInstantiated(Action<T> onInstantiated)
    {
        _onInstantiated = onInstantiated;
        return this;
    }

    /// <summary>Starts a new list of copies. Earlier ones stay in the scene.</summary>
    public Pool<T> Generate()
    {
        _copies = [];
        for (int i = 0; i < _amount; i++)
            AddCopy();
        return this;
    }

    public List<T> GetList() => _copies;

    /// <summary>The next free copy after the last one popped; a new one when the list ends first.</summary>
    public T Pop()
    {
        if (++_index == _copies.Count)
            _index = 0;

        for (; _index < _copies.Count; _index++)
        {
            if (_copies[_index] is { IsAlive: true, SceneObject.IsActiveSelf: false } free)
                return free;
        }

        _index = _copies.Count;
        return AddCopy();
    }

    /// <summary>Hands all copies over to the caller.</summary>
    public List<T> RemoveAll()
    {
        List<T> removed = [.. _copies];
        _copies.Clear();
        return removed;
    }

    /// <summary>Destroys the copies at once, so that none of them can be popped on its way out.</summary>
    public void Clear()
    {
        foreach (var copy in _copies)
            copy.SceneObject.DestroyNow();
    }

    private T AddCopy()
    {
        var copy = _onGenerate is null ? Spawn() : _onGenerate(_source, _parent);
        copy.SceneObject.SetActive(_initialState);
        _copies.Add(copy);
        _onInstantiated?.Invoke(copy);
        return copy;
    }

    /// <summary>
    /// The copy's twin of the source. A copy keeps its components in the source's order, and the source need not be
    /// the first of its type on its object.
    /// </summary>
    private T Spawn()
    {
        var components = _source.SceneObject.Components;
        int index = 0;
        while (components[index] != _source)
            index++;
        return (T)_source.SceneObject.Spawn(_parent).Components[index];
    }
}

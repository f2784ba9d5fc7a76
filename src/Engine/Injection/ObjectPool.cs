namespace Engine.Injection;

/// <summary>Ready-made copies of an object. It grows when it runs dry; see <see cref="Container.Pool"/>.</summary>
public abstract class ObjectPool<T> where T : Component
{
    private readonly List<T> _idle = [];
    private Container _container = null!;
    private SceneObject _source = null!;
    private Transform _group = null!;

    public int IdleCount => _idle.Count;

    /// <summary>Takes an idle item, or makes one, and activates it.</summary>
    public T Spawn()
    {
        // An item that was lent into a scene may have been destroyed with it.
        _idle.RemoveAll(static item => !item.IsAlive);
        if (_idle.Count == 0)
            Grow();

        var item = _idle[^1];
        _idle.RemoveAt(_idle.Count - 1);
        item.SceneObject.SetActive(true);
        return item;
    }

    /// <summary>Deactivates the item and keeps it, under the pool's group, for reuse. Returning one twice is harmless.</summary>
    public void Despawn(T item)
    {
        if (!item.IsAlive || _idle.Contains(item))
            return;

        _idle.Add(item);
        item.SceneObject.SetActive(false);
        item.Transform.SetParent(_group);
    }

    /// <summary>Runs for each new item, which is injected and inactive.</summary>
    protected virtual void WhenItemMade(T item) { }

    internal void Fill(Container container, SceneObject source, Transform group, int count)
    {
        (_container, _source, _group) = (container, source, group);
        for (int i = 0; i < count; i++)
            Grow();
    }

    private void Grow()
    {
        var copy = _source.Copy();
        copy.SetActive(false);
        var item = _container.Place(copy, _group).Get<T>();
        WhenItemMade(item);
        _idle.Add(item);
    }
}

using System.Reflection;

namespace Engine.Injection;

/// <summary>
/// Makes services once and hands them out. What it makes it also owns: such a service is initialised, ticked and
/// disposed if it is <see cref="IInitialising"/>, <see cref="ITicking"/> or <see cref="IDisposable"/>.
/// </summary>
public sealed class Container : IDisposable
{
    private readonly Container? _parent;
    private readonly OrderedDictionary<(Type Service, string? Id), Binding> _bindings = [];
    private readonly List<object> _owned = [];
    private readonly List<ITicking> _ticking = [];
    private readonly List<object> _awaitingInjection = [];
    private readonly List<Type> _chain;
    private bool _isStarted;

    public Container(Container? parent = null)
    {
        _parent = parent;
        _chain = parent?._chain ?? [];
        Instance(this);
    }

    /// <summary>Binds a class to itself. The arguments go to the constructor parameters they fit.</summary>
    public Binding Single<T>(params object[] arguments) where T : class => Single<T, T>(arguments);

    /// <inheritdoc cref="Single{T}"/>
    public Binding Single<TService, TImplementation>(params object[] arguments) where TImplementation : class, TService =>
        Own(typeof(TService), id: null, () => Construct(typeof(TImplementation), arguments));

    /// <summary>Binds a service to whatever the factory, itself made by the container, answers.</summary>
    public Binding SingleFromFactory<TService, TFactory>()
        where TService : class
        where TFactory : class, IServiceFactory<TService> =>
        Add(typeof(TService), id: null, new Binding(() => Make<TFactory>().Create()).WhenMade<object>(Adopt));

    /// <summary>Binds an asset's type to a working copy of it.</summary>
    public Binding SingleCopy<T>(T asset) where T : DataAsset => Own(typeof(T), id: null, () => DataAsset.Copy(asset));

    /// <summary>Binds something that exists already and is not the container's to inject or dispose.</summary>
    public void Instance<T>(T instance) where T : class => Add(typeof(T), id: null, new Binding(() => instance));

    public Binding Factory<TFactory, TArgument, TResult>(Func<TArgument, TResult> recipe)
        where TFactory : BoundFactory<TArgument, TResult>, new() =>
        Own(typeof(TFactory), id: null, () => new TFactory { Recipe = recipe });

    /// <summary>
    /// Binds a pool of copies of <paramref name="source"/>, filled at the start and kept under
    /// <paramref name="group"/>.
    /// </summary>
    public Binding Pool<TPool, TItem>(SceneObject source, int initialSize, Transform group, string? id = null)
        where TPool : ObjectPool<TItem>, new()
        where TItem : Component =>
        Own(typeof(TPool), id, () => new TPool()).WhenMade<TPool>(pool => pool.Fill(this, source, group, initialSize)).AtStart();

    public T Resolve<T>(string? id = null) where T : class => (T)Resolve(typeof(T), id);

    /// <summary>A new, injected instance that the container neither binds nor owns.</summary>
    public T Make<T>(params object[] arguments) where T : class
    {
        var instance = (T)Construct(typeof(T), arguments);
        Inject(instance);
        return instance;
    }

    /// <summary>Like <see cref="SceneObject.Spawn"/>, injected from this container.</summary>
    public SceneObject Spawn(SceneObject source, Transform? parent = null) => Place(source.Copy(), parent);

    /// <summary>
    /// Fills the marked fields and calls the marked methods. A component is injected once, however often this is asked.
    /// </summary>
    public void Inject(object target)
    {
        if (target is Component component)
        {
            if (component.IsInjected)
                return;
            component.IsInjected = true;
        }

        foreach (var point in InjectionPoints.Of(target.GetType()))
        {
            if (point is FieldInfo field)
                field.SetValue(target, ResolveFor(target.GetType(), field.FieldType));
            else if (point is MethodInfo method)
                method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, ArgumentsFor(target.GetType(), method, []), null);
        }
    }

    /// <summary>Injects every component of a tree, the inactive ones too. A failure is logged and the rest goes on.</summary>
    public void InjectTree(SceneObject root)
    {
        foreach (var component in root.FindAllBelow<Component>(includeInactive: true))
            InjectOrLog(component);
    }

    /// <summary>Injects the target once every installer has run; at once if they have.</summary>
    public void InjectWhenStarted(object target)
    {
        if (_isStarted)
            Inject(target);
        else
            _awaitingInjection.Add(target);
    }

    public void Start(IEnumerable<Installer> installers)
    {
        foreach (var installer in installers)
            installer.InstallInto(this);

        // Making a service may add bindings, so the count is read anew.
        for (int i = 0; i < _bindings.Count; i++)
        {
            var (key, binding) = _bindings.GetAt(i);
            if (binding.IsMadeAtStart)
                InstanceOf(key.Service, binding);
        }

        for (int i = 0; i < _awaitingInjection.Count; i++)
            Inject(_awaitingInjection[i]);
        _awaitingInjection.Clear();

        _isStarted = true;
        foreach (var service in _owned.OfType<IInitialising>().ToList())
            service.Initialise();
    }

    /// <summary>Disposes the owned services, the last made first.</summary>
    public void Dispose()
    {
        foreach (var service in _owned.OfType<IDisposable>().Reverse().ToList())
            Log.Guard(service.Dispose);
        _owned.Clear();
        _ticking.Clear();
    }

    internal void Tick()
    {
        for (int i = 0; i < _ticking.Count; i++)
        {
            try
            {
                _ticking[i].Tick();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    internal void InjectOrLog(Component component)
    {
        try
        {
            Inject(component);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, component);
        }
    }

    /// <summary>Brings an unplaced tree to life, injected from this container with its parent already set.</summary>
    internal SceneObject Place(SceneObject tree, Transform? parent)
    {
        if (parent is null)
            return World.Current.Scenes.Current.Add(tree, this);
        if (!parent.IsAlive)
            return tree;

        tree.Transform.Link(parent);
        InjectTree(tree);
        tree.Find<UiRect>()?.FollowParent(keepPosition: false);
        tree.SettleUnderParent();
        return tree;
    }

    private Binding Own(Type service, string? id, Func<object> make) =>
        Add(service, id, new Binding(make).WhenMade<object>(Inject).WhenMade<object>(Adopt));

    private Binding Add(Type service, string? id, Binding binding) => _bindings.TryAdd((service, id), binding)
        ? binding
        : throw new InjectionException($"{Describe(service, id)} is bound twice.");

    private void Adopt(object service)
    {
        _owned.Add(service);
        if (service is ITicking ticking)
            _ticking.Add(ticking);
        if (_isStarted && service is IInitialising late)
            late.Initialise();
    }

    private object Resolve(Type service, string? id)
    {
        for (var container = this; container is not null; container = container._parent)
        {
            if (container._bindings.TryGetValue((service, id), out var binding))
                return container.InstanceOf(service, binding);
        }

        throw new InjectionException($"Nothing is bound to {Describe(service, id)}: {ChainTo(service)}.");
    }

    private object ResolveFor(Type asker, Type service)
    {
        _chain.Add(asker);
        try
        {
            return Resolve(service, id: null);
        }
        finally
        {
            _chain.RemoveAt(_chain.Count - 1);
        }
    }

    private object InstanceOf(Type service, Binding binding)
    {
        if (binding.Instance is { } existing)
            return existing;
        if (binding.IsBeingMade)
            throw new InjectionException($"{service.Name} depends on itself: {ChainTo(service)}.");

        binding.IsBeingMade = true;
        try
        {
            binding.Instance = binding.Make();
        }
        finally
        {
            binding.IsBeingMade = false;
        }

        binding.Finish?.Invoke(binding.Instance);
        return binding.Instance;
    }

    private object Construct(Type type, object[] arguments)
    {
        var constructor = type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length)
            ?? throw new InjectionException($"{type.Name} has no public constructor.");
        return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, ArgumentsFor(type, constructor, arguments), null);
    }

    private object[] ArgumentsFor(Type asker, MethodBase method, object[] given) => Array.ConvertAll(
        method.GetParameters(),
        parameter => Array.Find(given, parameter.ParameterType.IsInstanceOfType) ?? ResolveFor(asker, parameter.ParameterType));

    private string ChainTo(Type service) => string.Join(" -> ", _chain.Append(service).Select(type => type.Name));

    private static string Describe(Type service, string? id) => id is null ? service.Name : $"{service.Name} \"{id}\"";
}

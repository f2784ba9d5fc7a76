using System.Diagnostics.CodeAnalysis;

namespace Engine.Scenes;

/// <summary>A piece of behaviour or data on a <see cref="Scenes.SceneObject"/>. Override the hooks you need.</summary>
public abstract class Component : EngineObject
{
    private Hooks _hooks;
    private bool _wasCreated;
    private bool _hadFirstFrame;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>
    /// The component's own switch. Flipping it calls <see cref="WhenEnabled"/> or <see cref="WhenDisabled"/> at once.
    /// </summary>
    [Setting]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            CatchUp();
        }
    } = true;

    /// <summary>Enabled, on an active object of a running scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsInjected { get; set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T Get<T>() where T : class => SceneObject.Get<T>();

    /// <inheritdoc cref="SceneObject.Find{T}"/>
    public T? Find<T>() where T : class => SceneObject.Find<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class? => SceneObject.TryGet(out component);

    /// <summary>
    /// Runs the steps up to their first wait at once. The routine ends with the component, or when its object is
    /// deactivated.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Current.Routines.Start(steps, this);

    public override void DestroyNow()
    {
        if (!IsAlive)
            return;

        Die();
        SceneObject.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {SceneObject?.Path}";

    /// <summary>Once, after injection, when the object is first active.</summary>
    protected virtual void WhenCreated() { }

    protected virtual void WhenEnabled() { }

    /// <summary>Once, before any of the three per-tick hooks.</summary>
    protected virtual void BeforeFirstFrame() { }

    protected virtual void EachPhysicsStep() { }

    protected virtual void EachFrame() { }

    /// <summary>After every <see cref="EachFrame"/>, tween and animator of the tick.</summary>
    protected virtual void AfterFrame() { }

    protected virtual void WhenDisabled() { }

    /// <summary>Once, for a component that was injected or created: the place to undo what either of those did.</summary>
    protected virtual void WhenDestroyed() { }

    protected virtual void WhenTriggerEntered(Collider other) { }

    protected virtual void WhenTriggerStayed(Collider other) { }

    protected virtual void WhenTriggerLeft(Collider other) { }

    protected virtual void WhenCollisionEntered(Collision collision) { }

    protected virtual void WhenCollisionStayed(Collision collision) { }

    protected virtual void WhenCollisionLeft(Collision collision) { }

    /// <summary>Each tick that particles are in a trigger here; see <see cref="ParticleEffect.ReportsContacts"/>.</summary>
    protected virtual void WhenParticlesInTrigger(ParticleEffect effect) { }

    /// <summary>In every tick in which particles end on a solid collider on this object.</summary>
    protected virtual void WhenParticlesCollided(ParticleEffect effect) { }

    /// <summary>Calls whichever of the life hooks are due. Safe to call at any time, also from inside one of them.</summary>
    internal void CatchUp()
    {
        if (SceneObject is not { IsAwake: true })
            return;

        if (!_wasCreated && IsAlive && SceneObject.IsActive)
        {
            _wasCreated = true;
            _hooks = OverriddenHooks.Of(GetType());
            _hadFirstFrame = !Has(Hooks.BeforeFirstFrame);
            Call(Hooks.WhenCreated);
        }

        bool shouldRun = IsAlive && Enabled && SceneObject.IsActive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        Enrol();
        Call(shouldRun ? Hooks.WhenEnabled : Hooks.WhenDisabled);
    }

    internal void RunFirstFrame()
    {
        _hadFirstFrame = true;
        World.Current.Newcomers.Remove(this);
        Enrol();
        Call(Hooks.BeforeFirstFrame);
    }

    internal void Die()
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        CatchUp();
        if (_wasCreated || IsInjected)
            Call(Hooks.WhenDestroyed);
    }

    internal void Call(Hooks hook)
    {
        try
        {
            switch (hook)
            {
                case Hooks.WhenCreated: WhenCreated(); break;
                case Hooks.WhenEnabled: WhenEnabled(); break;
                case Hooks.BeforeFirstFrame: BeforeFirstFrame(); break;
                case Hooks.EachPhysicsStep: EachPhysicsStep(); break;
                case Hooks.EachFrame: EachFrame(); break;
                case Hooks.AfterFrame: AfterFrame(); break;
                case Hooks.WhenDisabled: WhenDisabled(); break;
                case Hooks.WhenDestroyed: WhenDestroyed(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    internal void Hear(ContactPhase phase, Collider other, bool isTrigger)
    {
        try
        {
            switch (phase, isTrigger)
            {
                case (ContactPhase.Entered, true): WhenTriggerEntered(other); break;
                case (ContactPhase.Stayed, true): WhenTriggerStayed(other); break;
                case (ContactPhase.Left, true): WhenTriggerLeft(other); break;
                case (ContactPhase.Entered, false): WhenCollisionEntered(new Collision(other)); break;
                case (ContactPhase.Stayed, false): WhenCollisionStayed(new Collision(other)); break;
                case (ContactPhase.Left, false): WhenCollisionLeft(new Collision(other)); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    internal void HearParticles(ParticleEffect effect, bool isTrigger)
    {
        try
        {
            if (isTrigger)
                WhenParticlesInTrigger(effect);
            else
                WhenParticlesCollided(effect);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private bool Has(Hooks hook) => (_hooks & hook) != 0;

    private void Enrol()
    {
        var world = World.Current;
        if (!_hadFirstFrame)
        {
            Enrol(world.Newcomers, Hooks.BeforeFirstFrame);
            return;
        }

        Enrol(world.PhysicsSteppers, Hooks.EachPhysicsStep);
        Enrol(world.FrameSteppers, Hooks.EachFrame);
        Enrol(world.LateSteppers, Hooks.AfterFrame);
    }

    private void Enrol(Roster<Component> roster, Hooks hook)
    {
        if (!Has(hook))
            return;

        if (IsRunning)
            roster.Add(this);
        else
            roster.Remove(this);
    }
}

/*
 * Keeps a set of particles alive in a rented array and ages, moves and replaces them tick by tick.
 * Start and Emit enter the effect on the stage's list of effects; Advance then moves the living,
 * adds the ones due and reports contacts. Once emitting is over and no particle is left, Leave
 * takes the effect off the list and gives the array back before the chosen ending runs. Disabling
 * leaves at once, dropping live particles without that ending.
 */
using System.Buffers;

namespace Engine.Particles;

/// <summary>Emits and moves particles. Playing and stopping take the effects on its children along.</summary>
public sealed class ParticleEffect : Component
{
    private const int FirstCapacity = 16;

    private Particle[] _particles = [];
    /// <summary>
    /// The first _count slots hold the live particles; what lies beyond them is left over and must
    /// not be read.
    /// </summary>
    private int _count;
    private bool _isEmitting;
    private float _emittingTime;
    /// <summary>
    /// Particles due but not yet born, with the fraction that carries over to the next tick.
    /// </summary>
    private float _owed;

    public event Action? Ended;

    [Setting] public ParticleStyle Style { get; set; } = null!;

    [Setting] public bool PlaysWhenEnabled { get; set; }

    [Setting] public ParticleEnding Ending { get; set; }

    /// <summary>Its particles make themselves known to the colliders they touch, and end on solid ones.</summary>
    [Setting] public bool ReportsContacts { get; set; }

    /// <summary>Emitting, or some of its particles are still alive.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>
    /// Take it afresh for each use: growing or leaving hands the array behind it back to the pool.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>
    /// Starts afresh, leaving live particles alone. The burst comes at this tick's particle pass, from where the
    /// emitter is then.
    /// </summary>
    public void Play()
    {
        Start();
        ForChildren(static child => child.Play());
    }

    /// <summary>Stops emitting; the live particles play out.</summary>
    public void Stop()
    {
        // IsPlaying stays true until Advance finds the last particle gone, and the ending runs
        // then.
        _isEmitting = false;
        ForChildren(static child => child.Stop());
    }

    /// <summary>Adds so many particles at once.</summary>
    public void Emit(int count)
    {
        if (!IsRunning || count <= 0)
            return;

        Join();
        MakeRoom(_count + count);
        for (int i = 0; i < count; i++)
            _particles[_count++] = NewParticle(World.Current.Stage.EffectRandom);
    }

    protected override void WhenEnabled()
    {
        // Calls Start rather than Play, so children are not taken along and follow their own
        // setting.
        if (PlaysWhenEnabled)
            Start();
    }

    protected override void WhenDisabled() => Leave();

    internal void Advance(float seconds)
    {
        // Moving comes before emitting, so newborn particles spend their first tick at age 0 where
        // they were born.
        MoveParticles(seconds);
        if (_isEmitting)
            EmitWhatIsDue(seconds);
        if (ReportsContacts)
            ParticleContacts.Report(this, _particles.AsSpan(0, _count), seconds);
        if (_isEmitting || _count > 0)
            return;

        // Leaving comes before the ending, so a listener that plays the effect again is not undone
        // by it.
        Leave();
        if (Ending == ParticleEnding.Destroy)
            SceneObject.Destroy();
        else if (Ending == ParticleEnding.Notify)
            Log.Guard(Ended, this);
    }

    private void Start()
    {
        if (!IsRunning)
            return;

        Join();
        (_isEmitting, _emittingTime, _owed) = (true, 0, Style.Burst);
    }

    private void Join()
    {
        IsPlaying = true;
        World.Current.Stage.Effects.Add(this);
    }

    private void Leave()
    {
        IsPlaying = _isEmitting = false;
        // The count must be 0 before the swap, since SwapStore copies the live particles and an
        // empty array has no room for any.
        _count = 0;
        SwapStore([]);
        World.Current.Stage.Effects.Remove(this);
    }

    private void ForChildren(Action<ParticleEffect> action)
    {
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            // A child without an effect ends the descent there, so effects below it are not
            // reached.
            if (Transform.Child(i).TryGet(out ParticleEffect? child))
                action(child);
        }
    }

    private void EmitWhatIsDue(float seconds)
    {
        // The last tick counts only for what remains of the duration. With Duration 0 and Burst 5
        // nothing is added, 5 are born and emitting ends.
        _owed += Style.Rate * MathF.Min(seconds, Style.Duration - _emittingTime);
        _emittingTime += seconds;
        _isEmitting = _emittingTime < Style.Duration;
        // At a rate of 10 and ticks of 0.0625 s, 0.625 is owed and none is born; the next tick
        // makes it 1.25, so one is born and 0.25 stays.
        int due = (int)_owed;
        _owed -= due;
        Emit(due);
    }

    private Particle NewParticle(RandomSource random)
    {
        var position =
            Style.Area * new Vector3(random.Between(-0.5f, 0.5f), random.Between(-0.5f, 0.5f), random.Between(-0.5f, 0.5f));
        var velocity = random.InCone(Style.Cone) * Style.Speed.Draw(random);
        var particle = new Particle
        {
            Position = Style.FollowsEmitter ? position : Transform.PointToWorld(position),
            Velocity = Style.FollowsEmitter ? velocity : Vector3.Transform(velocity, Transform.Rotation),
            BirthColor = Style.Colors[random.Between(0, Style.Colors.Length)],
            BirthSize = Style.Size.Draw(random),
            Angle = Style.Angle.Draw(random),
            Spin = Style.Spin.Draw(random),
            Lifetime = Style.Lifetime.Draw(random),
        };
        Dress(ref particle);
        return particle;
    }

    private void MoveParticles(float seconds)
    {
        // Held at 0 so that strong drag stops a particle instead of turning it round: drag 30 over
        // 0.05 s would give -0.5.
        float keptSpeed = MathF.Max(0, 1 - Style.Drag * seconds);
        // Survivors close up towards the front in their old order. Since kept never passes i, no
        // unread particle is overwritten.
        int kept = 0;
        for (int i = 0; i < _count; i++)
        {
            ref var particle = ref _particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;

            particle.Velocity = particle.Velocity * keptSpeed - new Vector3(0, Style.Gravity * seconds, 0);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            Dress(ref particle);
            _particles[kept++] = particle;
        }

        _count = kept;
    }

    private void Dress(ref Particle particle)
    {
        float life = particle.Age / particle.Lifetime;
        particle.Size = particle.BirthSize * (Style.SizeOverLife?.At(life) ?? 1);
        particle.Color = particle.BirthColor with { A = particle.BirthColor.A * (Style.AlphaOverLife?.At(life) ?? 1) };
    }

    private void MakeRoom(int count)
    {
        if (count > _particles.Length)
            SwapStore(ArrayPool<Particle>.Shared.Rent(Math.Max(count, FirstCapacity)));
    }

    // The stores are rented because hit effects come and go many times a second.
    private void SwapStore(Particle[] store)
    {
        // The live particles must be copied before the old array goes back, as the pool may hand
        // it to another renter.
        Particles.CopyTo(store);
        if (_particles.Length > 0)
            ArrayPool<Particle>.Shared.Return(_particles);
        _particles = store;
    }
}

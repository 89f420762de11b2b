using System.Numerics;

namespace Foldway.Engine.Rendering;

/// <summary>
/// Simple particles as data. While playing, the system emits its bursts and a continuous rate through each cycle
/// of <see cref="Duration"/> seconds (repeating when looping); each particle starts at the system's position with
/// the start colour, size and lifetime and the start speed in a random direction (engine random), then moves in
/// world space, pulled by gravity times <see cref="GravityModifier"/>, until its lifetime ends. Particles live in a
/// pool that only grows while warming up, so a steady frame allocates nothing. Driven by scaled game time.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private static readonly Comparison<ParticleBurst> byTime = static (a, b) => a.Time.CompareTo(b.Time);
    private Particle[]? pool;
    private int count, burstCursor;
    private float cycleTime, emitCarry;
    private bool playing, emitting, played;

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 5f;

    /// <summary>Whether cycles repeat until <see cref="Stop"/>.</summary>
    public bool Looping { get; set; } = true;

    /// <summary>Plays when the system is enabled.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Seconds each particle lives.</summary>
    public float StartLifetime { get; set; } = 5f;

    /// <summary>Initial speed, world units per second.</summary>
    public float StartSpeed { get; set; } = 5f;

    /// <summary>Initial size in world units.</summary>
    public float StartSize { get; set; } = 1f;

    /// <summary>Initial colour.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Share of <see cref="Physics.Gravity"/> applied to particles.</summary>
    public float GravityModifier { get; set; }

    /// <summary>Particles per second emitted continuously while emitting.</summary>
    public float EmissionRate { get; set; } = 10f;

    /// <summary>Bursts of each cycle.</summary>
    public List<ParticleBurst> Bursts { get; set; } = new();

    /// <summary>Most particles alive at once; further emission is dropped.</summary>
    public int MaxParticles { get; set; } = 1000;

    /// <summary>When set, <see cref="Play"/> first moves the system to the scene root (keeping its world placement), so it outlives its parent.</summary>
    public bool DetachOnPlay { get; set; }

    /// <summary>When set, the object is destroyed once the system has played and nothing is alive.</summary>
    public bool DestroyOnFinish { get; set; }

    /// <summary>What each particle is drawn with; null for a plain round dot.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/>, or until a system that does not loop has finished and its particles died.</summary>
    public bool IsPlaying => playing;

    /// <summary>Particles alive now.</summary>
    public int ParticleCount => count;

    /// <summary>The live particles, for the host to draw.</summary>
    public ReadOnlySpan<Particle> Particles => pool is null ? ReadOnlySpan<Particle>.Empty : pool.AsSpan(0, count);

    /// <summary>Starts emitting from the start of a cycle (a system already emitting goes on); children too by default.</summary>
    public void Play(bool withChildren = true)
    {
        if (DetachOnPlay && Transform.Parent is not null) Transform.SetParent(null, true);
        ForEach(withChildren, static s => s.PlaySelf());
    }

    /// <summary>Stops emitting; live particles run out their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool withChildren = true, bool clear = false) => ForEach(withChildren, clear ? static s => s.StopSelf(true) : static s => s.StopSelf(false));

    /// <summary>Removes every live particle.</summary>
    public void Clear(bool withChildren = true) => ForEach(withChildren, static s => s.count = 0);

    /// <summary>True while emitting or while particles live (in children too by default).</summary>
    public bool IsAlive(bool withChildren = true)
    {
        if (emitting || count > 0) return true;
        return withChildren && AnyChildAlive(Transform);
    }

    /// <summary>Emits particles now, whether playing or not.</summary>
    public void Emit(int particles)
    {
        var origin = Transform.Position;
        for (int i = 0; i < particles; i++)
        {
            if (count >= MaxParticles || !EnsureRoom()) return;
            pool![count++] = new Particle
            {
                Position = origin,
                Velocity = RandomDirection() * StartSpeed,
                Size = StartSize,
                Color = StartColor,
                Lifetime = StartLifetime,
            };
        }
    }

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnAwake) Play(false);
    }

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        base.OnDisable();
        StopSelf(true);
    }

    /// <inheritdoc/>
    protected internal override void Update()
    {
        float dt = Engine.Timing.Time.DeltaTime;
        Simulate(dt);
        if (emitting) EmitOver(dt);
        if (playing && !emitting && count == 0) playing = false;
        if (DestroyOnFinish && played && !emitting && count == 0) Destroy(GameObject);
    }

    private void Simulate(float dt)
    {
        if (count == 0 || pool is null) return;
        var pull = Physics.Gravity * GravityModifier * dt;
        for (int i = 0; i < count; i++)
        {
            ref var p = ref pool[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                pool[i--] = pool[--count];
                continue;
            }
            p.Velocity += pull;
            p.Position += p.Velocity * dt;
        }
    }

    private void EmitOver(float dt)
    {
        float start = cycleTime, end = cycleTime + dt;
        while (true)
        {
            float cycleEnd = MathF.Min(end, Duration);
            bool cycleDone = end >= Duration;
            while (burstCursor < Bursts.Count && (Bursts[burstCursor].Time < cycleEnd || (cycleDone && Bursts[burstCursor].Time <= Duration)))
                Emit(Bursts[burstCursor++].Count);
            emitCarry += EmissionRate * MathF.Max(0f, cycleEnd - start);
            int continuous = (int)emitCarry;
            emitCarry -= continuous;
            Emit(continuous);
            if (!cycleDone)
            {
                cycleTime = end;
                return;
            }
            if (!Looping || Duration <= 0f)
            {
                emitting = false;
                cycleTime = Duration;
                return;
            }
            end -= Duration;
            start = cycleTime = 0f;
            burstCursor = 0;
        }
    }

    private void PlaySelf()
    {
        if (!IsActiveAndEnabled) return;
        played = true;
        playing = true;
        if (emitting) return;
        emitting = true;
        cycleTime = emitCarry = 0f;
        burstCursor = 0;
        Bursts.Sort(byTime);
    }

    private void StopSelf(bool clear)
    {
        emitting = playing = false;
        if (clear) count = 0;
    }

    private bool EnsureRoom()
    {
        if (pool is not null && count < pool.Length) return true;
        int size = Math.Min(MaxParticles, Math.Max(16, (pool?.Length ?? 0) * 2));
        if (size <= count) return false;
        Array.Resize(ref pool, size);
        return true;
    }

    private static Vector3 RandomDirection()
    {
        float z = Rng.Range(-1f, 1f), angle = Rng.Range(0f, MathF.Tau), r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(r * MathF.Cos(angle), r * MathF.Sin(angle), z);
    }

    private void ForEach(bool withChildren, Action<ParticleSystem> action)
    {
        action(this);
        if (withChildren) ForEachChild(Transform, action);
    }

    private static void ForEachChild(Transform t, Action<ParticleSystem> action)
    {
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            if (child.destroyed) continue;
            var system = child.GameObject.GetComponent<ParticleSystem>();
            if (system is not null) action(system);
            ForEachChild(child, action);
        }
    }

    private static bool AnyChildAlive(Transform t)
    {
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            var system = child.destroyed ? null : child.GameObject.GetComponent<ParticleSystem>();
            if ((system is not null && system.IsAlive(false)) || AnyChildAlive(child)) return true;
        }
        return false;
    }

    internal override void ResetEngineStateAfterClone()
    {
        base.ResetEngineStateAfterClone();
        pool = null;
        count = burstCursor = 0;
        cycleTime = emitCarry = 0f;
        playing = emitting = played = false;
    }
}

namespace Foldway.Engine.Tweening;

/// <summary>
/// An animation of one value over time. A tween is a function of its start time and the engine clock: it
/// starts at the time it is created (its first value is written by the frame's tween step, this frame when
/// created before it, else the next), waits its delay, then plays its loops; the value written each frame is
/// computed from the elapsed time, so uneven frames never make it drift. It belongs to its target: when the
/// target is a destroyed engine object the tween is killed on the next tween step. Configure it (see
/// <see cref="TweenSettings"/>) in the frame it is made. A tween added to a <see cref="Sequence"/> is played
/// by that sequence; control the sequence, not the tween.
/// </summary>
public abstract partial class Tween
{
    internal float duration, delay;
    internal int loops = 1;
    internal LoopType loopType;
    internal Ease ease = Tweens.DefaultEase;
    internal Func<float, float>? curve;
    internal bool relative, unscaled, snapping, speedBased;
    internal object? target;
    internal Object? engineTarget;
    internal Action? onStart, onUpdate, onComplete, onKill;
    internal Sequence? parent;
    internal bool alive = true, started, paused, atEnd, completedOnce;
    internal double clockOrigin, frozenLocal, elapsed;
    internal bool listed;
    internal int listIndex;
    // Counts rearms, so a callback that makes its own tween new again is not ended by the pass that called it.
    internal int generation;
    private TaskCompletionSource? completion;

    private protected Tween(float duration)
    {
        this.duration = Math.Max(0f, duration);
        clockOrigin = Time.TimeAsDouble;
        TweenRunner.Add(this);
    }

    /// <summary>The object this tween animates, or null for a free value tween.</summary>
    public object? Target => target;

    /// <summary>Seconds of one pass (for a sequence, its timeline length).</summary>
    public float Duration => duration;

    /// <summary>Seconds waited before the first pass.</summary>
    public float Delay => delay;

    /// <summary>Number of passes; -1 loops forever.</summary>
    public int Loops => loops;

    /// <summary>Seconds played since the delay ended, over all passes.</summary>
    public float Elapsed => (float)elapsed;

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive => alive;

    /// <summary>True while active and not paused (also during the delay).</summary>
    public bool IsPlaying => alive && !paused && (parent is null || parent.IsPlaying);

    /// <summary>Stops advancing; the value stays where it is.</summary>
    public void Pause()
    {
        if (!alive || paused || parent is not null) return;
        paused = true;
        frozenLocal = Clock - clockOrigin;
    }

    /// <summary>Resumes a paused tween from where it stopped.</summary>
    public void Play()
    {
        if (!alive || !paused) return;
        paused = false;
        clockOrigin = Clock - frozenLocal;
    }

    /// <summary>Jumps to the end value (of the last pass; of the current pass when looping forever), runs the completion callback and ends the tween.</summary>
    public void Complete()
    {
        if (!alive || parent is not null) return;
        AdvanceTo(Math.Max(0.0, LocalNow - delay), forceEnd: true);
    }

    /// <summary>Ends the tween where it is, or at its end value when <paramref name="complete"/> is set. The kill callback runs either way.</summary>
    public void Kill(bool complete = false)
    {
        if (!alive || parent is not null) return;
        if (complete) Complete();
        else Stop();
    }

    /// <summary>A wait for routines: resumes once the tween has completed or was killed.</summary>
    public IRoutineWait WaitForCompletion() => new TweenCompletionWait(this);

    /// <summary>A task that finishes once the tween has completed or was killed; continuations run on the frame loop.</summary>
    public Task AsTask()
    {
        if (!alive || completedOnce) return Task.CompletedTask;
        completion ??= new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        return completion.Task;
    }

    internal double Clock => unscaled ? Time.RealtimeSinceStartup : Time.TimeAsDouble;

    private double LocalNow => paused ? frozenLocal : Clock - clockOrigin;

    /// <summary>Whether a holder may make this tween new again: it is not part of a sequence.</summary>
    internal bool MayRearm => parent is null;

    /// <summary>
    /// Makes the tween new again from now, as if just created with <paramref name="newDuration"/>: a running tween is
    /// killed first, and every setting and callback goes back to its default. Its target stays.
    /// </summary>
    private protected void Rearm(float newDuration)
    {
        if (alive) Stop();
        generation++;
        duration = Math.Max(0f, newDuration);
        delay = 0f;
        loops = 1;
        loopType = default;
        ease = Tweens.DefaultEase;
        curve = null;
        relative = unscaled = snapping = speedBased = false;
        onStart = onUpdate = onComplete = onKill = null;
        alive = true;
        started = paused = atEnd = completedOnce = false;
        clockOrigin = Time.TimeAsDouble;
        frozenLocal = elapsed = 0.0;
        completion = null;
        TweenRunner.MoveToEnd(this);
    }

    /// <summary>Ends the tween for good: no further values, the kill callback once.</summary>
    internal virtual void Stop()
    {
        if (!alive) return;
        alive = false;
        Callbacks.Run(onKill);
        completion?.TrySetResult();
    }

    private protected void SignalCompleted()
    {
        completedOnce = true;
        completion?.TrySetResult();
    }
}

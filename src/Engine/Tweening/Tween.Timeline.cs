namespace Foldway.Engine.Tweening;

public abstract partial class Tween
{
    /// <summary>Seconds of all passes after the delay; infinite when looping forever.</summary>
    internal double TotalDuration => duration <= 0f ? 0.0 : loops < 0 ? double.PositiveInfinity : (double)duration * loops;

    /// <summary>Reads the start values (and works out end values) the first time the tween plays.</summary>
    private protected abstract void Capture();

    /// <summary>Writes the value at eased progress <paramref name="eased"/> of pass <paramref name="loop"/>.</summary>
    private protected abstract void Apply(float eased, int loop);

    /// <summary>One frame of a top-level tween at clock reading <paramref name="clock"/>.</summary>
    internal void Tick(double clock)
    {
        if (engineTarget is not null && engineTarget.destroyed)
        {
            Stop();
            return;
        }
        double local = clock - clockOrigin - delay;
        if (local >= 0.0) AdvanceTo(local);
    }

    /// <summary>Shows the tween at <paramref name="local"/> seconds after its delay; ends it past its last pass.</summary>
    internal void AdvanceTo(double local, bool forceEnd = false)
    {
        int pass = generation;
        if (!started)
        {
            started = true;
            Capture();
            Callbacks.Run(onStart);
            if (!alive || pass != generation) return;
        }
        bool done = forceEnd || local >= TotalDuration;
        int loop;
        float progress;
        if (duration <= 0f)
        {
            loop = Math.Max(loops, 1) - 1;
            progress = 1f;
            elapsed = 0.0;
        }
        else
        {
            loop = (int)Math.Min(int.MaxValue - 1, Math.Floor(local / duration));
            if (done && loops > 0) loop = loops - 1;
            else if (done && loop > 0 && local == loop * (double)duration) loop--;
            progress = done ? 1f : (float)((local - loop * (double)duration) / duration);
            elapsed = done ? (loop + 1) * (double)duration : local;
        }
        if (loopType == LoopType.Yoyo && (loop & 1) == 1) progress = 1f - progress;
        Apply(Shape(progress), loop);
        Callbacks.Run(onUpdate);
        if (!alive || pass != generation) return;
        if (done) Finish();
        else atEnd = false;
    }

    /// <summary>Puts the values back to the start of the first pass without callbacks (a sequence rewinding).</summary>
    internal virtual void Rewind()
    {
        atEnd = false;
        elapsed = 0.0;
        Apply(Shape(0f), 0);
    }

    private float Shape(float progress) => curve is not null ? curve(progress) : Easing.Evaluate(ease, progress);

    private void Finish()
    {
        bool nested = parent is not null;
        if (nested)
        {
            if (atEnd) return;
            atEnd = true;
        }
        int pass = generation;
        SignalCompleted();
        Callbacks.Run(onComplete);
        if (!nested && pass == generation) Stop();
    }
}

namespace Foldway.Engine.Tweening;

/// <summary>One entry of a sequence's timeline: a tween or a callback placed at a time.</summary>
internal sealed class SequenceItem
{
    public Tween? Tween;
    public Action? Callback;
    public double Start;
    public double Span;
    public bool Reached;
    public double LastLocal;

    /// <summary>Shows the entry at timeline position <paramref name="position"/>, moving forward or backward.</summary>
    public void Touch(double position, bool forward)
    {
        double local = position - Start;
        if (Callback is not null)
        {
            if (forward && !Reached && local >= 0.0)
            {
                Reached = true;
                Callbacks.Run(Callback);
            }
            else if (!forward && Reached && local < 0.0) Reached = false;
            return;
        }
        var tween = Tween!;
        if (!tween.alive || tween.engineTarget is { destroyed: true }) return;
        if (local < 0.0)
        {
            if (!Reached) return;
            Reached = false;
            if (tween.started) tween.Rewind();
            return;
        }
        double clamped = Math.Min(local, Span);
        if (Reached && clamped == LastLocal) return;
        Reached = true;
        LastLocal = clamped;
        tween.AdvanceTo(clamped);
    }
}

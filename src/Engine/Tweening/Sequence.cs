namespace Foldway.Engine.Tweening;

/// <summary>
/// A timeline of tweens and callbacks played as one tween. Entries are placed at times on the timeline:
/// appended at its end, joined at the start of the previous entry, inserted at a time, or prepended (which
/// pushes everything later). A placed tween's own delay shifts it further; its loops count in its length
/// (a forever-looping tween plays one pass). The sequence's own delay, loops (restart and yoyo;
/// incremental plays as restart), ease (linear by default), time mode and callbacks work as for any tween.
/// Callbacks on the timeline run each time the play position passes them going forward.
/// </summary>
public sealed class Sequence : Tween
{
    private const double BeforeStart = -1.0;
    private readonly List<SequenceItem> items = new(8);
    private double lastPlacedAt;
    private double playhead = double.NaN;
    private int lastLoop;

    internal Sequence() : base(0f) => ease = Ease.Linear;

    /// <summary>Number of tweens and callbacks on the timeline.</summary>
    public int Count => items.Count;

    /// <summary>Places a tween at the end of the timeline.</summary>
    public Sequence Append(Tween tween) => Place(duration, tween);

    /// <summary>Places a tween at the start time of the previously placed entry, so both play together.</summary>
    public Sequence Join(Tween tween) => Place(lastPlacedAt, tween);

    /// <summary>Places a tween at a time (seconds from the timeline's start).</summary>
    public Sequence Insert(float at, Tween tween) => Place(Math.Max(0f, at), tween);

    /// <summary>Places a tween at the start, moving every existing entry later by its length.</summary>
    public Sequence Prepend(Tween tween)
    {
        if (!CanTake(tween)) return this;
        ShiftAll(Length(tween));
        return Place(0.0, tween);
    }

    /// <summary>Adds an empty gap at the end of the timeline.</summary>
    public Sequence AppendInterval(float seconds)
    {
        if (alive) duration += Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Adds an empty gap at the start, moving every existing entry later.</summary>
    public Sequence PrependInterval(float seconds)
    {
        if (alive) ShiftAll(Math.Max(0f, seconds));
        return this;
    }

    /// <summary>Places a callback at the end of the timeline.</summary>
    public Sequence AppendCallback(Action callback) => PlaceCallback(duration, callback);

    /// <summary>Places a callback at a time (seconds from the timeline's start).</summary>
    public Sequence InsertCallback(float at, Action callback) => PlaceCallback(Math.Max(0f, at), callback);

    private Sequence Place(double at, Tween tween)
    {
        if (!CanTake(tween)) return this;
        if (tween.loops < 0) tween.loops = 1;
        tween.speedBased = false;
        tween.parent = this;
        tween.paused = false;
        AddItem(new SequenceItem { Tween = tween, Start = at + tween.delay, Span = tween.TotalDuration }, at);
        return this;
    }

    private Sequence PlaceCallback(double at, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (alive) AddItem(new SequenceItem { Callback = callback, Start = at }, at);
        return this;
    }

    private void AddItem(SequenceItem item, double at)
    {
        int index = items.Count;
        while (index > 0 && items[index - 1].Start > item.Start) index--;
        items.Insert(index, item);
        lastPlacedAt = at;
        duration = (float)Math.Max(duration, item.Start + item.Span);
    }

    private bool CanTake(Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (!alive) { Log.Warning("Tween not added: the sequence has already ended"); return false; }
        if (!tween.alive || tween.parent is not null || tween.started) { Log.Warning("Tween not added: it has ended, started or belongs to a sequence"); return false; }
        for (Tween? s = this; s is not null; s = s.parent)
            if (ReferenceEquals(s, tween)) { Log.Warning("Tween not added: a sequence cannot hold itself"); return false; }
        return true;
    }

    private static double Length(Tween tween) => tween.delay + (tween.loops < 0 ? tween.duration : tween.TotalDuration);

    private void ShiftAll(double seconds)
    {
        foreach (var item in items) item.Start += seconds;
        duration = (float)(duration + seconds);
    }

    private protected override void Capture() { }

    private protected override void Apply(float eased, int loop)
    {
        double position = eased * (double)duration;
        if (!double.IsNaN(playhead) && loop != lastLoop)
        {
            bool wasForward = loopType != LoopType.Yoyo || (lastLoop & 1) == 0;
            GoTo(wasForward ? duration : BeforeStart);
            if (loopType != LoopType.Yoyo) GoTo(BeforeStart);
        }
        lastLoop = loop;
        GoTo(position);
    }

    internal override void Rewind()
    {
        atEnd = false;
        elapsed = 0.0;
        GoTo(BeforeStart);
        lastLoop = 0;
    }

    private void GoTo(double position)
    {
        bool forward = double.IsNaN(playhead) || position >= playhead;
        playhead = position;
        if (forward)
        {
            for (int i = 0; i < items.Count && alive; i++) items[i].Touch(position, true);
        }
        else
        {
            for (int i = items.Count - 1; i >= 0 && alive; i--) items[i].Touch(position, false);
        }
    }

    internal override void Stop()
    {
        if (!alive) return;
        base.Stop();
        foreach (var item in items) item.Tween?.Stop();
    }
}

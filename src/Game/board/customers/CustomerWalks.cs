using System.Numerics;

namespace Foldway.Board.Customers;

/// <summary>
/// A customer's walks, one after another: each waits its delay, then moves the customer's local position to its
/// target; the customer hears when each starts and ends. Its tweens end through two callbacks made once.
/// </summary>
internal sealed class CustomerWalks(Customer owner)
{
    private readonly Queue<Stroll> queued = new();
    private Tween? walking;
    private Stroll current;
    private Action? started, ended;

    /// <summary>The customer these walks move.</summary>
    public Customer Owner { get; } = owner;

    /// <summary>Queued and running walks.</summary>
    public int Pending => queued.Count + (walking is { IsActive: true } ? 1 : 0);

    /// <summary>Queues a walk; it starts at once when none runs.</summary>
    public void Append(Vector3 target, float delay, float duration)
    {
        queued.Enqueue(new Stroll(target, delay, duration));
        if (walking is not { IsActive: true }) Next();
    }

    private void Next()
    {
        walking = null;
        if (!queued.TryDequeue(out current)) return;
        started ??= Start;
        ended ??= End;
        walking = Owner.Transform.LocalMoveTo(current.Target, current.Duration).SetDelay(current.Delay).SetEase(Ease.Linear)
            .OnStart(started).OnComplete(ended);
    }

    private void Start()
    {
        var parent = Owner.Transform.Parent;
        Owner.WalkStarted(parent != null ? Vector3.Transform(current.Target, parent.WorldMatrix) : current.Target);
    }

    private void End()
    {
        if (Owner.WalkEnded()) Next();
    }

    private readonly record struct Stroll(Vector3 Target, float Delay, float Duration);
}

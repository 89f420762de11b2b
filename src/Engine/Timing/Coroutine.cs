using System.Collections;

namespace Foldway.Engine.Timing;

/// <summary>A running routine. Yield it from another routine to wait for it to finish.</summary>
public sealed class Coroutine
{
    internal readonly List<IEnumerator> stack = new(2);
    internal object? wait;
    internal double deadline;
    internal int yieldFrame;
    internal bool atEndOfFrame;

    internal Coroutine(Behaviour? owner, IEnumerator body)
    {
        Owner = owner;
        stack.Add(body);
    }

    /// <summary>The behaviour that runs this routine (null for engine-owned routines).</summary>
    public Behaviour? Owner { get; }

    /// <summary>True once the routine has ended or was stopped.</summary>
    public bool IsDone { get; internal set; }
}

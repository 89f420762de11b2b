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
    internal bool pooled;

    internal Coroutine(Behaviour? owner, IEnumerator body)
    {
        Owner = owner;
        stack.Add(body);
    }

    /// <summary>The behaviour that runs this routine (null for engine-owned routines).</summary>
    public Behaviour? Owner { get; private set; }

    /// <summary>Makes a finished, pooled routine the start of a new one.</summary>
    internal void Reuse(Behaviour? owner, IEnumerator body)
    {
        Owner = owner;
        stack.Clear();
        stack.Add(body);
        wait = null;
        deadline = 0;
        yieldFrame = 0;
        atEndOfFrame = false;
        IsDone = false;
    }

    /// <summary>True once the routine has ended or was stopped.</summary>
    public bool IsDone { get; internal set; }
}

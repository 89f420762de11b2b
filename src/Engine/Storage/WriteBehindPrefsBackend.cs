namespace Foldway.Engine.Storage;

/// <summary>
/// Puts another backend's writes on a background thread so a frame never waits for the disk. Each hand-off is copied
/// into one queued batch that coalesces (a newer change of a key replaces the older one, a delete-all clears what is
/// queued) and the writer stores it as one batch of the inner backend. At most one batch is in flight while one waits,
/// so a kill loses at most those two; <see cref="WaitForWrites"/> waits for the disk. A batch that fails is kept,
/// merged under newer changes and tried again on the next hand-off or after a short wait; nothing is dropped.
/// </summary>
/// <remarks>
/// Hand-offs, <see cref="LoadAll"/>, <see cref="WaitForWrites"/> and <see cref="Dispose"/> come from one thread at a
/// time (the main thread, or the start-up worker that loads the store); after construction the inner backend is used
/// by the writer, and by <see cref="LoadAll"/> only while the writer is not inside it.
/// </remarks>
public sealed class WriteBehindPrefsBackend : IPrefsBackend, IDisposable
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromMilliseconds(200);

    private readonly IPrefsBackend inner;
    private readonly Thread writer;
    private readonly object gate = new();
    // Held by whoever is inside the inner backend, so LoadAll never shares it with a write.
    private readonly object innerGate = new();
    private readonly List<PrefChange> writingList = [];
    // Buffers of texts handed over as UTF-8 bytes, back from written batches for the next hand-offs.
    private readonly Stack<PrefText> spareTexts = new();
    private const int MaxSpareTexts = 16;
    private Dictionary<string, PrefChange> queued = new(StringComparer.Ordinal);
    private Dictionary<string, PrefChange> writing = new(StringComparer.Ordinal);
    private bool queuedDeleteAll, writingDeleteAll;
    // Hand-offs are numbered; each attempt covers every hand-off made before the writer took its batch.
    private long handedOff, stored, failedAt;
    private int failures;
    private bool stopping, finished, disposed;
    private bool failing; // writer thread only

    /// <summary>Wraps <paramref name="inner"/>, which this backend owns from now on, and starts the writer thread.</summary>
    public WriteBehindPrefsBackend(IPrefsBackend inner)
    {
        this.inner = inner ?? throw new ArgumentNullException(nameof(inner));
        writer = new Thread(Run) { IsBackground = true, Name = "prefs writer" };
        writer.Start();
    }

    private bool HasQueued => queuedDeleteAll || queued.Count > 0;

    /// <inheritdoc/>
    public IReadOnlyDictionary<string, PrefValue> LoadAll()
    {
        WaitForWrites();
        lock (innerGate) return inner.LoadAll();
    }

    /// <summary>Queues the batch for the writer and returns at once; the changes are copied.</summary>
    public void WriteBatch(IReadOnlyList<PrefChange> changes, bool deleteAllFirst)
    {
        ArgumentNullException.ThrowIfNull(changes);
        if (changes.Count == 0 && !deleteAllFirst) return;
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(stopping, this);
            if (deleteAllFirst)
            {
                queued.Clear();
                queuedDeleteAll = true;
            }
            for (var i = 0; i < changes.Count; i++) queued[changes[i].Key] = Copied(changes[i]);
            handedOff++;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>
    /// Blocks until everything handed off is stored, or until an attempt at it has failed (a broken disk never hangs
    /// the caller). A batch waiting to be retried is tried again at once.
    /// </summary>
    public void WaitForWrites()
    {
        lock (gate)
        {
            var target = handedOff;
            var failuresBefore = failures;
            Monitor.PulseAll(gate);
            while (stored < target && !finished && !(failures > failuresBefore && failedAt >= target)) Monitor.Wait(gate);
        }
    }

    /// <summary>Stores what is queued (one more attempt on a failing disk), stops the writer and disposes the inner backend.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            if (disposed) return;
            disposed = stopping = true;
            Monitor.PulseAll(gate);
        }
        writer.Join();
        (inner as IDisposable)?.Dispose();
    }

    private void Run()
    {
        while (true)
        {
            long covers;
            bool last;
            lock (gate)
            {
                while (!HasQueued && !stopping) Monitor.Wait(gate);
                if (!HasQueued)
                {
                    Finish();
                    return;
                }
                (queued, writing) = (writing, queued);
                // Grown here rather than on the main thread, which then fills it without allocating.
                queued.EnsureCapacity(writing.Count);
                writingDeleteAll = queuedDeleteAll;
                queuedDeleteAll = false;
                covers = handedOff;
                // Once the store is closing, an attempt that fails is the last one.
                last = stopping;
            }

            var error = WriteTaken();
            if (error == null && failing) Log.Info("Prefs: saving works again");
            else if (error != null && !failing) Log.Exception(error, "Prefs: saving failed, retrying");
            failing = error != null;

            var lost = 0;
            lock (gate)
            {
                if (error == null)
                {
                    stored = covers;
                    KeepSpareTexts();
                }
                else
                {
                    Requeue();
                    failedAt = covers;
                    failures++;
                    if (last) lost = DropQueued();
                }
                writing.Clear();
                Monitor.PulseAll(gate);
                // Woken early by a hand-off, a wait for the disk or the close.
                if (error != null && !last && !stopping) Monitor.Wait(gate, RetryDelay);
            }
            if (lost == 0) continue;
            Log.Error($"Prefs: {lost} unsaved change(s) could not be written before the store closed");
            lock (gate) Finish();
            return;
        }
    }

    private Exception? WriteTaken()
    {
        writingList.Clear();
        foreach (var change in writing.Values) writingList.Add(change);
        try
        {
            lock (innerGate) inner.WriteBatch(writingList, writingDeleteAll);
            return null;
        }
        catch (Exception exception)
        {
            return exception;
        }
        finally
        {
            writingList.Clear();
        }
    }

    // A text handed over as bytes lives in the caller's buffer, which it rewrites next frame: the queue keeps a copy,
    // in the buffer it already holds for the key when that one waits unwritten. Called under the gate.
    private PrefChange Copied(PrefChange change)
    {
        if (change.IsDelete || !change.Value.HoldsUtf8) return change;
        var held = queued.TryGetValue(change.Key, out var waiting) && !waiting.IsDelete ? waiting.Value.Utf8Buffer : null;
        return PrefChange.Upsert(change.Key, PrefTextCopies.Keep(held, change.Value.Utf8Text, this, spareTexts));
    }

    // The written batch's text buffers are free again. Called under the gate.
    private void KeepSpareTexts()
    {
        foreach (var change in writing.Values)
            if (!change.IsDelete && change.Value.Utf8Buffer is { } buffer && buffer.Owner == (object)this && spareTexts.Count < MaxSpareTexts)
                spareTexts.Push(buffer);
    }

    // The failed batch goes back under what was queued since: newer changes of a key win, a newer delete-all drops it.
    private void Requeue()
    {
        if (queuedDeleteAll) return;
        foreach (var pair in writing) queued.TryAdd(pair.Key, pair.Value);
        queuedDeleteAll = writingDeleteAll;
    }

    private int DropQueued()
    {
        var count = Math.Max(queued.Count, 1);
        queued.Clear();
        queuedDeleteAll = false;
        return count;
    }

    private void Finish()
    {
        finished = true;
        Monitor.PulseAll(gate);
    }
}

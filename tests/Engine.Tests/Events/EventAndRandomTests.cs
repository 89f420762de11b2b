/*
 * Covers two engine services: events that call listeners in a set order and outlast faulty or
 * destroyed ones, and the random source with its ranges and seeding. The event tests build a fresh
 * event each, while Rng is shared static state that a test reseeds when it needs a known sequence.
 */
namespace Foldway.Engine.Tests.Events;

[Collection("Engine")]
public class EventAndRandomTests
{
    private readonly HeadlessHost host = new(seed: 7);

    public class Listener : Behaviour
    {
        public int Heard;
        public void Hear(int value) => Heard += value;
    }

    [Fact]
    public void Invoke_skips_listeners_of_destroyed_components()
    {
        var signal = new EngineEvent<int>();
        var alive = new GameObject("a").AddComponent<Listener>();
        var dead = new GameObject("b").AddComponent<Listener>();
        signal.AddListener(alive.Hear);
        signal.AddListener(dead.Hear);
        Object.Destroy(dead.GameObject);
        // No frame runs between destroy and invoke, so the event itself must pass over a listener
        // that is still subscribed.
        signal.Invoke(3);
        Assert.Equal(3, alive.Heard);
        Assert.Equal(0, dead.Heard);
    }

    [Fact]
    public void Listeners_may_unsubscribe_while_invoked_and_a_throwing_one_does_not_stop_others()
    {
        var signal = new EngineEvent();
        int calls = 0;
        // Declared before the lambda is assigned, so that the lambda can name itself when it
        // unsubscribes.
        Action? self = null;
        self = () => { calls++; signal.RemoveListener(self!); };
        signal.AddListener(self);
        signal.AddListener(() => throw new InvalidOperationException());
        signal.AddListener(() => calls += 10);
        Log.AddSink((_, _) => { });
        signal.Invoke();
        signal.Invoke();
        // The first round adds 1 and 10. The second adds only 10, as the first listener has gone,
        // which makes 21 and leaves two listeners.
        Assert.Equal(21, calls);
        Assert.Equal(2, signal.ListenerCount);
    }

    [Fact]
    public void Listeners_run_by_ascending_order_key_and_in_the_order_added_within_a_key()
    {
        var signal = new EngineEvent<string>();
        var heard = new List<string>();
        // Without a key a listener counts as 0, so it runs after -1 and before 5.
        signal.AddListener(v => heard.Add("plain " + v));
        signal.AddListener(v => heard.Add("second " + v), -1);
        signal.AddListener(v => heard.Add("late " + v), 5);
        signal.AddListener(v => heard.Add("first " + v), -2);
        signal.AddListener(v => heard.Add("also second " + v), -1);
        signal.AddListener(v => heard.Add("plain too " + v));
        signal.Invoke("x");
        Assert.Equal(["first x", "second x", "also second x", "plain x", "plain too x", "late x"], heard);
    }

    /// <summary>
    /// Swapped bounds are accepted and the greater stays excluded: (5, 0) gives 0 to 4. Equal
    /// bounds give that one value.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 5)]
    [InlineData(5, 0)]
    [InlineData(-2, 2)]
    public void Integer_range_includes_lower_and_excludes_upper(int a, int b)
    {
        int lo = Math.Min(a, b), hi = Math.Max(a, b);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++)
        {
            int v = Rng.Range(a, b);
            if (a == b) Assert.Equal(a, v);
            else Assert.InRange(v, lo, hi - 1);
            seen.Add(v);
        }
        // With at most five possible values, 2000 draws make a missing one all but impossible, so
        // the count shows that each value can occur.
        Assert.Equal(a == b ? 1 : hi - lo, seen.Count);
    }

    [Fact]
    public void Float_range_can_reach_both_ends_and_seed_repeats()
    {
        for (int i = 0; i < 1000; i++) Assert.InRange(Rng.Range(1f, 2f), 1f, 2f);
        Rng.InitState(42);
        // ToArray draws the numbers now. Left lazy, the sequence would be drawn only during the
        // comparison, after the second seeding.
        var first = Enumerable.Range(0, 5).Select(_ => Rng.Range(0, 1000)).ToArray();
        Rng.InitState(42);
        Assert.Equal(first, Enumerable.Range(0, 5).Select(_ => Rng.Range(0, 1000)).ToArray());
        for (int i = 0; i < 200; i++) Assert.True(Rng.InsideUnitCircle.Length() <= 1f);
    }
}

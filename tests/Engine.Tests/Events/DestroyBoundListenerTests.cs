/*
 * Checks that ListenUntilDestroyed ties a subscription to the life of its behaviour, without help
 * from OnDestroy. EarlyLeaver subscribes in Awake to two static events, and the tests follow their
 * listener counts through creation, cloning, destroy and a host step.
 */
namespace Foldway.Engine.Tests.Events;

[Collection("Engine")]
public class DestroyBoundListenerTests
{
    /// <summary>
    /// Static events live on from test to test, so the tests compare with a count taken at their
    /// start and not with zero.
    /// </summary>
    private static readonly EngineEvent Outliving = new();
    private static readonly EngineEvent<int> OutlivingWithValue = new();

    private readonly HeadlessHost host = new(seed: 7);

    // Listens until destroyed, and its OnDestroy gives up early as a component whose references are gone would.
    public class EarlyLeaver : Behaviour
    {
        public int Heard;

        protected internal override void Awake()
        {
            ListenUntilDestroyed(Outliving, () => Heard++);
            ListenUntilDestroyed(OutlivingWithValue, v => Heard += v);
        }

        protected internal override void OnDestroy()
        {
            // Heard starts at 0 and only grows from the values sent here, so this returns early
            // and nothing in OnDestroy removes the listeners.
            if (Heard >= 0) return;
            Heard = -1;
        }
    }

    [Fact]
    public void A_listener_bound_to_its_behaviour_leaves_the_event_when_the_behaviour_is_destroyed_whatever_its_OnDestroy_did()
    {
        int before = Outliving.ListenerCount + OutlivingWithValue.ListenerCount;
        var leaver = new GameObject("leaver").AddComponent<EarlyLeaver>();
        Outliving.Invoke();
        OutlivingWithValue.Invoke(5);
        // One from the plain event plus the value 5 from the other.
        Assert.Equal(6, leaver.Heard);

        Object.Destroy(leaver.GameObject);
        host.Step();

        Assert.Equal(before, Outliving.ListenerCount + OutlivingWithValue.ListenerCount);
        Outliving.Invoke();
        Assert.Equal(6, leaver.Heard);
    }

    [Fact]
    public void A_clone_listens_for_itself_and_leaves_with_its_own_destroy()
    {
        int before = Outliving.ListenerCount;
        var original = new GameObject("original").AddComponent<EarlyLeaver>();
        var copy = Object.Instantiate(original.GameObject).GetComponent<EarlyLeaver>()!;
        // Two more, because the clone's own Awake has subscribed as well by the time Instantiate
        // returns.
        Assert.Equal(before + 2, Outliving.ListenerCount);

        Object.Destroy(original.GameObject);
        host.Step();
        Assert.Equal(before + 1, Outliving.ListenerCount);

        Object.Destroy(copy.GameObject);
        host.Step();
        Assert.Equal(before, Outliving.ListenerCount);
    }
}

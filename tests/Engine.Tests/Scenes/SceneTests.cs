/*
 * Exercises scene loading by index, name and path against two small registered scenes, each
 * holding one Probe. Load requests only queue work; host.Step carries it out, so the tests check
 * state before and after stepping. Probe.Journal is a list shared by all probes, in which their
 * lifecycle calls appear in order. The constructor empties it and registers the scenes before each
 * test.
 */
namespace Foldway.Engine.Tests.Scenes;

[Collection("Engine")]
public class SceneTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> log = Probe.Journal;

    public SceneTests()
    {
        log.Clear();
        SceneManager.Register(0, "First", () => new GameObject("one").AddComponent<Probe>().Label = "one");
        SceneManager.Register(1, "Second", () => new GameObject("two").AddComponent<Probe>().Label = "two", "Scenes/Second");
    }

    [Fact]
    public void Load_is_deferred_to_the_end_of_the_frame_and_start_follows_next_frame()
    {
        var loads = new List<string>();
        // Records how many Awake calls had been logged when the event fired; "First:1" shows that
        // the scene's objects are awake before listeners hear of it.
        SceneManager.SceneLoaded += (s, _) => loads.Add($"{s.Name}:{log.Count(l => l.EndsWith("Awake"))}");
        SceneManager.LoadScene(0);
        Assert.Equal("", SceneManager.GetActiveScene().Name);
        host.Step();
        Assert.Equal("First", SceneManager.GetActiveScene().Name);
        Assert.Equal(["one.Awake", "one.OnEnable"], log);
        Assert.Equal(["First:1"], loads);
        // Start belongs to the frame after the load, so it takes a second Step to become the third
        // entry.
        host.Step();
        Assert.Equal("one.Start", log[2]);
    }

    [Fact]
    public void Single_load_destroys_old_scene_but_keeps_survivors()
    {
        SceneManager.LoadScene("First");
        host.Step();
        var keeper = new GameObject("keeper");
        Object.DontDestroyOnLoad(keeper);
        var one = GameObject.Find("one");
        SceneManager.LoadScene("Scenes/Second");
        host.Step();
        // The local variable still holds its reference; the engine's own comparison reports a
        // destroyed object as equal to null, which Assert.Null would not consult.
        Assert.True(one == null);
        Assert.True(keeper != null);
        Assert.Contains("one.OnDestroy", log);
        Assert.Equal(1, SceneManager.GetActiveScene().BuildIndex);
        // Surviving objects are moved to a scene of their own, outside the one being replaced.
        Assert.Equal("DontDestroyOnLoad", keeper.Scene.Name);
    }

    [Fact]
    public void Async_load_reports_progress_and_holds_until_activation_is_allowed()
    {
        var op = SceneManager.LoadSceneAsync(1);
        // Has to be set before any frame runs, or the load would complete. Progress then rests at
        // 0.9 and IsDone stays false until activation is allowed.
        op.AllowSceneActivation = false;
        host.RunFrames(10);
        Assert.Equal(0.9f, op.Progress, 3);
        Assert.False(op.IsDone);
        op.AllowSceneActivation = true;
        host.Step();
        Assert.True(op.IsDone);
        Assert.Equal("Second", SceneManager.GetActiveScene().Name);
    }

    /// <summary>
    /// The exception comes from the LoadScene call itself, with no frame stepped.
    /// </summary>
    [Fact]
    public void Unknown_scene_fails_clearly() =>
        Assert.Throws<ArgumentException>(() => SceneManager.LoadScene("Nowhere"));
}

/*
 * Checks who holds a scene singleton as copies appear, objects are destroyed, scenes change and
 * the engine resets. The nested Manager claims the slot in Awake, in the way its static Mode
 * selects, and tests read it back through Manager.Instance. Manager and TeardownReader also record
 * during OnDestroy whether an instance was still visible. Those static settings and records
 * outlive a test, so the constructor restores them.
 */
namespace Foldway.Engine.Tests.Objects;

[Collection("Engine")]
public class SceneSingletonTests
{
    private readonly HeadlessHost host = new();

    public SceneSingletonTests()
    {
        Manager.SurviveSceneLoads = false;
        Manager.Mode = "claim";
        Manager.SeenAtTeardown.Clear();
    }

    /// <summary>
    /// Pairs three ways of reading with three objects to destroy, giving nine cases.
    /// </summary>
    public static TheoryData<string, string> ReadsAndTargets()
    {
        var data = new TheoryData<string, string>();
        foreach (var read in new[] { "is", "conditional", "equals" })
            foreach (var target in new[] { "component", "object", "parent" })
                data.Add(read, target);
        return data;
    }

    [Theory]
    [MemberData(nameof(ReadsAndTargets))]
    public void Instance_answers_none_from_the_destroy_call_however_it_is_read(string read, string target)
    {
        var parent = new GameObject("parent");
        var go = new GameObject("manager");
        go.Transform.SetParent(parent.Transform);
        var manager = go.AddComponent<Manager>();
        host.Step();
        Assert.Same(manager, Manager.Instance);
        // Destroying the component, its object or the parent must each empty the slot. The cast
        // gives the switch arms the common type Object.
        Object.Destroy(target switch { "component" => manager, "object" => go, _ => (Object)parent });
        // Read once before the step and once after, so the slot has to be empty from the Destroy
        // call itself and not only after the teardown.
        Assert.False(Read(read));
        host.Step();
        Assert.False(Read(read));
        Assert.False(SceneSingleton<Manager>.Holds(manager));
    }

    [Theory]
    [InlineData("claim", "first", true)]
    [InlineData("claimIfNone", "first", false)]
    [InlineData("replace", "later", false)]
    public void A_later_copy_is_held_or_refused_by_its_claim(string mode, string winner, bool laterDestroyed)
    {
        Manager.Mode = mode;
        var first = new GameObject("first").AddComponent<Manager>();
        var later = new GameObject("later").AddComponent<Manager>();
        Assert.Same(winner == "first" ? first : later, Manager.Instance);
        // Only "claim" destroys the losing copy's object; "claimIfNone" refuses the later copy but
        // leaves it alive.
        Assert.Equal(laterDestroyed, later.GameObject == null);
    }

    [Fact]
    public void A_claim_kept_across_scene_loads_marks_its_root_and_a_copy_made_after_its_teardown_takes_over()
    {
        Manager.SurviveSceneLoads = true;
        var parent = new GameObject("root");
        var first = new GameObject("first");
        first.Transform.SetParent(parent.Transform);
        first.AddComponent<Manager>();
        // The manager sits on a child, yet it is the root that moves to the kept scene.
        Assert.Equal("DontDestroyOnLoad", parent.Scene.Name);
        Object.Destroy(first);
        host.Step();
        var next = new GameObject("next").AddComponent<Manager>();
        Assert.Same(next, Manager.Instance);
    }

    [Fact]
    public void Objects_torn_down_with_a_scene_read_its_singleton_as_none()
    {
        SceneManager.Register(0, "Board", static () =>
        {
            new GameObject("reader").AddComponent<TeardownReader>();
            new GameObject("manager").AddComponent<Manager>();
        });
        SceneManager.Register(1, "Lobby", static () => new GameObject("lobby"));
        SceneManager.LoadScene(0);
        host.Step();
        Assert.NotNull(Manager.Instance);
        SceneManager.LoadScene(1);
        host.Step();
        // One entry comes from the reader and one from the manager's own OnDestroy, so neither
        // teardown order nor self-reading may reveal the instance.
        Assert.Equal([false, false], Manager.SeenAtTeardown);
        Assert.Null(Manager.Instance);
    }

    [Fact]
    public void The_engine_reset_clears_the_holder()
    {
        new GameObject("manager").AddComponent<Manager>();
        Assert.NotNull(Manager.Instance);
        EngineReset.ResetAll();
        Assert.Null(Manager.Instance);
    }

    /// <summary>
    /// The forms differ in C#: "is" and "?." test the bare reference and skip an overloaded
    /// operator, while "!=" uses it. A destroyed object must therefore come back as a real null.
    /// </summary>
    private static bool Read(string form) => form switch
    {
        "is" => Manager.Instance is { },
        "conditional" => Manager.Instance?.Name is not null,
        _ => Manager.Instance != null,
    };

    private sealed class Manager : Behaviour
    {
        public static bool SurviveSceneLoads;
        public static string Mode = "claim";
        public static readonly List<bool> SeenAtTeardown = new();

        public static Manager? Instance => SceneSingleton<Manager>.Instance;

        /// <summary>
        /// Runs inside AddComponent on an active object, so Mode and SurviveSceneLoads must be set
        /// before the component is added.
        /// </summary>
        protected internal override void Awake()
        {
            if (Mode == "claim") SceneSingleton<Manager>.Claim(this, SurviveSceneLoads);
            else if (Mode == "claimIfNone") SceneSingleton<Manager>.ClaimIfNone(this);
            else SceneSingleton<Manager>.Replace(this);
        }

        protected internal override void OnDestroy() => SeenAtTeardown.Add(Instance is { });
    }

    private sealed class TeardownReader : Behaviour
    {
        protected internal override void OnDestroy() => Manager.SeenAtTeardown.Add(Manager.Instance is { });
    }
}

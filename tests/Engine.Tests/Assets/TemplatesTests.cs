/*
 * Tests the template registry against a small coin prefab whose factory counts its own runs.
 * Loading builds a template once and keeps it asleep, and instantiating clones it awake. The
 * engine keeps static state, so the class joins the Engine collection, whose tests xUnit does not
 * run in parallel with each other.
 */
namespace Foldway.Engine.Tests.Assets;

[Collection("Engine")]
public class TemplatesTests
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host exists by the time the
    /// template is registered.
    /// </summary>
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Counts factory runs. xUnit creates a new instance for each test, so it starts at zero every
    /// time.
    /// </summary>
    private int builds;

    public TemplatesTests()
    {
        // Registering only stores the factory; nothing is built until the path is first loaded or
        // instantiated.
        Engine.Assets.Templates.Register("Prefabs/Coin", parent =>
        {
            builds++;
            var coin = new GameObject("Coin");
            coin.Transform.SetParent(parent, false);
            var icon = new GameObject("Icon");
            icon.Transform.SetParent(coin.Transform, false);
            icon.AddComponent<SpriteRenderer>().Color = Color.Yellow;
            coin.AddComponent<AwakeCounter>();
            return coin;
        });
    }

    [Fact]
    public void Template_is_built_once_kept_asleep_and_cloned_awake()
    {
        var template = Engine.Assets.Templates.Load("Prefabs/Coin")!;
        Assert.Same(template, Engine.Assets.Templates.Load("Prefabs/Coin"));
        Assert.Equal(1, builds);
        // Active itself but not in the hierarchy: something above the template keeps it asleep, so
        // a clone placed elsewhere wakes without being switched on.
        Assert.True(template.ActiveSelf);
        Assert.False(template.ActiveInHierarchy);
        Assert.Equal(0, template.GetComponent<AwakeCounter>()!.Awakes);
        // A sleeping template must also stay out of object searches and the list of enabled
        // renderers, or it would act as part of the scene.
        Assert.Null(Object.FindObjectOfType<AwakeCounter>());
        Assert.Empty(Renderer.AllEnabled);

        var parent = new GameObject("Canvas");
        var clone = Engine.Assets.Templates.Instantiate("Prefabs/Coin", parent.Transform)!;
        Assert.True(clone.ActiveInHierarchy);
        Assert.Same(parent.Transform, clone.Transform.Parent);
        Assert.Equal(1, clone.GetComponent<AwakeCounter>()!.Awakes);
        Assert.Equal(Color.Yellow, clone.GetComponentInChildren<SpriteRenderer>()!.Color);
        Assert.Single(Renderer.AllEnabled);
        // Cloning the template directly, without a parent, must give an awake root object and not
        // a sibling under the template's sleeping parent.
        var second = Object.Instantiate(template);
        Assert.True(second.ActiveInHierarchy);
        Assert.Null(second.Transform.Parent);
    }

    [Fact]
    public void Template_survives_scene_loads()
    {
        SceneManager.Register(1, "Lobby", () => new GameObject("lobby"));
        var template = Engine.Assets.Templates.Load("Prefabs/Coin")!;
        SceneManager.LoadScene("Lobby");
        // The frames let the scene load take effect before the template is checked.
        host.RunFrames(2);
        Assert.True(template != null);
        Assert.Same(template, Engine.Assets.Templates.Load("Prefabs/Coin"));
        Assert.Equal(1, builds);
    }

    [Fact]
    public void Unknown_path_gives_null_with_an_error_line()
    {
        using var log = new LogCapture();
        Assert.Null(Engine.Assets.Templates.Load("Prefabs/Missing"));
        Assert.Null(Engine.Assets.Templates.Instantiate("Prefabs/Missing"));
        // One error line for each of the two calls above.
        Assert.Equal(2, log.Lines.Count(l => l.Level == LogLevel.Error && l.Message.Contains("Prefabs/Missing")));
    }

    [Fact]
    public async Task Async_load_completes_on_the_next_frame_fails_for_unknown_keys_and_honours_cancellation()
    {
        var found = Engine.Assets.Templates.LoadAsync("Prefabs/Coin");
        var missing = Engine.Assets.Templates.LoadAsync("olympic_event_window");
        using var cancel = new CancellationTokenSource();
        var cancelled = Engine.Assets.Templates.LoadAsync("Prefabs/Coin", cancel.Token);
        Assert.False(found.IsCompleted);
        Assert.Equal(0, builds);
        // Cancelled before the frame step, while the load is still pending.
        cancel.Cancel();
        using (var log = new LogCapture())
        {
            host.Step();
            Assert.Contains(log.Lines, l => l.Message.Contains("olympic_event_window"));
        }
        Assert.True(found.IsCompletedSuccessfully);
        Assert.Equal("Coin", (await found).Name);
        // A task wraps its failure in an AggregateException, so the real error is the inner one.
        var error = Assert.IsType<TemplateNotFoundException>(missing.Exception!.InnerException);
        Assert.Equal("olympic_event_window", error.Key);
        Assert.True(cancelled.IsCanceled);
        // A token that is already cancelled ends the load at once, with no frame needed.
        Assert.True(Engine.Assets.Templates.LoadAsync("Prefabs/Coin", cancel.Token).IsCanceled);
    }
}

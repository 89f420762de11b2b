/*
 * Checks how a Singleton finds, creates and gives up its instance. Reading Instance looks for a
 * live object of the type first and creates one only when there is none. Once an object of the
 * type has been destroyed, reads return null and log a warning instead of creating another. Small
 * probe classes are used so that no real manager is affected.
 */
using Foldway.Libraries;

namespace Foldway.Game.Tests.Core.Nimbra;

public sealed class ProbeManager : Singleton<ProbeManager>
{
}

/// <summary>
/// The global prefix is needed because a plain Nimbra would resolve to this test's own namespace.
/// </summary>
public sealed class TwinProbeManager : global::Nimbra.Core.Singleton<TwinProbeManager>
{
}

[Collection("Game")]
public sealed class SingletonTests : IDisposable
{
    private const string QuitWarning = "[Singleton] Instance 'Foldway.Game.Tests.Core.Nimbra.ProbeManager' already destroyed on application quit. Won't create again - returning null.";

    private readonly HeadlessHost host = new();
    private readonly LogCapture log = new();

    public void Dispose() => log.Dispose();

    [Fact]
    public void The_first_read_creates_an_object_named_after_the_type_that_survives_scene_loads()
    {
        SceneManager.Register(0, "Lobby", () => { });
        var first = ProbeManager.Instance;
        Assert.NotNull(first);
        Assert.Equal("Foldway.Game.Tests.Core.Nimbra.ProbeManager", first.GameObject.Name);
        Assert.Same(first, ProbeManager.Instance);

        // The host step lets the requested scene load finish before the object is checked.
        SceneManager.LoadScene(0);
        host.Step();
        Assert.True(first != null);
        Assert.Same(first, ProbeManager.Instance);
        Assert.Empty(log.Of(LogLevel.Warning));
    }

    [Fact]
    public void An_object_already_in_the_scene_is_found_instead_of_created()
    {
        var placed = new GameObject("Placed").AddComponent<ProbeManager>();
        Assert.Same(placed, ProbeManager.Instance);
        Assert.Single(Object.FindObjectsOfType<ProbeManager>());
    }

    [Fact]
    public void Duplicates_are_reported_and_the_found_one_is_returned_without_destroying_any()
    {
        var one = new GameObject("One").AddComponent<ProbeManager>();
        new GameObject("Two").AddComponent<ProbeManager>();

        Assert.Same(one, ProbeManager.Instance);
        // The warning does not block the read: the first object is still returned and both stay
        // alive.
        Assert.Equal(["[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it."], log.Of(LogLevel.Warning));
        Assert.Equal(2, Object.FindObjectsOfType<ProbeManager>().Length);
    }

    [Fact]
    public void After_its_object_is_destroyed_every_read_answers_none_with_the_quit_warning()
    {
        var instance = ProbeManager.Instance!;
        Object.Destroy(instance.GameObject);
        // Null comes back even before the host steps, so the end takes effect at the destroy call.
        // Each of the two reads logs its own warning.
        Assert.Null(ProbeManager.Instance);
        host.Step();
        Assert.Null(ProbeManager.Instance);

        Assert.Equal([QuitWarning, QuitWarning], log.Of(LogLevel.Warning));
        Assert.Empty(Object.FindObjectsOfType<ProbeManager>());
    }

    [Fact]
    public void Destroying_any_object_of_the_type_ends_the_singleton()
    {
        var stray = new GameObject("Stray").AddComponent<ProbeManager>();
        // Only the component is destroyed, and Instance was not read before, yet the type still
        // counts as ended.
        Object.Destroy(stray);
        host.Step();
        Assert.Null(ProbeManager.Instance);
    }

    [Fact]
    public void The_shared_code_twin_behaves_the_same()
    {
        var twin = TwinProbeManager.Instance;
        Assert.NotNull(twin);
        Assert.Equal("Foldway.Game.Tests.Core.Nimbra.TwinProbeManager", twin.GameObject.Name);
        Assert.Same(twin, global::Nimbra.Core.Singleton<TwinProbeManager>.Instance);
    }
}

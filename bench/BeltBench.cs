using BenchmarkDotNet.Attributes;
using Foldway.Flow;
using Foldway.Saves;
using Foldway.Scenes;
using Foldway.Sdk.LiveOps;
using Lumo;

namespace Foldway.Bench;

/// <summary>
/// Frames of the conveyor belt at full pace: decks every 0.75 s, about thirty riding, cards tumbling off the end.
/// Each iteration starts just after a deck was made and steps fewer frames than the next one needs, so the figures
/// are those of the frames between spawns.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(SteadyCodeConfig))]
public class BeltBench
{
    private const int Frames = 30;
    private HeadlessHost host = null!;
    private ConveyorBeltCardGenerator generator = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(seed: 4);
        DataFolder.Override(Path.Combine(Path.GetTempPath(), "foldway-bench-" + Guid.NewGuid().ToString("N")));
        Prefs.SetInt(PersistentKeys.firstLaunchDone, 1);
        Prefs.SetInt(PersistentKeys.tutorialComplete, 1);
        LiveOpsContent.Use(new LocalContentService(new LocalContentOptions { FramesBetweenReports = 1 }));
        GameBoot.Start();
        host.RunUntil(() => SceneManager.GetActiveScene().Name == "MainMenuScene", "lobby", 60 * 60);
        GameManager.Instance!.LoadConveyorBeltScene();
        host.RunUntil(() => SceneManager.GetActiveScene().Name == GameManager.ConveyorBeltSceneName, "belt", 60 * 10);
        host.Step();
        generator = Foldway.Engine.Objects.Object.FindObjectOfType<ConveyorBeltCardGenerator>()!;
        // Past the 40th deck the belt runs at its fastest and the first decks have tumbled off.
        host.RunSeconds(60f);
    }

    [IterationSetup]
    public void JustAfterASpawn()
    {
        int made = generator.deckCount;
        host.RunUntil(() => generator.deckCount > made, "next deck", 120);
        host.Step();
    }

    /// <summary>One belt frame: the decks' rides, the ribs, falling and tumbling cards, the sweep out of view.</summary>
    [Benchmark(OperationsPerInvoke = Frames)]
    public void BeltFrame()
    {
        for (int i = 0; i < Frames; i++) host.Step();
    }
}

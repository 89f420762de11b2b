using BenchmarkDotNet.Attributes;
using Foldway.Challenges;
using Foldway.Challenges.Journey;
using Foldway.Engine.UI;
using Foldway.Saves;
using Foldway.Scenes;
using Foldway.Screens;
using Foldway.Screens.Tutorial;
using Foldway.Sdk.LiveOps;
using Lumo;

namespace Foldway.Bench;

/// <summary>
/// The lobby's journey map: ten idle frames with the map open at challenge 12 (budget 0 bytes), ten steps of the map's
/// scroll tween (budget 0 bytes: its tweens are pooled), and building a map of 100 challenges (budget 30 ms).
/// </summary>
[MemoryDiagnoser]
public class JourneyMapBench
{
    private const int TutorialSteps = 9;
    private const int BuiltChallenges = 100;
    private HeadlessHost host = null!;
    private MapController? built;
    private RectTransform? holder;

    [GlobalSetup(Targets = [nameof(TenIdleMapFrames), nameof(TenScrollTweenSteps)])]
    public void SetupOpen()
    {
        Boot();
        MainMenuManager.Instance!.ActivateChallengePanel();
        host.RunSeconds(3f);
        // A scroll that outlasts the benchmark, so every step moves the map.
        var scroll = MapController.Instance!.sRect!;
        SimpleTween.Value(MapController.Instance.GameObject, 0f, 1f, 1e6f).SetOnUpdate(v => scroll.VerticalNormalizedPosition = v);
    }

    // The lobby's own map is never opened here, so the one built below is the lobby's map.
    [GlobalSetup(Target = nameof(BuildAMapOf100Challenges))]
    public void SetupClosed()
    {
        Boot();
        host.RunSeconds(1f);
    }

    private void Boot()
    {
        host = new HeadlessHost(3);
        DataFolder.Override(Path.Combine(Path.GetTempPath(), "foldway-bench-" + Guid.NewGuid().ToString("N")));
        Prefs.SetInt(PersistentKeys.firstLaunchDone, 1);
        Prefs.SetInt(PersistentKeys.tutorialComplete, 1);
        Prefs.SetInt(PersistentKeys.challengeIndex, 12);
        Prefs.SetInt(PersistentKeys.challengesUnlocked, 1);
        for (int i = 0; i < TutorialSteps; i++)
            Prefs.SetInt(PersistentKeys.WithItemIndex(PersistentKeys.tutorialStepState, i), (int)TutorialStep.State.Completed);
        LiveOpsContent.Use(new LocalContentService(new LocalContentOptions { FramesBetweenReports = 1 }));
        GameBoot.Start();
        host.RunUntil(() => MainMenuManager.Instance != null, "the lobby", 60 * 60);
    }

    [Benchmark]
    public void TenIdleMapFrames() => host.RunFrames(10);

    [Benchmark]
    public void TenScrollTweenSteps()
    {
        for (int i = 0; i < 10; i++) SimpleTween.Step(1f / 60f);
    }

    [IterationSetup(Target = nameof(BuildAMapOf100Challenges))]
    public void MakeSection()
    {
        var journey = JourneyManager.Instance!;
        if (journey.Challenges.Count < BuiltChallenges)
        {
            var first = journey.Challenges[0];
            journey.Challenges = [.. Enumerable.Range(1, BuiltChallenges).Select(n => { var c = first.Copy(); c.Index = n; return c; })];
        }
        holder = UiBuilder.Stretch("BenchPanel", MainMenuManager.Instance!.Transform);
        holder.GameObject.SetActive(false);
        built = JourneyMapSection.AddTo(holder);
    }

    [Benchmark]
    public void BuildAMapOf100Challenges()
    {
        holder!.GameObject.SetActive(true);
        built!.Setup();
    }

    [IterationCleanup(Target = nameof(BuildAMapOf100Challenges))]
    public void DropSection()
    {
        if (holder != null) Object.Destroy(holder.GameObject);
        host.RunFrames(1);
    }
}

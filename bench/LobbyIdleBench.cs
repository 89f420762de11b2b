using BenchmarkDotNet.Attributes;
using Foldway.Saves;
using Foldway.Scenes;
using Foldway.Screens;
using Foldway.Screens.Tutorial;
using Foldway.Sdk.LiveOps;

namespace Foldway.Bench;

/// <summary>
/// Ten idle frames of the lobby, past the tutorial, with nothing open and with the piggy bank popup open: one of
/// the ten is the popup poll's. The budget is 0 bytes allocated.
/// </summary>
[MemoryDiagnoser]
public class LobbyIdleBench
{
    private const int TutorialSteps = 9;
    private HeadlessHost host = null!;

    [GlobalSetup(Target = nameof(TenIdleFrames))]
    public void Setup() => Boot(withPopup: false);

    [GlobalSetup(Target = nameof(TenIdleFramesWithAPopupOpen))]
    public void SetupWithPopup() => Boot(withPopup: true);

    private void Boot(bool withPopup)
    {
        host = new HeadlessHost(3);
        DataFolder.Override(Path.Combine(Path.GetTempPath(), "foldway-bench-" + Guid.NewGuid().ToString("N")));
        Prefs.SetInt(PersistentKeys.firstLaunchDone, 1);
        Prefs.SetInt(PersistentKeys.tutorialComplete, 1);
        for (int i = 0; i < TutorialSteps; i++)
            Prefs.SetInt(PersistentKeys.WithItemIndex(PersistentKeys.tutorialStepState, i), (int)TutorialStep.State.Completed);
        LiveOpsContent.Use(new LocalContentService(new LocalContentOptions { FramesBetweenReports = 1 }));
        GameBoot.Start();
        host.RunUntil(() => MainMenuManager.Instance != null, "the lobby", 60 * 60);
        if (withPopup) MainMenuManager.Instance!.ActivatePiggyBankPopUp();
        host.RunSeconds(3f);
    }

    [Benchmark]
    public void TenIdleFrames() => host.RunFrames(10);

    [Benchmark]
    public void TenIdleFramesWithAPopupOpen() => host.RunFrames(10);
}

using Events.OlympicEvent;
using Events.Universal;
using Foldway.Engine.UI;
using Foldway.Events.Collection;
using Foldway.Events.Collection.Screens;
using KVDEvents;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// The game booted headless into the lobby of a player past the tutorial, the weekly collection event running with
/// its button on Home; taps go through the interface as a player's would.
/// </summary>
internal sealed class CollectionLobbyBed : IDisposable
{
    private readonly BootFixture game = new(framesBetweenReports: 1);

    public CollectionLobbyBed(Action? beforeBoot = null)
    {
        Clock = FakeGameClock.Install();
        game.BootToLobby(beforeBoot);
        Host.RunUntil(() => Button is { } button && button.GameObject.ActiveInHierarchy, "the event button on Home", 600);
    }

    public HeadlessHost Host => game.Host;

    public FakeClock Clock { get; }

    public string Root => game.Root;

    public static OlympicEventButton? Button => Object.FindObjectOfType<OlympicEventButton>();

    public static CEPopup? Window => Foldway.Screens.MainMenuManager.Instance?.EventWindowManager?.Windows.Values.OfType<CEPopup>().FirstOrDefault();

    public static CEPopupSlider Slider => Window!.popupSlider!;

    public static IReadOnlyList<CollectionEventMilestoneItem> Items => [.. Slider.rewardItems.OfType<CollectionEventMilestoneItem>()];

    /// <summary>Taps the first active interface object of that name.</summary>
    public void Tap(string name) => Host.ClickUi((RectTransform)(GameObject.Find(name) ?? throw new InvalidOperationException("no active " + name)).Transform);

    /// <summary>Loads the lobby afresh and waits for its event button.</summary>
    public void ReloadLobby()
    {
        SceneManager.LoadScene(Foldway.Flow.GameManager.LobbySceneIndex);
        Host.RunFrames(2);
        Host.RunUntil(() => Button is { } button && button.GameObject.ActiveInHierarchy, "the event button on Home again", 600);
    }

    /// <summary>Taps the event button and waits until the window shows.</summary>
    public void OpenWindow()
    {
        Tap("OlympicEventButton");
        Host.RunUntil(() => Window is { } window && window.IsActive(), "the event window open", 120);
        Host.RunSeconds(1f);
    }

    /// <summary>Starts the running cycle and sets its count and claims, as play would have; the open window and the button look again.</summary>
    public void Progress(int count, params int[] claimed)
    {
        Assert.True(CollectionCycleStart.StartRunningCycle());
        var progress = LiveEvents.Progress()!;
        progress.CollectedCount = count;
        progress.ClaimedMilestoneIndices.Clear();
        progress.ClaimedMilestoneIndices.AddRange(claimed);
        KVDEventSystem.InvokeCEClaim();
        Host.RunSeconds(1f);
    }

    /// <summary>Taps milestone <paramref name="index"/>'s get-reward button and lets its gift come up.</summary>
    public void OpenGift(int index)
    {
        Host.ClickUi((RectTransform)Items[index].getRewardButton!.Transform);
        Host.RunSeconds(0.5f);
    }

    /// <summary>Opens milestone <paramref name="index"/>'s gift and taps it, then collects the reward popup.</summary>
    public void ClaimMilestone(int index)
    {
        OpenGift(index);
        Tap("Gift");
        Host.RunSeconds(2f);
        Tap("ClaimButton");
        Host.RunSeconds(1.5f);
    }

    public void Dispose() => game.Dispose();
}

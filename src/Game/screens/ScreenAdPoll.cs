using Foldway.Flow;
using Foldway.Services.Ads;

namespace Foldway.Screens;

/// <summary>
/// The screen manager's poll, every 10th frame: the popups, then the panels, whose own active flag changed since
/// the last poll ask for their open or close interstitial (opens first, in index order; closes from the latest
/// seen); every 40th frame, after the diff, the passive in-game interstitial. Allocates nothing when nothing changed.
/// </summary>
public sealed class ScreenAdPoll
{
    private const int DiffEvery = 10;
    private const int PassiveEvery = 40;

    static ScreenAdPoll() => CreateStatics();

    private static void CreateStatics()
    {
        InterstitialRequestedEvent = new EngineEvent<InterPlacement>();
        GameStatics.Register(CreateStatics);
    }

    /// <summary>Raised with each placement the screen manager names, just before the ad manager is asked.</summary>
    public static EngineEvent<InterPlacement> InterstitialRequestedEvent { get; private set; } = null!;

    // Made once: a method group passed on each poll would allocate its delegate every time.
    private static readonly Func<int, InterPlacement> PopupOpen = ScreenPlacements.PopupOpen, PopupClose = ScreenPlacements.PopupClose,
        PanelOpen = ScreenPlacements.PanelOpen, PanelClose = ScreenPlacements.PanelClose;

    /// <summary>Popups the last poll saw open, in the order first seen.</summary>
    public readonly List<int> previouslyOpenedPopups = new(16);

    /// <summary>Panels the last poll saw open, in the order first seen.</summary>
    public readonly List<int> previouslyOpenedPanels = new(8);

    /// <summary>Runs the frame's part of the poll.</summary>
    public void Poll(int frame, GameObject?[] popups, GameObject?[] panels)
    {
        if (frame % DiffEvery != 0) return;
        Diff(popups, previouslyOpenedPopups, PopupOpen, PopupClose);
        Diff(panels, previouslyOpenedPanels, PanelOpen, PanelClose);
        if (frame % PassiveEvery == 0) UIManager.TryShowCooldownInterstitial();
    }

    /// <summary>Names a placement to the ad manager.</summary>
    public static void Request(InterPlacement placement)
    {
        InterstitialRequestedEvent.Invoke(placement);
        AdManager.TryShowInterstitialAd(placement);
    }

    private static void Diff(GameObject?[] screens, List<int> seen, Func<int, InterPlacement> open, Func<int, InterPlacement> close)
    {
        for (int i = 0; i < screens.Length; i++)
        {
            if (screens[i] is not { ActiveSelf: true } || seen.Contains(i)) continue;
            seen.Add(i);
            Request(open(i));
        }
        for (int k = seen.Count - 1; k >= 0; k--)
        {
            int index = seen[k];
            if (screens[index] is { ActiveSelf: true }) continue;
            seen.RemoveAt(k);
            Request(close(index));
        }
    }
}

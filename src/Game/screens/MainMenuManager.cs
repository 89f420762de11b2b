using Nimbra.Core;
using UI_Scripts;

namespace Foldway;

/// <summary>
/// The lobby hub. The full lobby (panels, footer, landing queue) comes later; this hub opens no panels
/// and has an empty landing queue, so the game core's section requests have nothing to show.
/// </summary>
public class MainMenuManager : Behaviour
{
    /// <summary>The lobby's footer sections.</summary>
    public enum MainMenuSection { Home = 0, Challenges = 1, Quests = 2, DailyChallenge = 3, Shop = 4 }

    private static MainMenuManager? instance;

    static MainMenuManager() => EngineReset.Register(() => { instance = null; BoardTutorialActive = false; });

    /// <summary>The lobby hub of the lobby scene; none elsewhere.</summary>
    public static MainMenuManager? Instance => instance != null ? instance : null;

    /// <summary>Set by the game root before the lobby loads; the lobby runs its board tutorial when set.</summary>
    public static bool BoardTutorialActive;

    /// <summary>The lobby's live-event window manager.</summary>
    public EventWindowManager EventWindowManager { get; } = new();

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!SingleInstance.Claim(ref instance, this, surviveSceneLoads: false)) return;
    }

    /// <summary>Shows the shop panel.</summary>
    public void ActivateShopPanel() => MainMenuFooterManager.ActiveSection = MainMenuSection.Shop;

    /// <summary>Shows the quests panel.</summary>
    public void ActivateQuestsPanel() => MainMenuFooterManager.ActiveSection = MainMenuSection.Quests;

    /// <summary>Shows the challenges panel.</summary>
    public void ActivateChallengePanel() => MainMenuFooterManager.ActiveSection = MainMenuSection.Challenges;

    /// <summary>Shows the daily-challenge popup.</summary>
    public void ActivateDailyChallengePopup() => MainMenuFooterManager.ActiveSection = MainMenuSection.DailyChallenge;

    /// <summary>Closes every lobby panel; with <paramref name="updateFooter"/> marks the Home section.</summary>
    public void DisableAllPanels(bool updateFooter)
    {
        if (updateFooter) MainMenuFooterManager.ActiveSection = MainMenuSection.Home;
    }

    /// <summary>The lobby's chained-offer reward strip; the plain lobby has none.</summary>
    public ChainOfferRewardUI? chainOfferRewardUI;

    /// <summary>Shows a chained offer step's rewards on the lobby's strip, which moves them to <paramref name="rewardCollectionPoint"/>.</summary>
    public void ShowChainOfferReward(RewardGroup gameItems, Transform rewardCollectionPoint)
    {
        if (chainOfferRewardUI != null) chainOfferRewardUI.Init(gameItems, rewardCollectionPoint);
    }

    /// <summary>Opens the boards popup when there is a board left to explore; this hub has none, so false.</summary>
    public bool TryShowBoardsPopup() => false;

    /// <summary>Runs the next item of the landing-popup queue; the queue is empty.</summary>
    public Task DequeueItem() => Task.CompletedTask;
}

using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;
using CorvinaStudios.Suite.LiveOpsSystems.Shop;
using Foldway.Audio;
using Foldway.Board.Save;
using Foldway.Challenges.Journey;
using Foldway.Economy;
using Foldway.Economy.Flights;
using Events;
using Foldway.Flow;
using Foldway.Flow.Popups;
using Foldway.Lobby;
using Foldway.Lobby.Header;
using Foldway.Screens.Widgets;
using Foldway.Services.Ads;
using Nimbra.Core;
using UI_Scripts;

namespace Foldway.Screens;

/// <summary>
/// The lobby hub: its nine panels and fourteen popups by index, one of each open at a time, with the footer
/// highlight and the currency header following them, an interstitial asked for as a panel opens or closes (popups
/// through the poll every tenth frame), the short ad-break notice, and the landing-popup queue. There is no lobby
/// outside the lobby scene: every caller checks <see cref="Instance"/>.
/// </summary>
public class MainMenuManager : Behaviour
{
    /// <summary>The lobby's footer sections.</summary>
    public enum MainMenuSection { Home = 0, Challenges = 1, Quests = 2, DailyChallenge = 3, Shop = 4 }

    /// <summary>How many panels the lobby has.</summary>
    public const int PanelCount = 9;

    /// <summary>How many popups the lobby has.</summary>
    public const int PopupCount = 14;

    /// <summary>The ad-break notice's panel.</summary>
    public const int AdBreakPanel = 6;

    private const float AdBreakSeconds = 3.2f;
    private static readonly List<Currency> JourneyHeader = [Currency.Coin, Currency.Gem];
    private static readonly List<Currency> QuestsHeader = [Currency.Fruit, Currency.Coin, Currency.Gem];
    private static readonly List<Currency> ShopHeader = [Currency.NoAdsLimitedDays, Currency.Card, Currency.Coin, Currency.Gem];

    private readonly LobbyPopupPoll poll = new();

    static MainMenuManager()
    {
        CreateStatics();
        EngineReset.Register(CreateStatics);
    }

    private static void CreateStatics()
    {
        BoardTutorialActive = false;
        DefaultMenuShownEvent = new EngineEvent();
        PanelActivatedEvent = new IntEvent();
        PopUpActivatedEvent = new IntEvent();
    }

    /// <summary>The lobby hub of the lobby scene; none elsewhere.</summary>
    public static MainMenuManager? Instance => SceneSingleton<MainMenuManager>.Instance;

    /// <summary>Set by the game root before the lobby loads; the lobby runs its board tutorial when set.</summary>
    public static bool BoardTutorialActive;

    /// <summary>Raised at the end of every closing of all panels, and once more by <see cref="ShowMainMenuDefault()"/>.</summary>
    public static EngineEvent DefaultMenuShownEvent { get; private set; } = null!;

    /// <summary>Raised by <see cref="TogglePanel"/> with the reported panel index.</summary>
    public static IntEvent PanelActivatedEvent { get; private set; } = null!;

    /// <summary>Raised by <see cref="TryShowPopup"/> with the popup index, after the popup's opening steps.</summary>
    public static IntEvent PopUpActivatedEvent { get; private set; } = null!;

    /// <summary>The lobby's flying-currency display; its coin target is the header's coin counter.</summary>
    public CoinUI? coinUI;

    /// <summary>The panels by index.</summary>
    public GameObject?[] panels = new GameObject?[PanelCount];

    /// <summary>The popups by index.</summary>
    public GameObject?[] popups = new GameObject?[PopupCount];

    /// <summary>The footer.</summary>
    public MainMenuFooterManager? footerManager;

    /// <summary>The currency header.</summary>
    public HeaderUI? headerUI;

    /// <summary>The marker shown while other quests have unclaimed completions.</summary>
    public GameObject? questNotification;

    /// <summary>The battle-pass offer object.</summary>
    public GameObject? battlePass;

    /// <summary>The lobby's chained-offer reward strip, or none.</summary>
    public ChainOfferRewardUI? chainOfferRewardUI;

    /// <summary>Where the lobby's offer popups show.</summary>
    public OfferPopupContainer? offerPopupContainer;

    /// <summary>The lobby's live-event window manager; none in a lobby built without one.</summary>
    public EventWindowManager? EventWindowManager { get; set; }

    /// <summary>True while the ad-break notice is shown.</summary>
    public bool AdBreakPanelActive { get; private set; }

    /// <summary>The popups the last poll saw open.</summary>
    public LobbyPopupPoll Poll => poll;

    /// <summary>False without a lobby; else whether a panel or a popup is open.</summary>
    public static bool IsAnyPanelOrPopUpActive() => Instance != null && (IsAnyPanelActive() || IsAnyPopUpActive());

    /// <summary>Whether a panel is open in the hierarchy; false without a lobby.</summary>
    public static bool IsAnyPanelActive() => Instance != null && AnyOpen(Instance.panels);

    /// <summary>Whether a popup is open in the hierarchy; false without a lobby.</summary>
    public static bool IsAnyPopUpActive() => Instance != null && OpenPopups.AnyOpen(PopupGroup.Lobby);

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!SceneSingleton<MainMenuManager>.Claim(this, surviveSceneLoads: false)) return;
        AdManager.AdsRemovedEvent.AddListener(DisableAllOfferPopUps);
        AttachPopupSlots();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        AttachPopupSlots();
        SoundManager.Instance?.PlayMusicOnLoop();
        FillQueue();
        _ = DequeueItem();
    }

    /// <inheritdoc />
    protected override void Update() => poll.Poll(Time.FrameCount, popups);

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (SceneSingleton<MainMenuManager>.Holds(this)) AdManager.AdsRemovedEvent.RemoveListener(DisableAllOfferPopUps);
    }

    /// <summary>The panel of an index; the two journey indexes both read the one of the journey setup in use.</summary>
    public GameObject? GetPanel(int index)
    {
        if (index is 0 or 8) index = Models.Data.GameOtherData.IsUseNewSetup ? 0 : 8;
        return index >= 0 && index < panels.Length ? panels[index] : null;
    }

    /// <summary>Stores a panel at a raw index.</summary>
    public void SetPanel(int index, GameObject? panel)
    {
        if (index >= 0 && index < panels.Length) panels[index] = panel;
    }

    /// <summary>Whether the quests panel is open in the hierarchy.</summary>
    public bool IsQuestPanelActive() => GetPanel(1) is { ActiveInHierarchy: true };

    /// <summary>Closes every panel and opens one; the footer and <see cref="PanelActivatedEvent"/> hear of it (the ad break as the shop).</summary>
    public void TogglePanel(int index)
    {
        if (index < 0 || index >= panels.Length)
        {
            Log.Error("Panel index must be smaller than panel count");
            return;
        }
        DisableAllPanels(false);
        GetPanel(index)?.SetActive(true);
        int reported = index == AdBreakPanel ? 3 : index;
        footerManager?.OnActivated((MainMenuSection)(reported + 1));
        PanelActivatedEvent.Invoke(reported);
    }

    /// <summary>Closes every panel (asking for the close interstitial of each open one), then shows the default header.</summary>
    public void DisableAllPanels(bool updateFooter)
    {
        for (int i = 0; i < panels.Length; i++)
        {
            if (panels[i] is { ActiveSelf: true }) ShowClosePanelInterstitial(i);
            panels[i]?.SetActive(false);
        }
        if (updateFooter) footerManager?.OnActivated(MainMenuSection.Home);
        headerUI?.ShowDefault();
        DefaultMenuShownEvent.Invoke();
    }

    /// <summary>Closes every panel and selects Home.</summary>
    public void DisableAllPanelsUpdateFooter() => DisableAllPanels(true);

    /// <summary>Closes every panel and selects Home after a delay.</summary>
    public void DisableAllPanelsWithDelay(float delay) => Invoke(nameof(DisableAllPanelsUpdateFooter), delay);

    /// <summary>Closes every popup and panel and selects Home.</summary>
    public void ShowMainMenuDefault()
    {
        DisableAllPopUps();
        DisableAllPanels(true);
        DefaultMenuShownEvent.Invoke();
    }

    /// <summary>The same as <see cref="ShowMainMenuDefault()"/> after a delay.</summary>
    public void ShowMainMenuDefault(float delay) => Invoke(nameof(ShowMainMenuDefault), delay);

    /// <summary>Opens the journey.</summary>
    public void ActivateChallengePanel()
    {
        TogglePanel(0);
        LobbyPlacements.Request(InterPlacement.OpenChallengesPanel);
        headerUI?.ShowCurrencies(JourneyHeader, false);
        if (JourneyManager.Instance is { } journey && !journey.HasShownInfoPopup()) TryShowPopup(13);
    }

    /// <summary>Opens the quests.</summary>
    public void ActivateQuestsPanel()
    {
        TogglePanel(1);
        LobbyPlacements.Request(InterPlacement.OpenQuestsPanel);
        headerUI?.ShowCurrencies(QuestsHeader, false);
    }

    /// <summary>Opens the daily challenges with the daily-challenge popup over them.</summary>
    public void ActivateDailyChallengePopup()
    {
        TogglePanel(2);
        TryShowPopup(5);
    }

    /// <summary>Opens the shop panel with the content-driven shop in it ("main", from "menu").</summary>
    public void ActivateShopPanel()
    {
        ShowShopPanel();
        LiveOpsSystem.TryGet<RemoteShopService>()?.RemoteShop?.OpenShop("main", "menu");
    }

    /// <summary>Opens the shop panel around a shop that is opening by itself (a "+" of the header).</summary>
    public void ShowShopPanel()
    {
        TogglePanel(3);
        LobbyPlacements.Request(InterPlacement.OpenShopPanel);
        headerUI?.ShowCurrencies(ShopHeader, false);
    }

    /// <summary>Opens the settings.</summary>
    public void ActivateSettingsPanel()
    {
        TogglePanel(4);
        LobbyPlacements.Request(InterPlacement.OpenSettings);
    }

    /// <summary>The panels' way back: into the level when the lobby was opened on the way from one, else Home.</summary>
    public void GoBack()
    {
        if (GameManager.Instance is { } root && GameManager.Session.AutoPanelActivation != UIManager.Panel.empty) root.Segue(UIManager.Panel.game);
        else DisableAllPanels(true);
    }

    /// <summary>Closes every popup and opens one; its opening steps run, then <see cref="PopUpActivatedEvent"/>.</summary>
    public void TryShowPopup(int popUpIndex)
    {
        if (popUpIndex < 0 || popUpIndex >= popups.Length)
        {
            Log.Error("Popup index must be smaller than popup count");
            return;
        }
        DisableAllPopUps();
        PopupSlot.Attach(popups[popUpIndex], PopupGroup.Lobby, popUpIndex);
        popups[popUpIndex]?.SetActive(true);
        LobbyPopupOpening.Run(popUpIndex, headerUI);
        PopUpActivatedEvent.Invoke(popUpIndex);
    }

    /// <summary>Closes a popup; indexes outside the array and empty slots are ignored.</summary>
    public void DisablePopUp(int index)
    {
        if (index >= 0 && index < popups.Length) popups[index]?.SetActive(false);
    }

    /// <summary>Closes every popup.</summary>
    public void DisableAllPopUps()
    {
        for (int i = 0; i < popups.Length; i++) DisablePopUp(i);
    }

    /// <summary>Closes the no-ads, skip-it and card offers (no-ads was bought).</summary>
    public void DisableAllOfferPopUps()
    {
        DisablePopUp(0);
        DisablePopUp(1);
        DisablePopUp(2);
    }

    /// <summary>Opens the card offer.</summary>
    public void ActivateCardOffersPopup() => TryShowPopup(2);

    /// <summary>Opens the advent calendar.</summary>
    public void ActivateAdventCalendarPopup() => TryShowPopup(3);

    /// <summary>Opens the piggy bank.</summary>
    public void ActivatePiggyBankPopUp() => TryShowPopup(8);

    /// <summary>Opens the boards popup.</summary>
    public void ActivateBoardsPopUp() => TryShowPopup(9);

    /// <summary>Opens the boards popup under the new lobby unless the board registry has no board left to explore.</summary>
    public bool TryShowBoardsPopup()
    {
        if (Settings.s is not { IsNewUX: true }) return false;
        var boards = BoardManager.Instance;
        if (boards != null && boards.GetExploarableBoards().Count == 0) return false;
        TryShowPopup(9);
        return true;
    }

    /// <summary>Shows the ad-break notice for 3.2 s with its sound; a second call meanwhile does nothing.</summary>
    public void ActivateAdBreakPanel()
    {
        if (AdBreakPanelActive) return;
        SoundManager.Instance?.ActivateAdBreakPanel();
        AdBreakPanelActive = true;
        GetPanel(AdBreakPanel)?.SetActive(true);
        Invoke(nameof(DeactivateAdBreakPanel), AdBreakSeconds);
    }

    /// <summary>Hides the ad-break notice.</summary>
    public void DeactivateAdBreakPanel()
    {
        GetPanel(AdBreakPanel)?.SetActive(false);
        AdBreakPanelActive = false;
    }

    /// <summary>Asks for the close interstitial of a panel; nothing for panels without one.</summary>
    public void ShowClosePanelInterstitial(int panelIdx) => LobbyPlacements.Request(LobbyPlacements.PanelClose(panelIdx));

    /// <summary>Asks for the open interstitial of a popup; nothing for popups without one.</summary>
    public void ShowOpenPopupInterstitial(int popUpIndex) => LobbyPlacements.Request(LobbyPlacements.PopupOpen(popUpIndex));

    /// <summary>Asks for the close interstitial of a popup; nothing for popups without one.</summary>
    public void ShowClosePopupInterstitial(int popUpIndex) => LobbyPlacements.Request(LobbyPlacements.PopupClose(popUpIndex));

    /// <summary>Shows the quest marker.</summary>
    public void ActivateQuestNotification() => questNotification?.SetActive(true);

    /// <summary>Hides the quest marker.</summary>
    public void DisableQuestNotification() => questNotification?.SetActive(false);

    /// <summary>Opens the battle pass's window without waiting.</summary>
    public void OpenBattlePass() => _ = ShowBattlePass();

    /// <summary>Closes every panel, selects Home and opens the battle pass's window without waiting.</summary>
    public void SwitchToBattlePass()
    {
        DisableAllPanels(true);
        _ = ShowBattlePass();
    }

    /// <summary>
    /// Opens the running battle pass's window at its visuals' address (the default window when that holds none), asks
    /// for the season panel's interstitial and shows Fruit in the header; nothing while no battle pass runs.
    /// </summary>
    public async Task ShowBattlePass()
    {
        if (EventWindowManager is not { } windows || !Foldway.Events.SeasonManager.GetBattlePassVisuals(out var visuals)) return;
        var address = visuals!.Visuals?.Background?.Name is { Length: > 0 } name && Foldway.Engine.Assets.Templates.Exists(name)
            ? name
            : Foldway.Events.Season.Screens.BattlePassTemplates.BackgroundDefault;
        await windows.OpenSpecificWindow(Balancy.Models.EventType.BattlePass, address);
        LobbyPlacements.Request(InterPlacement.OpenSeasonPanel);
        headerUI?.ShowCurrencies(BattlePassHeader, false);
    }

    private static readonly List<Currency> BattlePassHeader = [Currency.Fruit, Currency.Coin, Currency.Gem];

    /// <summary>The premium-pass offer; the premium-pass placement holds no offer the lobby shows yet, so nothing opens.</summary>
    public void OpenBattlePassOffer() { }

    /// <summary>Closes every popup and panel before the board carousel isolates a board (the highlight animation has no clips yet).</summary>
    public void PlayBoardIsolationAnimation()
    {
        DisableAllPopUps();
        DisableAllPanels(true);
    }

    /// <summary>Brings the lobby back after the board carousel's switch; the highlight animation has no clips yet, so nothing moves.</summary>
    public void PlayRestoreUIAnimation() { }

    /// <summary>Shows a chained offer step's rewards on the lobby's strip, which moves them to <paramref name="rewardCollectionPoint"/>.</summary>
    public void ShowChainOfferReward(RewardGroup gameItems, Transform rewardCollectionPoint)
    {
        if (chainOfferRewardUI != null) chainOfferRewardUI.Init(gameItems, rewardCollectionPoint);
    }

    /// <summary>Fills the landing-popup queue; it has no entries yet.</summary>
    public void FillQueue() { }

    /// <summary>Runs the next item of the landing-popup queue; the queue is empty, so it returns at once.</summary>
    public Task DequeueItem() => Task.CompletedTask;

    // The hub builds and replaces its popups before its first frame; each is a lobby member of the open-popups registry while open.
    private void AttachPopupSlots()
    {
        for (int i = 0; i < popups.Length; i++) PopupSlot.Attach(popups[i], PopupGroup.Lobby, i);
    }

    private static bool AnyOpen(GameObject?[] screens)
    {
        foreach (var screen in screens)
            if (screen is { ActiveInHierarchy: true }) return true;
        return false;
    }
}

using Foldway.Audio;
using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Challenges;
using Foldway.Challenges.Bonus;
using Foldway.Economy.Flights;
using Foldway.Flow;
using Foldway.Services.Ads;

namespace Foldway.Screens;

/// <summary>
/// The in-level screen manager of a board scene: its 8 panels and 16 popups by index, at most one of each open at
/// a time, opened on request (most after a short delay in game time); it tells the scene whether anything is open,
/// names an interstitial whenever a panel or popup opens or closes and, while nothing is open, the passive one
/// (<see cref="ScreenAdPoll"/>); it shows the ad-break notice; and it carries the scene's flying-currency displays
/// and the in-level canvas that reward popups open on. Its popups are <see cref="Popups"/> and the reward popups
/// among them <see cref="Rewards"/>.
/// </summary>
public class UIManager : Behaviour
{
    /// <summary>Lobby destinations requested through the game root.</summary>
    public enum Panel { game = 0, shop = 1, quest = 2, challenge = 3, dailyChallenge = 4, collectionEvent = 5, empty = 6, easterEvent = 7 }

    /// <summary>How many panels a board scene has.</summary>
    public const int PanelCount = 9;

    /// <summary>The panel of a lost level ("No moves left!").</summary>
    public const int LostPanel = 8;

    /// <summary>How many popups a board scene has.</summary>
    public const int PopupCount = 16;

    private const float AdBreakSeconds = 3.2f;
    private const float NewBoardPanelDelay = 0.15f;
    private const float ConfirmationPopupDelay = 0.7f;
    private const float ChallengesSegueDelay = 1f;

    private readonly ScreenAdPoll poll = new();
    private bool adBreakPanelActive;
    private ScreenPopups? popupSlots;
    private RewardPopups? rewardPopups;

    static UIManager() => EngineReset.Register(() =>
    {
        ConfirmationPopUpActivated = new();
        ConfirmationPopUpDeactivated = new();
        PanelActivatedEvent = new();
        PopUpActivatedEvent = new();
    });

    /// <summary>The screen manager of the current board scene, or none.</summary>
    public static UIManager? Instance => SceneSingleton<UIManager>.Instance;

    /// <summary>True when any in-level panel or popup, or the live-ops popup root, is open.</summary>
    public static bool IsAnyPanelOrPopUpActive => IsAnyPanelActive() || IsAnyPopUpActive() || IsBalancyPopupActive();

    /// <summary>True while the in-level ad-break notice is shown.</summary>
    public static bool AdBreakPanelActive => Instance is { adBreakPanelActive: true };

    /// <summary>Raised when the leave-level confirmation is asked for.</summary>
    public static EngineEvent ConfirmationPopUpActivated { get; private set; } = new();

    /// <summary>Raised when the leave-level confirmation is withdrawn.</summary>
    public static EngineEvent ConfirmationPopUpDeactivated { get; private set; } = new();

    /// <summary>Raised each time an in-level panel is opened by index.</summary>
    public static EngineEvent PanelActivatedEvent { get; private set; } = new();

    /// <summary>Raised each time an in-level popup is opened by index.</summary>
    public static EngineEvent PopUpActivatedEvent { get; private set; } = new();

    /// <summary>Raised when the ad-break notice goes away.</summary>
    public EngineEvent AdBreakPanelDeactivatedEvent { get; } = new();

    /// <summary>The in-level play screen (the HUD shown while playing), or none.</summary>
    public GameObject? gameplayScreen;

    /// <summary>The scene's panels by index (0 ad break, 1 new board, 2 and 7 progression, 3 info, 4 to 6 bonus level, 8 lost).</summary>
    public GameObject?[] panels = new GameObject?[PanelCount];

    /// <summary>The scene's popups by index (see <see cref="ScreenPlacements"/>); empty slots stay closed.</summary>
    public GameObject?[] popups = new GameObject?[PopupCount];

    /// <summary>The bonus game's intro view, or none.</summary>
    public UIManagerBonusLevel? bonusLevelUIManager;

    /// <summary>The root the live-ops offer popups show under, or none.</summary>
    public GameObject? balancyPopups;

    /// <summary>The scene's flying-currency display: collectors, chests, rewards and payments fly their icons through it.</summary>
    public CoinUI? coinUINew;

    /// <summary>The same display as <see cref="coinUINew"/>, under the name the collectors use.</summary>
    public CoinUI? coinUI
    {
        get => coinUINew;
        set => coinUINew = value;
    }

    /// <summary>The in-level canvas that popups spawned in the level open on.</summary>
    public Transform? popupParent;

    /// <summary>Where reward popups of the current board scene open: its in-level canvas, else the manager's object; none outside a board scene.</summary>
    public static Transform? PopupParent => Instance is not { } screens ? null : screens.popupParent != null ? screens.popupParent : screens.Transform;

    /// <summary>The scene's popups by slot.</summary>
    public ScreenPopups Popups => popupSlots ??= new ScreenPopups(this);

    /// <summary>The level-reward popups among the slots.</summary>
    public RewardPopups Rewards => rewardPopups ??= new RewardPopups(Popups);

    /// <summary>The in-level challenges popup, or none.</summary>
    public GameObject? challengesPopup
    {
        get => Popups.challengesPopup;
        set => Popups.challengesPopup = value;
    }

    /// <summary>The scene's chest popup, or none.</summary>
    public GameObject? chestOpenPopup
    {
        get => Rewards.chestOpenPopup;
        set => Rewards.chestOpenPopup = value;
    }

    /// <summary>The scene's prize-wheel popup, or none.</summary>
    public GameObject? spinTheWheelPopup
    {
        get => Rewards.spinTheWheelPopup;
        set => Rewards.spinTheWheelPopup = value;
    }

    /// <summary>The popups and panels the last poll saw open.</summary>
    public ScreenAdPoll Poll => poll;

    /// <summary>True when a panel is open in the hierarchy; false without a screen manager.</summary>
    public static bool IsAnyPanelActive() => Instance is { } screens && AnyOpen(screens.panels);

    /// <summary>True when a popup that holds the board is open; false without a screen manager.</summary>
    public static bool IsAnyPopUpActive() => ScreenPopups.IsAnyOpen;

    /// <summary>True when the live-ops popup root is open; false without it or a screen manager.</summary>
    public static bool IsBalancyPopupActive() => Instance is { balancyPopups: { ActiveInHierarchy: true } };

    /// <summary>The passive in-game interstitial, asked for only while nothing is open and no bonus level runs.</summary>
    public static void TryShowCooldownInterstitial()
    {
        if (IsAnyPanelOrPopUpActive || BonusGameManager.IsBonusLevelActive) return;
        ScreenAdPoll.Request(InterPlacement.PassiveInGame);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        if (SceneSingleton<UIManager>.Claim(this, surviveSceneLoads: false)) Popups.AttachSlots();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        // The scene starts with nothing open; input is the board's to open on its first frame.
        foreach (var panel in panels) panel?.SetActive(false);
        foreach (var popup in popups) popup?.SetActive(false);
        adBreakPanelActive = false;
        Popups.AttachSlots();
    }

    /// <inheritdoc />
    protected override void Update() => poll.Poll(Time.FrameCount, popups, panels);

    /// <summary>Closes every popup, then opens one and announces it.</summary>
    public void TogglePopup(int index) => Popups.Open(index);

    /// <summary>Closes every popup that holds the board; play resumes on the registry's close-all.</summary>
    public void DisableAllPopups() => Popups.CloseAll();

    /// <summary>Closes the in-level popups; the close button of the out-of-cards notice calls it.</summary>
    public void CloseAllPopups() => Popups.CloseAll();

    /// <summary>Puts a power-up card of a kind on a random deck, then draws the rewarded pick again.</summary>
    public void SpawnPowerUpCard(Card.PowerUpType type) => RewardPopups.SpawnPowerUpCard(type);

    /// <summary>Closes every panel, then opens one and announces it.</summary>
    public void EnablePanel(int index)
    {
        if (!InRange(index, panels.Length, "Panel index must be smaller than panel count")) return;
        DisableAllPanels();
        panels[index]?.SetActive(true);
        PanelActivatedEvent.Invoke();
    }

    /// <summary>Closes one panel.</summary>
    public void DisablePanel(int index)
    {
        if (InRange(index, panels.Length, "Panel index must be smaller than panel count")) panels[index]?.SetActive(false);
    }

    /// <summary>Closes every panel and clears the ad-break flag (a pending end of the ad break still runs).</summary>
    public void DisableAllPanels()
    {
        for (int i = 0; i < panels.Length; i++) DisablePanel(i);
        adBreakPanelActive = false;
    }

    /// <summary>Opens the information panel.</summary>
    public void ActivateInfoPanel() => EnablePanel(3);

    /// <summary>The popup of a locked deck's missing coins or gems.</summary>
    public const int InsufficientEconomyPopupIndex = 5;

    /// <summary>Hands <paramref name="deck"/> to the missing-currency popup and opens it.</summary>
    public void ActivateInsufficientEconomyPopup(Foldway.Board.Decks.Deck deck)
    {
        InsufficientEconomyPopup.Init(deck);
        if (InsufficientEconomyPopup.Deck != null) TogglePopup(InsufficientEconomyPopupIndex);
    }

    /// <summary>Opens the new-board panel shortly.</summary>
    public void ActivateNewBoardPanel() => Invoke(nameof(ActivateNewBoardPanelInstant), NewBoardPanelDelay);

    /// <summary>Opens the new-board panel.</summary>
    public void ActivateNewBoardPanelInstant() => EnablePanel(1);

    /// <summary>Opens the progression panel of the economy in use.</summary>
    public void ActivateOverallProgressionPanel() => EnablePanel(Models.Data.GameEconomyData.IsUseNewEconomy ? 7 : 2);

    /// <summary>Panels of a bonus game: its intro, its failed and its won screens.</summary>
    public const int BonusIntroPanel = 4, BonusFailPanel = 5, BonusSuccessPanel = 6;

    /// <summary>Opens the bonus game's intro panel over closed popups and plays its entrance.</summary>
    public void ActivateBonusGameIntroPanel()
    {
        EnablePanel(BonusIntroPanel);
        DisableAllPopups();
        bonusLevelUIManager?.PlayEnterAnimation();
    }

    /// <summary>Opens the bonus game's failed panel half a second later.</summary>
    public void ActivateBonusGameFailPanel()
    {
        StartCoroutine(ActivatePanelSequence(BonusFailPanel, 0.5f));
        DisableAllPopups();
    }

    /// <summary>Opens the bonus game's won screen a second later.</summary>
    public void ActivateBonusGameSuccessPanel()
    {
        StartCoroutine(ActivatePanelSequence(BonusSuccessPanel, 1f));
        DisableAllPopups();
    }

    /// <summary>Closes the bonus game's failed panel (with every other panel).</summary>
    public void DeactivateBonusGameFailPanel() => DisableAllPanels();

    /// <summary>Waits a delay of game time, then opens a panel.</summary>
    public System.Collections.IEnumerator ActivatePanelSequence(int index, float delay)
    {
        yield return new WaitForSeconds(delay);
        EnablePanel(index);
    }

    /// <summary>Shows the ad-break notice for 3.2 s with input locked; a second call meanwhile does nothing.</summary>
    public void ActivateAdBreakPanel()
    {
        if (adBreakPanelActive) return;
        InputController.LockInput();
        SoundManager.Instance?.ActivateAdBreakPanel();
        adBreakPanelActive = true;
        panels[0]?.SetActive(true);
        Invoke(nameof(DeactivateAdBreakPanel), AdBreakSeconds);
    }

    /// <summary>Hides the ad-break notice, frees input and shows the play screen.</summary>
    public void DeactivateAdBreakPanel()
    {
        adBreakPanelActive = false;
        InputController.UnlockInput();
        panels[0]?.SetActive(false);
        gameplayScreen?.SetActive(true);
        AdBreakPanelDeactivatedEvent.Invoke();
    }

    /// <summary>Unlocks board input, closes every panel and shows the gameplay screen.</summary>
    public void ActivateGameplayScreen()
    {
        InputController.ResumePlay();
        DisableAllPanels();
        gameplayScreen?.SetActive(true);
    }

    /// <summary>Hides the gameplay screen.</summary>
    public void DeactivateGameplayScreen() => gameplayScreen?.SetActive(false);

    /// <summary>Closes every popup and panel, then shows the gameplay screen.</summary>
    public void ReturnToGameplayScreen()
    {
        DisableAllPopups();
        DisableAllPanels();
        ActivateGameplayScreen();
    }

    /// <summary>Opens the leave-level confirmation shortly and announces it at once.</summary>
    public void ActivateConfirmationPopUp()
    {
        Popups.OpenSoon(ScreenPopups.ConfirmationPopup, ConfirmationPopupDelay);
        ConfirmationPopUpActivated.Invoke();
    }

    /// <summary>Closes the popups after <paramref name="delay"/> seconds and announces the confirmation withdrawn at once.</summary>
    public void DisableConfirmationPopupWithDelay(float delay)
    {
        Invoke(nameof(DisableAllPopups), delay);
        ConfirmationPopUpDeactivated.Invoke();
    }

    /// <summary>Opens the out-of-cards popup shortly, when the tuning is loaded.</summary>
    public void ActivateOutOfCardsPopup() => Popups.ActivateOutOfCardsPopup();

    /// <summary>Marks the journey information seen and opens the challenges popup of the journey setup shortly.</summary>
    public void ActivateChallengesPopup() => Popups.ActivateChallengesPopup();

    /// <summary>Opens the panel of a lost level.</summary>
    public void ActivateLostPanel() => EnablePanel(LostPanel);

    /// <summary>A second later asks the game root for the lobby's challenges section.</summary>
    public void GoToChallenges() => StartCoroutine(GoToChallengesSequence());

    private System.Collections.IEnumerator GoToChallengesSequence()
    {
        yield return new WaitForSeconds(ChallengesSegueDelay);
        GameManager.Instance?.Segue(Panel.challenge);
        yield return null;
    }

    /// <summary>Upgrades the chest with a ticket and, only when one was spent, presents the chest's paid opening.</summary>
    public void ShowChestOpenPopup() => RewardPopups.ShowChestOpenPopup();

    // A negative index is as far out of range as one past the end.
    private static bool InRange(int index, int count, string error)
    {
        if (index >= 0 && index < count) return true;
        Log.Error(error);
        return false;
    }

    private static bool AnyOpen(GameObject?[] screens)
    {
        foreach (var screen in screens)
            if (screen is { ActiveInHierarchy: true }) return true;
        return false;
    }
}


namespace Foldway;

/// <summary>
/// The in-level screen manager of a board scene. Until the in-level screens exist it holds no panels or
/// popups, so every "is anything open" question answers no; it carries the scene's flying-currency displays
/// and the in-level canvas that reward popups open on.
/// </summary>
public partial class UIManager : Behaviour
{
    /// <summary>Lobby destinations requested through the game root.</summary>
    public enum Panel { game = 0, shop = 1, quest = 2, challenge = 3, dailyChallenge = 4, collectionEvent = 5, empty = 6, easterEvent = 7 }

    private static UIManager? instance;

    static UIManager() => EngineReset.Register(() => { instance = null; ConfirmationPopUpActivated = new(); PanelActivatedEvent = new(); PopUpActivatedEvent = new(); });

    /// <summary>The screen manager of the current board scene, or none.</summary>
    public static UIManager? Instance => instance;

    /// <summary>True when any in-level panel or popup is open.</summary>
    public static bool IsAnyPanelOrPopUpActive => instance != null && instance.IsAnyPopupOpen();

    /// <summary>True while the in-level ad-break notice is shown.</summary>
    public static bool AdBreakPanelActive => false;

    /// <summary>Raised when the leave-level confirmation is asked for.</summary>
    public static EngineEvent ConfirmationPopUpActivated { get; private set; } = new();

    /// <summary>Raised each time an in-level panel is opened by index.</summary>
    public static EngineEvent PanelActivatedEvent { get; private set; } = new();

    /// <summary>Raised each time an in-level popup is opened by index.</summary>
    public static EngineEvent PopUpActivatedEvent { get; private set; } = new();

    /// <summary>The flying-currency display of collector payouts, gem payouts and collector unlock payments.</summary>
    public CoinUI? coinUI;

    /// <summary>The flying-currency display of the other grants and payments of the level.</summary>
    public CoinUI? coinUINew;

    /// <summary>The in-level canvas that popups spawned in the level open on.</summary>
    public Transform? popupParent;

    /// <summary>Where reward popups of the current board scene open: its in-level canvas, else the manager's object; none outside a board scene.</summary>
    public static Transform? PopupParent => instance == null ? null : instance.popupParent != null ? instance.popupParent : instance.Transform;

    /// <inheritdoc />
    protected override void Awake() => SingleInstance.Claim(ref instance, this, surviveSceneLoads: false);

    /// <summary>Unlocks board input and shows the gameplay screen.</summary>
    public void ActivateGameplayScreen() => InputController.ResumePlay();

    /// <summary>Closes every popup and panel, then shows the gameplay screen.</summary>
    public void ReturnToGameplayScreen()
    {
        CloseAllPopups();
        ActivateGameplayScreen();
    }

    /// <summary>Asks for the leave-level confirmation; the popup itself comes with the in-level screens.</summary>
    public void ActivateConfirmationPopUp() => ConfirmationPopUpActivated.Invoke();

    /// <summary>Announces a board played for the first time; the panel comes with the in-level screens, so nothing opens yet.</summary>
    public void ActivateNewBoardPanel() { }
}

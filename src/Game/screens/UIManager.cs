using Foldway.Engine;

namespace Foldway;

/// <summary>
/// The in-level screen manager of a board scene. Until the in-level screens exist it holds no panels or
/// popups, so every "is anything open" question answers no.
/// </summary>
public partial class UIManager : Behaviour
{
    /// <summary>Lobby destinations requested through the game root.</summary>
    public enum Panel { game = 0, shop = 1, quest = 2, challenge = 3, dailyChallenge = 4, collectionEvent = 5, empty = 6, easterEvent = 7 }

    private static UIManager? instance;

    static UIManager() => EngineReset.Register(() => instance = null);

    /// <summary>The screen manager of the current board scene, or none.</summary>
    public static UIManager? Instance => instance;

    /// <summary>True when any in-level panel or popup is open.</summary>
    public static bool IsAnyPanelOrPopUpActive => instance != null && instance.IsAnyPopupOpen();

    /// <summary>True while the in-level ad-break notice is shown.</summary>
    public static bool AdBreakPanelActive => false;

    /// <inheritdoc />
    protected override void Awake()
    {
        if (instance != null && instance != this)
        {
            Destroy(GameObject);
            return;
        }
        instance = this;
    }

    /// <summary>Unlocks board input and shows the gameplay screen.</summary>
    public void ActivateGameplayScreen() => InputController.UnlockInput();

    /// <summary>Closes every popup and panel, then shows the gameplay screen.</summary>
    public void ReturnToGameplayScreen()
    {
        CloseAllPopups();
        ActivateGameplayScreen();
    }
}

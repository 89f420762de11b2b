using System.Numerics;
using Foldway.Board.Save;
using Foldway.Flow;
using Foldway.Saves;
using Foldway.Screens;

namespace Foldway.Lobby.Carousel;

/// <summary>
/// The one-time hint that points a player of level 30 or more at the next board while board 1 is not bought; the
/// right arrow completes it for good.
/// </summary>
public sealed class NewBoardHint(GameObject? hintObject)
{
    /// <summary>The level from which the hint shows.</summary>
    public const int FromLevel = 30;

    /// <summary>Whether the player's level and board 1 call for the hint.</summary>
    public static bool CanActivate => GameManager.CurrentLevel >= FromLevel && !LegacyBoardKeys.IsUnlockPricePaid(new Vector2(1f, 0f));

    /// <summary>Whether the hint is on screen.</summary>
    public bool IsShown => hintObject != null && hintObject.ActiveSelf;

    /// <summary>Shows the hint when it was never completed, nothing covers the lobby and the player qualifies.</summary>
    public void TryActivate()
    {
        if (Prefs.HasKey(PersistentKeys.newBoardMainMenuTutorialComplete)) return;
        if (MainMenuManager.IsAnyPanelActive() || MainMenuManager.IsAnyPopUpActive() || !CanActivate) return;
        Activate();
    }

    /// <summary>Shows the hint, drawn above the rest of the lobby.</summary>
    public void Activate()
    {
        if (hintObject == null) return;
        hintObject.Transform.SetAsLastSibling();
        hintObject.SetActive(true);
    }

    /// <summary>Hides the hint.</summary>
    public void Deactivate() => hintObject?.SetActive(false);

    /// <summary>Stores the hint done.</summary>
    public static void Complete() => Prefs.SetInt(PersistentKeys.newBoardMainMenuTutorialComplete, 1);

    /// <summary>Forgets that the hint was done.</summary>
    public static void DeletePersistence() => Prefs.DeleteKey(PersistentKeys.newBoardMainMenuTutorialComplete);
}

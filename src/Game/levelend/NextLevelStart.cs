using Foldway.Board;
using Foldway.Board.Save;
using Foldway.Flow;
using Foldway.Screens;

namespace Foldway.LevelEnd;

/// <summary>Where a won level leads: the lobby when a board unlocks at the new level in the new interface, else the next level on the same board.</summary>
public static class NextLevelStart
{
    /// <summary>Whether a board becomes unlockable at the current level and the new interface is on.</summary>
    public static bool OpensLobby() =>
        Settings.s is { IsNewUX: true } && BoardManager.Instance is { } boards
        && boards.boardProgression.GetUnlockableBoardIndexForLevel(GameManager.CurrentLevel) != -1;

    /// <summary>Opens the lobby or starts the next level, back on the gameplay screen, and saves the board.</summary>
    public static void Run(LevelManager level)
    {
        if (OpensLobby() && GameManager.Instance is { } root)
        {
            BoardSave.TrySave();
            root.LoadLobbyScene(true);
            return;
        }
        level.Intro();
        level.StartGame();
        if (UIManager.Instance is { } screens) screens.ReturnToGameplayScreen();
        else InputController.ResumePlay();
        BoardSave.TrySave();
    }
}

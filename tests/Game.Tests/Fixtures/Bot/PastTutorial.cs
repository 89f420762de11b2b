using Foldway.Flow;
using Foldway.Saves;
using Foldway.Screens;
using Foldway.Screens.Tutorial;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// A player who has been through the first-time tutorial: every step stored Completed, so the board plays with
/// open gates; a later launch then opens the lobby, from which <see cref="PressPlayInLobby"/> enters the board.
/// </summary>
internal static class PastTutorial
{
    private const int StepCount = 9;
    private static MainMenuManager? pressedIn;

    /// <summary>Stores every step Completed, where the store holds no tutorial yet.</summary>
    public static void Mark()
    {
        for (int i = 0; i < StepCount; i++)
        {
            var key = PersistentKeys.WithItemIndex(PersistentKeys.tutorialStepState, i);
            if (!Prefs.HasKey(key)) Prefs.SetInt(key, (int)TutorialStep.State.Completed);
        }
    }

    /// <summary>A wait condition's helper: presses the lobby's Play once per lobby shown; never ends a wait itself.</summary>
    public static bool PressPlayInLobby()
    {
        if (MainMenuManager.Instance is { } lobby && !ReferenceEquals(lobby, pressedIn))
        {
            pressedIn = lobby;
            GameManager.Instance?.LoadCurrentLevel();
        }
        return false;
    }
}

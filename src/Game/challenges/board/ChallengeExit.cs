using Foldway.Flow;
using Foldway.Screens;

namespace Foldway.Challenges.Board;

/// <summary>The way out of a challenge: back to the lobby with its challenge section open.</summary>
public static class ChallengeExit
{
    /// <summary>Loads the lobby and opens its challenges; without a game root the lobby opens as it is.</summary>
    public static void ToChallengeList()
    {
        if (GameManager.Instance is { } root) root.Segue(UIManager.Panel.challenge);
        else SceneManager.LoadScene(GameManager.LobbySceneIndex);
    }
}

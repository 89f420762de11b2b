using System.Numerics;

namespace Foldway;

/// <summary>Scene 2, the lobby: the game's name, the player's level and the board carousel into the boards.</summary>
public static class LobbyScene
{
    /// <summary>Builds the lobby.</summary>
    public static void Build()
    {
        SceneCameras.AddMainCamera();
        new GameObject("MainMenuManager").AddComponent<MainMenuManager>();
        new GameObject("BoardManager").AddComponent<BoardManager>();
        new GameObject("AllowedColors").AddComponent<AllowedColors>();
        var canvas = UiBuilder.Canvas("LobbyCanvas");
        var top = new Vector2(0.5f, 0.5f);
        UiBuilder.Label("Title", canvas.Transform, top, new Vector2(0f, 760f), new Vector2(900f, 200f), "Foldway", 140, Color.White);
        var level = UiBuilder.Label("Level", canvas.Transform, top, new Vector2(0f, 630f), new Vector2(700f, 90f), "", 64, Color.White);
        level.GameObject.AddComponent<LevelCaption>().label = level;
        var carousel = BoardCarousel.AddTo(canvas.Transform, Vector2.Zero);
        CorvinaStudios.Suite.Leaderboards.Fake.LeagueLobbyButton.AddTo(canvas.Transform, new Vector2(0f, -480f));
        DeveloperStrip.AddTo(canvas.Transform);
        CollectionHud.AddTo(canvas.Transform, new Vector2(0f, -640f));
        BoardsPopupBuilder.AddTo(canvas.Transform, carousel);
    }
}

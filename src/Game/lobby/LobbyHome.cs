using System.Numerics;

namespace Foldway;

/// <summary>What Home shows at its heart: the game's name, the player's level and the Play button into that level's board.</summary>
public static class LobbyHome
{
    private static readonly Vector2 Centre = new(0.5f);

    /// <summary>Builds Home's heart on <paramref name="home"/>.</summary>
    public static void Build(Transform home)
    {
        var title = UiBuilder.Label("Title", home, Centre, new Vector2(0f, 560f), new Vector2(900f, 200f), "Foldway", 140, Color.White);
        title.Bold = true;
        title.Outline = true;
        title.OutlineColor = UiBuilder.Ink;
        var level = UiBuilder.Label("Level", home, Centre, new Vector2(0f, 400f), new Vector2(700f, 90f), "", 64, Color.White);
        level.GameObject.AddComponent<LevelCaption>().label = level;
        var play = UiBuilder.Button("PlayButton", home, Centre, new Vector2(0f, 180f), new Vector2(520f, 170f), "Play");
        play.OnClick.AddListener(Play);
    }

    private static void Play() => GameManager.Instance?.LoadCurrentLevel();
}

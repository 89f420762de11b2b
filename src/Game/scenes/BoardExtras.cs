namespace Foldway.Scenes;

/// <summary>The board scene's small extras built after its screens: the level-start veil and the collection streak widget.</summary>
public static class BoardExtras
{
    /// <summary>Builds the extras; the streak widget joins the level canvas.</summary>
    public static void Build()
    {
        BoardVeil.Build();
        OfferPopupLayer.Build();
        var canvas = GameObject.Find("LevelCanvas");
        StreakHud.Build(canvas != null ? canvas.Transform : UiBuilder.Canvas("StreakCanvas").Transform);
    }
}

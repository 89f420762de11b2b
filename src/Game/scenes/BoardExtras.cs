namespace Foldway.Scenes;

/// <summary>
/// The board scene's small extras built after its screens: the level-start veil, the collection streak widget, the
/// piggy's balance widget and the store's popups (with developer controls, a list that opens them).
/// </summary>
public static class BoardExtras
{
    /// <summary>Builds the extras; the streak widget joins the level canvas.</summary>
    public static void Build()
    {
        BoardVeil.Build();
        OfferPopupLayer.Build();
        var canvas = GameObject.Find("LevelCanvas");
        var level = canvas != null ? canvas.Transform : UiBuilder.Canvas("StreakCanvas").Transform;
        var streak = StreakHud.Build(level);
        // The widget is part of the board's header, drawn under the level's screens (the level-complete dim above all).
        if (level.Find("LevelBar") is { } bar) streak.Transform.SetSiblingIndex(bar.GetSiblingIndex() + 1);
        PiggyWidgetHud.Build(level);
        // The developer list goes under the popups it opens.
        DeveloperOfferList.AddToLevel(level);
        if (Foldway.Engine.Objects.Object.FindObjectOfType<Foldway.Screens.UIManager>() is { } manager) StoreLevelPopups.Build(manager, level);
    }
}

using Foldway.Screens;

namespace Foldway.Scenes;

/// <summary>Puts the level-reward popups into a board scene's screen manager: new colour, chest, prize wheel and new power-up.</summary>
public static class LevelRewardPopups
{
    /// <summary>Builds the popups on the level canvas, under the flying icons, so a claim is seen landing.</summary>
    public static void Build()
    {
        var manager = Foldway.Engine.Objects.Object.FindObjectOfType<UIManager>();
        if (manager == null || manager.popupParent is not { } canvas) return;
        manager.popups[0] = NewCardPopupBuilder.BuildColour(canvas);
        manager.chestOpenPopup = ChestPopupBuilder.Build(canvas);
        manager.spinTheWheelPopup = WheelPopupBuilder.Build(canvas);
        manager.popups[12] = NewCardPopupBuilder.BuildPowerUp(canvas);
        manager.coinUINew?.Transform.SetAsLastSibling();
    }
}

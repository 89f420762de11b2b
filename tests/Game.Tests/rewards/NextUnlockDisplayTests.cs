/*
 * Builds a small next-colour display by hand and checks what it shows for a given number of
 * collected cards. The count is set on GameManager before the display is created, since the
 * display is read straight after its object is activated.
 */
using Foldway.Collectors;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Rewards.NewCard;
using Foldway.Scenes;

namespace Foldway.Game.Tests.Rewards;

/// <summary>The next-colour display: the level's progress as a bar and a percentage, and the next colour's card.</summary>
[Collection("Game")]
public sealed class NextUnlockDisplayTests : IDisposable
{
    private readonly BoardGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(15, 0.75f, "75%")]
    [InlineData(25, 1f, "100%")]
    [InlineData(0, 0f, "0%")]
    public void The_bar_and_text_show_the_share_of_the_levels_cards_collected(int collected, float fill, string label)
    {
        // Fixes the divisor of the table: 15 of 20 cards fill 0.75 of the bar, while 25 of 20
        // would be 1.25 and is held at 1.
        Assert.Equal(20, game.Level.GetCurrentLevelCardRequirement());
        GameManager.SetNoOfCardsCollected(collected);

        var display = Display();

        Assert.Equal(fill, display.slider!.FillAmount, 3);
        Assert.Equal(label, display.text!.Value);
        AllowedColors.Instance!.Pools.GetNextColor(out var next);
        Assert.Equal(SpriteCatalogue.Card(next.type, next.color), display.cardView!.Sprite);
    }

    private static NextUnlockDisplay Display()
    {
        var root = UiObjects.Create("NextUnlock");
        // Kept inactive until its image and text fields are assigned, so the component does not
        // wake up with them still null.
        root.SetActive(false);
        var display = root.AddComponent<NextUnlockDisplay>();
        display.cardView = UiObjects.Create("Card", root.Transform).AddComponent<Image>();
        display.slider = UiObjects.Create("Bar", root.Transform).AddComponent<Image>();
        display.text = UiObjects.Create("Text", root.Transform).AddComponent<Text>();
        root.SetActive(true);
        return display;
    }
}

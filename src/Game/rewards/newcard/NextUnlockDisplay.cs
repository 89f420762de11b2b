using System.Globalization;
using Foldway.Collectors;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Scenes;

namespace Foldway.Rewards.NewCard;

/// <summary>
/// How far the player is from the next colour: its card, a bar of the level's collected cards against the cards it
/// requires, and the percentage; once the board's family has nothing left, the first colour of the next family
/// with "Unlock all 28 Decks" and a full bar. Refreshed each time it is shown.
/// </summary>
public class NextUnlockDisplay : Behaviour
{
    /// <summary>The card of the next colour.</summary>
    public Image? cardView;

    /// <summary>The progress bar (its fill).</summary>
    public Image? slider;

    /// <summary>The percentage, or the all-unlocked line.</summary>
    public Text? text;

    /// <summary>Bar fill at no progress and at full progress.</summary>
    public float sliderMin, sliderMax = 1f;

    /// <inheritdoc />
    protected override void OnEnable() => Refresh();

    /// <summary>Reads the level's progress and the next colour.</summary>
    public void Refresh()
    {
        int requirement = LevelManager.Instance is { } level ? level.GetCurrentLevelCardRequirement() : 1;
        float ratio = GameManager.NoOfCardsCollected / (float)Math.Max(1, requirement);
        if (cardView != null && AllowedColors.Instance is { } store && store.Pools.GetNextColor(out var next))
        {
            if (store.List.Contains(next))
            {
                var first = store.Pools.GetFirstColorOfNextType(next.type);
                cardView.Sprite = SpriteCatalogue.Card(first.type, first.color);
                if (text != null) text.Value = "Unlock all 28 Decks";
                if (slider != null) slider.FillAmount = sliderMax;
                return;
            }
            cardView.Sprite = SpriteCatalogue.Card(next.type, next.color);
        }
        if (slider != null) slider.FillAmount = Math.Max(0f, sliderMin + (sliderMax - sliderMin) * ratio);
        if (text != null) text.Value = Math.Min((int)MathF.Floor(ratio * 100f), 100).ToString(CultureInfo.InvariantCulture) + "%";
    }
}

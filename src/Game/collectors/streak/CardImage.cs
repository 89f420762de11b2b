using Foldway.Board.Cards;
using Foldway.Engine.UI;
using Foldway.Scenes;

namespace Foldway.Collectors.Streak;

/// <summary>A small card of the streak's reward burst, in one of three colours: blue, pink or yellow.</summary>
public sealed class CardImage : Behaviour
{
    /// <summary>The card colours of the burst by colour index, with the animator trigger of each.</summary>
    public static readonly (Card.Color Color, string Trigger)[] Looks =
        [(Card.Color.color2, "Blue"), (Card.Color.color7, "Pink"), (Card.Color.color3, "Yellow")];

    /// <summary>The card's picture.</summary>
    public Image? image;

    /// <summary>The card's animator, if it has one; told the colour by trigger.</summary>
    public Animator? animator;

    /// <summary>The colour index shown now.</summary>
    public int ColorIndex { get; private set; }

    /// <summary>Shows colour 0 (blue), 1 (pink) or 2 (yellow); any other index draws one of the three.</summary>
    public void SetColorIndex(int colorIndex)
    {
        while (colorIndex is < 0 or >= 3) colorIndex = Rng.Range(0, 3);
        ColorIndex = colorIndex;
        var (color, trigger) = Looks[colorIndex];
        if (image != null) image.Sprite = SpriteCatalogue.Card(Card.Type.standard, color);
        animator?.SetTrigger(trigger);
    }

    /// <summary>Destroys the card's object.</summary>
    public void DestroySelf() => Destroy(GameObject);
}

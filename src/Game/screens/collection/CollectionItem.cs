using Foldway.Board.Cards;
using Foldway.Board.Save;
using Foldway.Engine.UI;
using Foldway.Scenes;

namespace Foldway.Screens.Collection;

/// <summary>One cell of the card collection: a card of a family and colour with its name, or the locked look.</summary>
public sealed class CollectionItem : Behaviour
{
    /// <summary>The cell's looks: index 0 unlocked, index 1 locked.</summary>
    public GameObject?[] views = [];

    /// <summary>The card's picture.</summary>
    public Image? cardUI;

    /// <summary>The card's name over its family's.</summary>
    public Text? cardName;

    /// <summary>The colour shown.</summary>
    public Card.Color CardColor { get; private set; }

    /// <summary>The family shown.</summary>
    public Card.Type CardType { get; private set; }

    /// <summary>A locked cell: its colour is <see cref="Card.Color.locked"/>.</summary>
    public bool isLocked => CardColor == Card.Color.locked;

    /// <summary>Shows a card of <paramref name="family"/> and <paramref name="color"/>, or the locked look for the locked colour.</summary>
    public void Set(Card.Color color, Card.Type family)
    {
        CardColor = color;
        CardType = family;
        if (isLocked)
        {
            Show(1);
            return;
        }
        if (cardUI != null) cardUI.Sprite = SpriteCatalogue.Card(family, color);
        if (cardName != null) cardName.Value = CollectionNames.Shorten(CollectionNames.Of(color, family)) + "\n<size=35>" + BoardData.DisplayNameOf(family) + "</size>";
        Show(0);
    }

    private void Show(int index)
    {
        for (int i = 0; i < views.Length; i++) views[i]?.SetActive(i == index);
    }
}

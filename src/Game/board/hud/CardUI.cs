using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Collectors;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Rewards.NewCard;
using Foldway.Scenes;

namespace Foldway.Board.Hud;

/// <summary>
/// A small card showing the next colour the player will unlock (or, with <see cref="newBoardCard"/>, a colour of the
/// board's own family), drawn with the card art; it refreshes when a level starts, when a new colour is revealed
/// (<see cref="UpdateModel"/>) and, for a board card, when the board switches.
/// </summary>
public sealed class CardUI : Behaviour
{
    /// <summary>The card's picture.</summary>
    public Image? image;

    /// <summary>Kept for the authored scenes; nothing reads it.</summary>
    public bool updateModelOnPopup = true;

    /// <summary>Colours before the next one (a preview further along shows an earlier colour), or a board card's colour.</summary>
    public int displayOffset;

    /// <summary>Shows a colour of the board's family rather than the next colour.</summary>
    public bool newBoardCard;

    /// <summary>The family shown now.</summary>
    public Card.Type ShownType { get; private set; }

    /// <summary>The colour shown now.</summary>
    public Card.Color ShownColor { get; private set; }

    private LevelManager? subscribedLevel;

    /// <inheritdoc />
    protected override void Awake()
    {
        subscribedLevel = LevelManager.Instance;
        subscribedLevel?.GameStartedEvent.AddListener(UpdateModel);
        NewCardRevealPopup.UpdateCardUIEvent.AddListener(UpdateModel);
        if (newBoardCard) DeckSwitcher.DeckSwitchedEvent.AddListener(UpdateModel);
    }

    /// <inheritdoc />
    protected override void Start() => UpdateModel();

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        subscribedLevel?.GameStartedEvent.RemoveListener(UpdateModel);
        NewCardRevealPopup.UpdateCardUIEvent.RemoveListener(UpdateModel);
        DeckSwitcher.DeckSwitchedEvent.RemoveListener(UpdateModel);
    }

    /// <summary>Shows the next colour of the live colour store, or the board card; nothing without a level.</summary>
    public void UpdateModel()
    {
        if (LevelManager.Instance is not { } level) return;
        var type = Card.Type.standard;
        var color = Card.Color.color1;
        if (newBoardCard)
        {
            if (level.board != null)
            {
                type = level.board.type;
                color = (Card.Color)displayOffset;
            }
        }
        else if (AllowedColors.Instance is { } store && store.Pools.GetNextColor(out var next))
        {
            type = next.type;
            color = next.color - displayOffset;
        }
        UpdateMesh(type, color);
    }

    /// <summary>Shows a card of <paramref name="type"/> and <paramref name="color"/>; a colour outside the card art shows the first colour.</summary>
    public void UpdateMesh(Card.Type type, Card.Color color)
    {
        if ((int)color is < 0 or > (int)Card.Color.premium21) color = Card.Color.color1;
        ShownType = type;
        ShownColor = color;
        if (image != null) image.Sprite = SpriteCatalogue.Card(type, color);
    }
}

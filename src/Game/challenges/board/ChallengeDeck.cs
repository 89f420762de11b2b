using System.Numerics;
using Foldway.Audio;
using Foldway.Board.Cards;
using Foldway.Board.Decks;

namespace Foldway.Challenges.Board;

/// <summary>
/// One deck of the challenge board: dealt short runs of distinct colours, it gives and takes whole runs and is
/// sorted once it holds every card of one colour and nothing else; a sorted deck shows a check mark and takes no
/// further part.
/// </summary>
public class ChallengeDeck : Deck
{
    private const float CheckMarkStartScale = 0.2f;
    private const float CheckMarkGrowSeconds = 0.4f;

    /// <summary>Grid row.</summary>
    public int Row;

    /// <summary>Grid column.</summary>
    public int Col;

    /// <summary>Whether the deck has been sorted; it stays sorted.</summary>
    public bool isSorted;

    /// <summary>The check mark, inactive until the deck is sorted.</summary>
    public GameObject? checkMark;

    /// <summary>The challenge board holding the deck.</summary>
    public ChallengeManager? Board => deckManager as ChallengeManager;

    /// <summary>Places the deck at its cell of <paramref name="board"/> and deals it, unless it is to stay empty.</summary>
    public void Init(int deckRow, int deckCol, ChallengeManager board, bool isEmpty)
    {
        Row = row = deckRow;
        Col = col = deckCol;
        index = deckCol + deckRow * board.colCount;
        deckManager = board;
        type = board.type;
        startPos = Transform.Position;
        if (board.challenge is { } challenge) ChallengeDeal.Fill(this, challenge, isEmpty);
    }

    /// <summary>Creates a card of a colour on top of the deck and records the colour as dealt on the board.</summary>
    public void SpawnCard(Card.Color color, Card.Type forceType, bool overrideType)
    {
        var family = overrideType ? forceType : type;
        var template = Card.LoadCardGameObject(color, family);
        if (template == null) return;
        var copy = Instantiate(template, Transform.Position, Quaternion.Identity, Transform);
        var card = ChallengeCard.Adopt(copy);
        card.type = family;
        card.SetColor(color, false);
        AddCard(card);
        Board?.AddSpawnedColor(color);
    }

    /// <summary>Moves the whole top run onto <paramref name="target"/>, card by card; an empty deck moves nothing.</summary>
    public void MoveCardsToDeck(ChallengeDeck target)
    {
        if (target.hasRewardChest)
        {
            target.OpenRewardChest();
            return;
        }
        StartCoroutine(ChallengeRunMove.Run(this, target));
    }

    /// <summary>Whether the deck holds cards, all of its top card's colour.</summary>
    public bool IsMonoColor()
    {
        if (TopCard is not { } top) return false;
        foreach (var card in cards)
            if (card.color != top.color) return false;
        return true;
    }

    /// <summary>Whether any card of the deck has the colour.</summary>
    public bool HasColor(Card.Color color)
    {
        foreach (var card in cards)
            if (card.color == color) return true;
        return false;
    }

    /// <summary>Marks the deck sorted: the green face, then the check mark pops up with the sorted sound.</summary>
    public void SetSorted()
    {
        (deckModel as ChallengeDeckModel)?.SetSorted();
        isSorted = true;
        if (checkMark == null) return;
        var scale = checkMark.Transform.LocalScale;
        checkMark.Transform.LocalScale = scale * CheckMarkStartScale;
        checkMark.SetActive(true);
        SoundManager.Instance?.ChallengeDeckSorted();
        checkMark.Transform.ScaleTo(scale, CheckMarkGrowSeconds).SetEase(Ease.OutBounce);
    }

    /// <summary>A challenge deck does not dip under landing cards.</summary>
    public override void OnMoveStart() { }

    /// <summary>A challenge deck has nothing to settle.</summary>
    public override void OnMoveEnd() { }

    /// <summary>A challenge deck's look changes only when it is sorted.</summary>
    public override void UpdateModel() { }
}

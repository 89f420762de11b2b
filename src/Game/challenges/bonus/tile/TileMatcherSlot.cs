using System.Numerics;
using Foldway.Board.Cards;

namespace Foldway.Challenges.Bonus.Tile;

/// <summary>One slot of the matcher: a tile jumps into it and stops scrolling; the jump into the last slot calls the match.</summary>
public class TileMatcherSlot : Behaviour
{
    /// <summary>The slot's matcher.</summary>
    public TileMatcher? tileMatcher;

    /// <summary>The tile in the slot, or none.</summary>
    public TileCard? tileCard;

    /// <summary>The slot's place in the matcher's list.</summary>
    public int index;

    /// <summary>True for the matcher's last slot.</summary>
    public bool IsLast => tileMatcher != null && index == tileMatcher.slots.Count - 1;

    /// <summary>Takes a tile into an empty slot: it jumps in, and the matcher hears of it.</summary>
    public void SetCard(TileCard tile)
    {
        if (tileCard != null) return;
        tileCard = tile;
        tile.SetSlot(this);
        MoveCardToSlot();
        TileMatcher.CardSlottedEvent.Invoke();
    }

    /// <summary>The slotted tile becomes the slot's child and jumps to it; the jump into the last slot announces itself.</summary>
    public void MoveCardToSlot()
    {
        if (tileCard is not { } tile) return;
        var game = tile.tileGameManager;
        float power = game != null ? game.cardJumpPower : 1f, seconds = game != null ? game.cardMoveToSlotDuration : 0.25f;
        tile.Transform.SetParent(Transform, true);
        bool last = IsLast;
        tile.Transform.LocalJumpTo(Vector3.Zero, power, 1, seconds).SetTarget(tile.Transform).OnComplete(() =>
        {
            if (last) TileMatcher.LastJumpCompleteEvent.Invoke();
        });
    }

    /// <summary>The tile in the slot, or none.</summary>
    public TileCard? GetCard() => tileCard;

    /// <summary>Empties the slot.</summary>
    public void ResetCard() => tileCard = null;

    /// <summary>Sets the slot's place in the list.</summary>
    public void SetIndex(int i) => index = i;

    /// <summary>The tile's colour, or none for an empty slot.</summary>
    public Card.Color GetOccupiedColor() => tileCard != null ? tileCard.color : Card.Color.none;
}

using System.Numerics;
using Foldway.Board.Cards;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Challenges.Bonus.Tile;

/// <summary>
/// The row of slots under the finish line: it takes tiles of one colour at a time, and once every slot is filled it
/// clears them, each cleared tile counting one. A row filled while a clear still runs is matched when that clear ends.
/// </summary>
public class TileMatcher : Behaviour
{
    private const float ClearWait = 0.35f;

    private static EngineEvent? cardSlotted, lastJumpComplete;

    static TileMatcher() => GameStatics.Register(() => cardSlotted = lastJumpComplete = null);

    /// <summary>The matcher's game.</summary>
    public TileGameManager? tileGameManager;

    /// <summary>The slots, in order.</summary>
    public List<TileMatcherSlot> slots = new();

    /// <summary>True while a clear runs.</summary>
    public bool isMatching;

    /// <summary>Raised whenever a tile is put into a slot.</summary>
    public static EngineEvent CardSlottedEvent => cardSlotted ??= new EngineEvent();

    /// <summary>Raised when a tile's jump into the last slot completes.</summary>
    public static EngineEvent LastJumpCompleteEvent => lastJumpComplete ??= new EngineEvent();

    /// <summary>Slots a tile when every slot is not taken and the matcher holds its colour or none; a tile of another colour shakes.</summary>
    public bool TryAddCardToSlot(TileCard tile)
    {
        if (AreAllSlotsOccupied()) return false;
        var held = GetOccupiedColor();
        if (held != Card.Color.none && held != tile.GetColor())
        {
            tile.GiveNegativeFeedback(Vector3.Zero);
            return false;
        }
        AddCardToNextFreeSlot(tile);
        return true;
    }

    /// <summary>The first empty slot takes the tile.</summary>
    public void AddCardToNextFreeSlot(TileCard tile) => GetNextFreeSlot()?.SetCard(tile);

    /// <summary>The first empty slot, or none.</summary>
    public TileMatcherSlot? GetNextFreeSlot()
    {
        foreach (var slot in slots)
            if (slot.GetCard() == null) return slot;
        return null;
    }

    /// <summary>Whether every slot holds a tile.</summary>
    public bool AreAllSlotsOccupied()
    {
        foreach (var slot in slots)
            if (slot.GetCard() == null) return false;
        return true;
    }

    /// <summary>The colour of the first slot that holds a tile, or none.</summary>
    public Card.Color GetOccupiedColor()
    {
        foreach (var slot in slots)
            if (slot.GetCard() != null) return slot.GetOccupiedColor();
        return Card.Color.none;
    }

    /// <summary>A tile made straight into the next free slot (the tutorial's two); it belongs to no grid place.</summary>
    public TileCard? SpawnTileCard(Card.Type type, Card.Color color, TileGameManager game, GameObject? template)
    {
        if (template == null || GetNextFreeSlot() is not { } slot) return null;
        var tile = Instantiate(template, slot.Transform.Position, Quaternion.Identity).GetComponent<TileCard>()!;
        tile.Init(color, type, game, -1, -1, false);
        tile.SetSlot(slot);
        slot.SetCard(tile);
        return tile;
    }

    /// <summary>Clears a full row; refused while a clear runs or while a slot is free.</summary>
    public void TryMatch()
    {
        if (isMatching)
        {
            Log.Warning("Already matching, can't match!");
            return;
        }
        if (AreAllSlotsOccupied()) StartCoroutine(MatchSequence());
        else Log.Warning("There are free slots, can't match!");
    }

    /// <summary>Gives each slot its place in the list.</summary>
    public void AssignIndices()
    {
        for (int i = 0; i < slots.Count; i++)
        {
            slots[i].SetIndex(i);
            slots[i].tileMatcher = this;
        }
    }

    /// <summary>The clear: every slot empties at once and its tile flies up, counts one and goes.</summary>
    public System.Collections.IEnumerator MatchSequence()
    {
        isMatching = true;
        foreach (var slot in slots)
        {
            var tile = slot.GetCard();
            slot.ResetCard();
            if (tile != null) Clear(tile);
        }
        yield return new WaitForSeconds(ClearWait);
        isMatching = false;
        // A row filled during the clear is matched now instead of waiting for a jump that has already landed.
        if (AreAllSlotsOccupied()) TryMatch();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        AssignIndices();
        LastJumpCompleteEvent.AddListener(TryMatch);
    }

    /// <inheritdoc />
    protected override void OnDestroy() => LastJumpCompleteEvent.RemoveListener(TryMatch);

    private void Clear(TileCard tile)
    {
        var t = tile.Transform;
        var scale = t.LocalScale * 1.55f;
        var target = Transform.Position + 2f * Vector3.UnitY - Vector3.UnitZ;
        var game = tileGameManager;
        Tweens.Sequence()
            .Append(t.LocalMoveYTo(1f, 0.1f))
            .Join(t.LocalMoveZTo(-0.1f, 0.1f))
            .Join(t.ScaleTo(scale, 0.1f))
            .Append(t.JumpTo(target, 2f, 1, 0.25f))
            .AppendCallback(() =>
            {
                CoinManager.IncrementLevelEarningBy(1);
                game?.IncrementLevelEarning(1);
                tile.PlayMatchParticles();
            })
            .Append(t.ScaleTo(0f, 0.15f))
            .AppendCallback(() =>
            {
                game?.RemoveCard(tile);
                Destroy(tile.GameObject);
            })
            .SetTarget(t);
    }
}

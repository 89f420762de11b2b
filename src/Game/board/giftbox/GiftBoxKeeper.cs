using Foldway.Board.Decks;

namespace Foldway.Board.GiftBox;

/// <summary>
/// Sits on a board and puts its stored gift boxes back on their decks once the board is built, so a box bought in
/// an earlier run still gives what it has left. A box whose deck is gone or locked is dropped with a log line.
/// </summary>
public sealed class GiftBoxKeeper : Behaviour
{
    private DeckManager? board;

    /// <inheritdoc />
    protected override void Awake()
    {
        ReceivesUpdates = false;
        board = GetComponent<DeckManager>();
        board?.InitializedEvent.AddListener(Restore);
    }

    /// <inheritdoc />
    protected override void OnDestroy() => board?.InitializedEvent.RemoveListener(Restore);

    /// <summary>Puts the stored boxes of the board back on their decks.</summary>
    public void Restore()
    {
        if (board == null) return;
        var entries = GiftBoxStore.Load(board.type);
        if (entries.Count == 0) return;
        int dropped = 0;
        foreach (var entry in entries)
        {
            var deck = board.decks.Find(d => d != null && d.index == entry.deck);
            if (deck == null || deck.IsLocked)
            {
                Log.Warning($"Gift box: deck {entry.deck} is not open on this board; its box is dropped");
                dropped++;
                continue;
            }
            deck.rewardChestPrefab ??= GiftBoxTemplate.Load();
            deck.GiftBox.ResumeRewardChest(entry);
        }
        if (dropped > 0) GiftBoxStore.Save(board);
    }
}

namespace Foldway.Board.GiftBox;

/// <summary>The stored gift boxes of one board, so a box still holding gifts is back on its deck after a restart.</summary>
[Serializable]
public class GiftBoxRecord
{
    private const int MaxBoxes = 28;

    /// <summary>One entry per box, in the board's deck order.</summary>
    public List<GiftBoxEntry> boxes = new();

    /// <summary>What is wrong with a stored record, or none.</summary>
    public static string? ProblemOf(GiftBoxRecord record)
    {
        if (record.boxes is not { Count: <= MaxBoxes } boxes) return "box list";
        foreach (var box in boxes)
        {
            if (box is null) return "missing box";
            if (box.totalOpenCount is < 1 or > 3) return $"{box.totalOpenCount} openings";
            if (box.openCount < 0 || box.openCount >= box.totalOpenCount) return $"{box.openCount} of {box.totalOpenCount} openings used";
            if (box.rewards is not { Count: 3 } rewards || rewards.Distinct().Count() != 3 || !rewards.TrueForAll(Enum.IsDefined))
                return "gift order";
            if (!Enum.IsDefined(box.priceCurrency) || box.price < 0) return $"price {box.price} {(int)box.priceCurrency}";
        }
        return null;
    }
}

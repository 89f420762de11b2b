/*
 * Turns the tuned deal type and the current level into the colours for one deck's run: a single
 * colour, two blocks, or a random mix. The list builders draw from the colours AllowedColors
 * permits for the board's type and fall back to color1 when that store is absent.
 * UpdatePickedColor is a separate, later step that overrides colour and run length for certain
 * decks during certain tutorial steps. Nothing is remembered between calls, so each run is rolled
 * afresh.
 */
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Collectors;
using Foldway.Flow;

namespace Foldway.Board.Deal;

/// <summary>Plans the colours of a dealt run by the tuned deal type, the level and the first-time tutorial.</summary>
internal sealed class DealColors(DeckManager board)
{
    /// <summary>The board whose family the colours are drawn from.</summary>
    public DeckManager Board { get; } = board;

    /// <inheritdoc cref="DeckManager.GetPickedColorList"/>
    public List<Card.Color> GetPickedColorList(int count)
    {
        // One entry is enough for any count, because DealPlanner repeats the last colour once the
        // list runs out.
        if (Settings.s is not { } tuning) return [Card.Color.color1];
        int level = GameManager.CurrentLevel;
        // Zero or less up to level 3, so the gradual types then always deal one colour; level 8
        // gives 5 in 10, and level 12 reaches the cap.
        float chance = MathF.Min(level - 3, 8.5f);
        switch (tuning.dealType)
        {
            case GameSettings.DealType.Controlled:
                return GetControlledList(count);
            case GameSettings.DealType.ControlledGradual:
                // A count of 5 gives only 3 entries, yet five cards are still dealt, the last
                // colour being repeated.
                return Rng.Range(0f, 10f) < chance ? GetControlledList(count) : GetDefaultList(count < 5 ? count : 3);
            case GameSettings.DealType.ControlledGradualExtra:
                // A slower ramp: 0 at level 15, 5 in 10 at level 40, capped from level 58.
                return Rng.Range(0f, 10f) < MathF.Min(level / 5f - 3f, 8.5f) ? GetControlledList(count) : GetDefaultList(count);
            case GameSettings.DealType.Random:
                return GetRandomList(count, 100);
            case GameSettings.DealType.RandomDuoColor:
                return GetRandomList(count, 2);
            case GameSettings.DealType.RandomGradual:
                // This draw is a whole number from 0 to 9, so the 8.5 cap wins on 0 to 8, nine
                // times in ten.
                return chance > Rng.Range(0, 10) ? GetRandomList(count, 2) : GetDefaultList(count);
            default:
                return GetDefaultList(count);
        }
    }

    /// <inheritdoc cref="DeckManager.GetDefaultList"/>
    public List<Card.Color> GetDefaultList(int count)
    {
        var color = GetRandomAllowedColor();
        var list = new List<Card.Color>(Math.Max(count, 0));
        for (int i = 0; i < count; i++) list.Add(color);
        return list;
    }

    /// <inheritdoc cref="DeckManager.GetControlledList"/>
    public List<Card.Color> GetControlledList(int count)
    {
        var pair = GetRandomAllowedColors(2);
        var list = new List<Card.Color>(Math.Max(count, 0));
        // Five cards split 2 and 3; the index from the end also copes with a single allowed
        // colour.
        for (int i = 0; i < count; i++) list.Add(i < count / 2 ? pair[0] : pair[^1]);
        return list;
    }

    /// <inheritdoc cref="DeckManager.GetRandomList"/>
    public List<Card.Color> GetRandomList(int cardCount, int colorCount)
    {
        var candidates = GetRandomAllowedColors(colorCount);
        var list = new List<Card.Color>(Math.Max(cardCount, 0));
        for (int i = 0; i < cardCount; i++) list.Add(candidates[Rng.Range(0, candidates.Count)]);
        return list;
    }

    /// <inheritdoc cref="DeckManager.GetRandomAllowedColors"/>
    public List<Card.Color> GetRandomAllowedColors(int count)
    {
        if (AllowedColors.Instance is not { } store)
        {
            var plain = new List<Card.Color>(Math.Max(count, 1));
            for (int i = 0; i < count; i++) plain.Add(Card.Color.color1);
            // Keeps the list non-empty, since callers index into it.
            if (plain.Count == 0) plain.Add(Card.Color.color1);
            return plain;
        }
        var allowed = store.Queries.GetAllowedColorsForType(Board.type);
        // May return fewer colours than asked for.
        if (count >= allowed.Count) return allowed;
        var drawn = new List<Card.Color>(count);
        for (int i = 0; i < count; i++)
        {
            int pick = Rng.Range(0, allowed.Count);
            drawn.Add(allowed[pick]);
            // Removing the picked entry stops it being drawn twice.
            allowed.RemoveAt(pick);
        }
        return drawn;
    }

    /// <inheritdoc cref="DeckManager.GetRandomAllowedColor"/>
    public Card.Color GetRandomAllowedColor() => AllowedColors.Instance?.Queries.GetRandomAllowedColorForType(Board.type) ?? Card.Color.color1;

    /// <inheritdoc cref="DeckManager.UpdatePickedColor"/>
    public void UpdatePickedColor(int d, ref Card.Color color, ref int cardCount, int tutorialStep)
    {
        // DealPlanner passes its loop bound as cardCount, so a change here lengthens or shortens
        // the run already in progress.
        if (d is < 2 or > 4 || tutorialStep is not (0 or 4 or 5)) return;
        if (AllowedColors.Instance is not { List.Count: >= 2 } store) return;
        var first = store.List[0].color;
        var second = store.List[1].color;
        (color, cardCount) = (tutorialStep, d) switch
        {
            (0, 2) => (first, 4),
            (0, 3) => (second, 8),
            (0, _) => (second, 2),
            (4, 2) => (first, 2),
            (4, 3) => (first, 4),
            (4, _) => (second, 3),
            (5, 2) => (first, 6),
            (5, 3) => (second, 4),
            _ => (first, 4),
        };
    }
}

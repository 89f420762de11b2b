using System.Collections;

namespace Foldway;

/// <summary>
/// The routine of one challenge move: the whole top run of one colour leaves the source at once and lands on the
/// target card by card, with no height limit; then input opens and the board looks for sorted decks.
/// </summary>
internal static class ChallengeRunMove
{
    private const int SharedPauses = 64;
    private static readonly WaitForSeconds?[] pauses = new WaitForSeconds?[SharedPauses + 1];

    /// <summary>The move of <paramref name="source"/>'s top run onto <paramref name="target"/>.</summary>
    public static IEnumerator Run(ChallengeDeck source, ChallengeDeck target)
    {
        if (source.TopCard is not { } top) yield break;
        var (color, family) = (top.color, top.type);
        InputController.LockInput();
        var run = new List<Card>();
        while (source.TopCard is { } card && card.color == color && card.type == family)
        {
            source.RemoveCard(card);
            run.Add(card);
        }
        var pause = PauseFor(run.Count);
        foreach (var card in run)
        {
            target.AddCard(card);
            card.Select(false);
            yield return pause;
        }
        ChallengeInputController.UnlockInput();
        source.Board?.CheckForSortedDeck();
    }

    private static WaitForSeconds PauseFor(int count)
    {
        float seconds = Deck.PausePerCard(count);
        if (count > SharedPauses) return new WaitForSeconds(seconds);
        return pauses[count] ??= new WaitForSeconds(seconds);
    }
}

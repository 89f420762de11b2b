using Foldway.Board.Cards;
using Foldway.Economy;

namespace Foldway.Challenges.Legacy;

public partial class ChallengeProgression
{
    // The shipped packs grow the board from 2x2 to 3x3 and add a colour every few challenges, never more than
    // one colour fewer than the decks. Each row holds from its first number to the next row's.
    private static readonly (int first, Challenge.DeckOrder grid, int colors)[] Stages =
    [
        (1, Challenge.DeckOrder.Standard2x2, 2),
        (3, Challenge.DeckOrder.Standard2x2, 3),
        (9, Challenge.DeckOrder.Standard2x3, 4),
        (12, Challenge.DeckOrder.Standard2x3, 5),
        (17, Challenge.DeckOrder.Standard3x2, 4),
        (20, Challenge.DeckOrder.Standard3x2, 5),
        (24, Challenge.DeckOrder.Standard3x3, 6),
        (27, Challenge.DeckOrder.Standard3x3, 7),
        (29, Challenge.DeckOrder.Standard3x3, 8),
    ];

    private const int ShippedPacks = 3;

    // Consecutive challenges start two colours apart, so neighbours share some colours but not all.
    private const int ColorStep = 2;

    /// <summary>
    /// The progression the game ships with: three packs of ten, free to enter, the families in unlock order, each
    /// paying the gems of its number at the shipped multiplier of 1.
    /// </summary>
    public static ChallengeProgression CreateDefault()
    {
        var progression = new ChallengeProgression();
        int families = Enum.GetValues<Card.Type>().Length;
        for (int p = 0; p < ShippedPacks; p++)
        {
            var pack = new ChallengePack();
            for (int i = 1; i <= PackSize; i++)
            {
                int n = p * PackSize + i;
                var stage = Stages.Last(s => s.first <= n);
                var colors = Enumerable.Range(0, stage.colors).Select(c => (Card.Color)(((n - 1) * ColorStep + c) % RegularColorCount)).ToList();
                pack.Challenges.Add(new Challenge((Card.Type)((n - 1) % families), colors)
                {
                    Index = n,
                    deckOrder = stage.grid,
                    PriceCurrency = Currency.None,
                    RewardCurrency = Currency.Gem,
                    RewardAmount = ChallengePricing.GetRewardAmountForGem(n, progression.BigRewardInterval, null),
                });
            }
            progression.ChallengePacks.Add(pack);
        }
        return progression;
    }
}

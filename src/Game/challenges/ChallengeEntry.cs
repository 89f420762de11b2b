using Analytics;
using Foldway.Challenges.Journey;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Store;
using Nimbra.Core.UI;

namespace Foldway.Challenges;

/// <summary>
/// The one way into a challenge from the lobby's list and play button: a free challenge loads at once; a priced one
/// takes its price from the wallet first and loads only when that succeeded, else the get-more-currency panel opens
/// and nothing loads. A second entry in the frame of a first (the lobby is still up) is ignored, so a price is paid once.
/// </summary>
public static class ChallengeEntry
{
    private static int enteredFrame = -1;

    static ChallengeEntry() => GameStatics.Register(static () => enteredFrame = -1);

    /// <summary>Enters challenge <paramref name="n"/> of the journey at its own price; false when nothing loads.</summary>
    public static bool Enter(int n)
    {
        if (JourneyManager.Instance?.GetChallenge(n) is not { } challenge)
        {
            Log.Warning($"Challenge {n} is not in the journey; nothing to enter");
            return false;
        }
        return IsPriced(challenge) ? Enter(n, challenge.PriceCurrency, challenge.PriceAmount) : Enter(n, Currency.None, 0);
    }

    /// <summary>
    /// Enters challenge <paramref name="n"/> for <paramref name="amount"/> of <paramref name="currency"/> (a skip-it
    /// ticket, say), spent in the frame the scene is asked for; a short wallet opens the panel for the shortfall
    /// (none for tickets, which the map offers only when held) and nothing loads.
    /// </summary>
    public static bool Enter(int n, Currency currency, int amount)
    {
        if (GameManager.Instance is not { } game || enteredFrame == Time.FrameCount) return false;
        if (JourneyManager.Instance?.GetChallenge(n) is null)
        {
            Log.Warning($"Challenge {n} is not in the journey; nothing to enter");
            return false;
        }
        if (currency != Currency.None && amount > 0)
        {
            if (!CoinManager.Spend(currency, amount))
            {
                if (currency != Currency.SkipIt) IAPPanelUI.Init(currency, amount, IAPManager.Placement.Challenge, null, "Default", false);
                return false;
            }
            CorvinaAnalyticsManager.Economy(new EED(EconomyKeys.ChallengeEnter).Spend(currency, amount));
        }
        enteredFrame = Time.FrameCount;
        game.LoadChallengeScene(n);
        return true;
    }

    /// <summary>
    /// The challenge the play button plays: the current one, as the journey highlights it. The one played last may be
    /// a won challenge; a won challenge is replayed from its own cell.
    /// </summary>
    public static int PlayableIndex => GameManager.CurrentChallengeIndex;

    /// <summary>Whether entering costs something: a currency other than None and an amount above 0.</summary>
    public static bool IsPriced(Challenge challenge) => challenge.PriceCurrency != Currency.None && challenge.PriceAmount > 0;
}

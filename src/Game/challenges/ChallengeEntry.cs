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

    /// <summary>Enters challenge <paramref name="n"/> of the journey; false when nothing loads.</summary>
    public static bool Enter(int n)
    {
        if (GameManager.Instance is not { } game || enteredFrame == Time.FrameCount) return false;
        if (JourneyManager.Instance?.GetChallenge(n) is not { } challenge)
        {
            Log.Warning($"Challenge {n} is not in the journey; nothing to enter");
            return false;
        }
        if (IsPriced(challenge))
        {
            if (!CoinManager.Spend(challenge.PriceCurrency, challenge.PriceAmount))
            {
                IAPPanelUI.Init(challenge.PriceCurrency, challenge.PriceAmount, IAPManager.Placement.Challenge, null, "Default", false);
                return false;
            }
            CorvinaAnalyticsManager.Economy(new EED(EconomyKeys.ChallengeEnter).Spend(challenge.PriceCurrency, challenge.PriceAmount));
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

using Foldway.Board.Cards;
using Foldway.Challenges.Journey;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Challenges.Legacy;

/// <summary>
/// The built-in challenges: authored packs of ten, with prices and gem rewards computed from the number and random
/// 3x3 challenges past the last pack. Stars and attempts share the journey's stored keys.
/// </summary>
[Serializable]
public partial class ChallengeProgression
{
    /// <summary>Records per pack by authoring; numbers map to packs by this size.</summary>
    public const int PackSize = 10;

    // Random challenges draw from the regular colours only, never the event, marker or premium ones.
    private const int RegularColorCount = (int)Card.Color.color21 + 1;

    /// <summary>The authored packs, in order.</summary>
    public List<ChallengePack> ChallengePacks = new();

    /// <summary>Big rewards by currency; kept for authoring, not read.</summary>
    public List<(Currency currency, int amount)> BigReward = new();

    /// <summary>Every this many challenges pays the big reward.</summary>
    public int BigRewardInterval = 10;

    /// <summary>The records of all packs, pack after pack (the records themselves).</summary>
    public List<Challenge> GetAllChallenges() => [.. ChallengePacks.SelectMany(static pack => pack.Challenges)];

    /// <summary>The number of authored records.</summary>
    public int GetChallengeCount() => ChallengePacks.Sum(static pack => pack.GetChallengeCount());

    /// <summary>
    /// Challenge <paramref name="n"/>: its pack's record, or a random one past the last pack, completed in place with
    /// its number, price, gem reward and a colour count that leaves a deck free. None without packs.
    /// </summary>
    public Challenge? GetChallenge(int n)
    {
        if (ChallengePacks.Count == 0) return null;
        int q = (n - 1) / PackSize;
        var challenge = q < ChallengePacks.Count ? ChallengePacks[q].GetChallenge(n - 1 - PackSize * q) : GetRandomChallenge(n);
        if (challenge is null) return null;
        challenge.Index = n;
        (challenge.PriceCurrency, challenge.PriceAmount) = GetPrice(n);
        challenge.RewardCurrency = Currency.Gem;
        challenge.RewardAmount = GetRewardAmountForGem(n);
        challenge.FixAllowedColors();
        return challenge;
    }

    /// <summary>The challenge of <see cref="GameManager.CurrentChallengeIndex"/>.</summary>
    public Challenge? GetCurrentChallenge() => GetChallenge(GameManager.CurrentChallengeIndex);

    /// <summary>A new 3x3 challenge of 7 or 8 different regular colours, of the family n modulo the family count.</summary>
    public Challenge GetRandomChallenge(int n)
    {
        var pool = Enumerable.Range(0, RegularColorCount).Select(static c => (Card.Color)c).ToList();
        int count = Rng.Range(7, 9);
        var colors = new List<Card.Color>(count);
        for (int i = 0; i < count; i++)
        {
            int pick = Rng.Range(0, pool.Count);
            colors.Add(pool[pick]);
            pool.RemoveAt(pick);
        }
        int families = Enum.GetValues<Card.Type>().Length;
        return new Challenge((Card.Type)(((n % families) + families) % families), colors) { deckOrder = Challenge.DeckOrder.Standard3x3 };
    }

    /// <summary>The coin price of challenge <paramref name="n"/> under the published tuning.</summary>
    public (Currency currency, int amount) GetPrice(int n) => ChallengePricing.GetPrice(n, Settings.s);

    /// <summary>The gems challenge <paramref name="n"/> pays under the published tuning.</summary>
    public int GetRewardAmountForGem(int n) => ChallengePricing.GetRewardAmountForGem(n, BigRewardInterval, Settings.s);

    /// <summary>Whether challenge <paramref name="n"/> pays the big reward.</summary>
    public bool IsBigReward(int n) => ChallengePricing.IsBigReward(n, BigRewardInterval);

    /// <summary>Stores the stars of challenge <paramref name="n"/>, replacing any earlier result.</summary>
    public void CompleteChallenge(int n, int stars) => ChallengeResults.StoreStars(n, stars);

    /// <summary>Counts one more attempt at challenge <paramref name="n"/>.</summary>
    public void IncrementAttempts(int n) => ChallengeResults.IncrementAttempts(n);

    /// <summary>The attempts at challenge <paramref name="n"/>.</summary>
    public int GetAttempts(int n) => ChallengeResults.GetAttempts(n);

    /// <summary>Whether challenge <paramref name="n"/> has stored stars.</summary>
    public bool IsChallengeComplete(int n) => ChallengeResults.IsComplete(n);

    /// <summary>The stored stars of challenge <paramref name="n"/>.</summary>
    public int GetChallengeScore(int n) => ChallengeResults.GetStars(n);

    /// <summary>Authoring: numbers the records 1, 2, 3… across the packs.</summary>
    public void AssignIndices()
    {
        int n = 1;
        foreach (var challenge in GetAllChallenges()) challenge.Index = n++;
    }

    /// <summary>Authoring: makes every record a copy of the first pack's first record (sharing its colour list), then numbers them.</summary>
    public void DuplicateFirstChallengeToAll()
    {
        if (ChallengePacks.FirstOrDefault()?.GetChallenge(0) is not { } first) return;
        foreach (var pack in ChallengePacks)
        {
            for (int i = 0; i < pack.Challenges.Count; i++)
            {
                pack.Challenges[i] = new Challenge(first.Type, first.AllowedColors!)
                {
                    RewardCurrency = first.RewardCurrency,
                    RewardAmount = first.RewardAmount,
                    deckOrder = first.deckOrder,
                };
            }
        }
        AssignIndices();
    }
}

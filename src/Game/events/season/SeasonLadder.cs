using Foldway.Economy;

namespace Foldway.Events.Season;

/// <summary>One reward of a ladder step: a currency and an amount.</summary>
[Serializable]
public class LadderReward
{
    public Currency currency;
    public int amount;
}

/// <summary>A step's reward on one track, with its icon.</summary>
[Serializable]
public class LadderStepRewards
{
    public Sprite? Icon;
    public LadderReward stepReward = new();
}

/// <summary>One step of the season ladder: its Fruit cost and the rewards of both tracks.</summary>
[Serializable]
public class LadderStep
{
    public string Name = "";
    public int UnlockCost;
    public LadderStepRewards freeTrackRewards = new();
    public LadderStepRewards premiumTrackRewards = new();
}

/// <summary>
/// The monthly season ladder of the older season screen: its steps and the generator that fills their costs and
/// rewards. The battle pass still answers the season queries from it.
/// </summary>
[Serializable]
public class SeasonLadder
{
    public List<Sprite> coinSprites = new();
    public List<Sprite> gemSprites = new();
    public List<Sprite> cardSprites = new();
    public List<Sprite> magnetSprites = new();
    public List<Sprite> bombSprites = new();
    public List<Sprite> skipItSprites = new();
    public List<LadderStep> LadderTrack = new();

    public int StepCount => LadderTrack.Count;

    public int LastIndex => LadderTrack.Count - 1;

    /// <summary>The step at the index clamped to the track; none (logged) for an empty track.</summary>
    public LadderStep? GetStep(int index)
    {
        if (LadderTrack.Count == 0)
        {
            Log.Error("Ladder empty!");
            return null;
        }
        return LadderTrack[Math.Clamp(index, 0, LastIndex)];
    }

    /// <summary>The clamped step's cost; the largest 32-bit value for an empty track, so nothing is affordable.</summary>
    public int GetUnlockCostForStep(int index) => LadderTrack.Count == 0 ? int.MaxValue : LadderTrack[Math.Clamp(index, 0, LastIndex)].UnlockCost;

    /// <summary>The generated cost of step <paramref name="index"/>: the index itself for the first eight, then a third of it plus five.</summary>
    public static int GetUnlockCostsForStep(int index) => index < 8 ? index : index / 3 + 5;

    /// <summary>The generated reward of a step: the five currencies in turn, growing with the step; premium pays half as much again.</summary>
    public LadderStepRewards GetRewardForStep(int stepIndex, bool isPremium)
    {
        int q = (stepIndex - 1) / 5;
        int a = stepIndex - 1 - 5 * q;
        (Currency currency, double amount, List<Sprite>? sprites) = a switch
        {
            0 => (Currency.Coin, stepIndex * 5000.0, coinSprites),
            1 => (Currency.Gem, stepIndex * 30.0, gemSprites),
            2 => (Currency.Card, stepIndex * 50.0, cardSprites),
            3 => (Currency.Magnet, Math.Round(stepIndex * 0.5, MidpointRounding.ToEven), magnetSprites),
            4 => (Currency.Bomb, Math.Round(stepIndex * 0.5, MidpointRounding.ToEven), bombSprites),
            _ => (Currency.Coin, 0.0, (List<Sprite>?)null),
        };
        if (isPremium) amount = Math.Round(amount * 1.5, MidpointRounding.ToEven);
        var rewards = new LadderStepRewards { stepReward = new LadderReward { currency = currency, amount = (int)amount } };
        if (sprites is { Count: > 0 }) rewards.Icon = sprites[Math.Clamp(q + (isPremium ? 1 : 0), 0, sprites.Count - 1)];
        return rewards;
    }

    /// <summary>Fills every step's cost and both rewards from the generator; names stay.</summary>
    public void PopulateLadderValues()
    {
        for (int i = 0; i < LadderTrack.Count; i++)
        {
            var step = LadderTrack[i];
            step.UnlockCost = GetUnlockCostsForStep(i);
            step.freeTrackRewards = GetRewardForStep(i, false);
            step.premiumTrackRewards = GetRewardForStep(i, true);
        }
    }

    /// <summary>Appends <paramref name="count"/> steps that copy only the last step's cost.</summary>
    public void DuplicateLast(int count)
    {
        int cost = LadderTrack.Count > 0 ? LadderTrack[^1].UnlockCost : 0;
        for (int i = 0; i < count; i++) LadderTrack.Add(new LadderStep { UnlockCost = cost });
    }
}

/// <summary>The older season's stored progress; the battle pass takes it over once.</summary>
[Serializable]
public class SeasonProgression
{
    public int lastUnlockedStep;
    public List<int> ClaimedFreeSteps = new();
    public List<int> ClaimedPremiumSteps = new();

    public void ClaimFreeStep(int step)
    {
        if (!ClaimedFreeSteps.Contains(step)) ClaimedFreeSteps.Add(step);
    }

    public void ClaimPremiumStep(int step)
    {
        if (!ClaimedPremiumSteps.Contains(step)) ClaimedPremiumSteps.Add(step);
    }

    public bool IsFreeStepClaimed(int step) => ClaimedFreeSteps.Contains(step);

    public bool IsPremiumStepClaimed(int step) => ClaimedPremiumSteps.Contains(step);
}

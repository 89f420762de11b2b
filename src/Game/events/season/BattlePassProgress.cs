namespace Foldway.Events.Season;

/// <summary>The battle pass of one cycle: tiers unlocked, rewards claimed, the premium track and the offer pacing.</summary>
[Serializable]
public class BattlePassProgress
{
    /// <summary>Tiers unlocked; tier i is unlocked when i is below it.</summary>
    public int Rank;

    /// <summary>Tiers whose free reward was claimed, in claim order.</summary>
    public List<int> ClaimedFree = new();

    /// <summary>Tiers whose premium reward was claimed, in claim order.</summary>
    public List<int> ClaimedPremium = new();

    /// <summary>The premium track is bought for this cycle.</summary>
    public bool PurchasedPremium;

    /// <summary>The premium-pass offer has been shown once in this cycle.</summary>
    public bool SeenFirstOffer;

    /// <summary>Rewards claimed since the offer was last shown.</summary>
    public int ItemsClaimedBeforeOffer;

    /// <summary>Tiers unlocked since the offer was last shown.</summary>
    public int LevelsAchievedBeforeOffer;
}

namespace Balancy.Models.Economy;

/// <summary>The remote economy record: its tables and the switch to use them.</summary>
public class EconomyData : BaseModel
{
    public string? unnyIdSlotUnlock;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public SlotUnlock? SlotUnlock => DataEditor.GetModelByUnnyId<SlotUnlock>(unnyIdSlotUnlock);

    public string? unnyIdProgression;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public LevelProgression? Progression => DataEditor.GetModelByUnnyId<LevelProgression>(unnyIdProgression);

    public string? unnyIdDeckProgression;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public DeckProgression? DeckProgression => DataEditor.GetModelByUnnyId<DeckProgression>(unnyIdDeckProgression);

    public string? unnyIdDailyReward;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public DailyReward? DailyReward => DataEditor.GetModelByUnnyId<DailyReward>(unnyIdDailyReward);

    public string? unnyIdCollectorEarnings;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public CollectorEarnings? CollectorEarnings => DataEditor.GetModelByUnnyId<CollectorEarnings>(unnyIdCollectorEarnings);

    public string? unnyIdCollectorUnlock;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public CollectorUnlock? CollectorUnlock => DataEditor.GetModelByUnnyId<CollectorUnlock>(unnyIdCollectorUnlock);

    public string? unnyIdLotteryWheel;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public LotteryWheel? LotteryWheel => DataEditor.GetModelByUnnyId<LotteryWheel>(unnyIdLotteryWheel);

    public string? unnyIdGiftReward;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public GiftReward? GiftReward => DataEditor.GetModelByUnnyId<GiftReward>(unnyIdGiftReward);

    public string? unnyIdIngameBoosters;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public IngameBoosters? IngameBoosters => DataEditor.GetModelByUnnyId<IngameBoosters>(unnyIdIngameBoosters);

    public string? unnyIdDailyChallenge;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public DailyChallenge? DailyChallenge => DataEditor.GetModelByUnnyId<DailyChallenge>(unnyIdDailyChallenge);

    public string? unnyIdCollectorUpgrade;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public CollectorUpgrade? CollectorUpgrade => DataEditor.GetModelByUnnyId<CollectorUpgrade>(unnyIdCollectorUpgrade);

    public string? unnyIdChestReward;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public ChestReward? ChestReward => DataEditor.GetModelByUnnyId<ChestReward>(unnyIdChestReward);

    /// <summary>Use these tables instead of the built-in ones.</summary>
    public bool UseNewEconomy;
}

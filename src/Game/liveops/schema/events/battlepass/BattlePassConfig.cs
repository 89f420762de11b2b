namespace Balancy.Models.BattlePass;

/// <summary>The battle pass's configuration.</summary>
public class BattlePassConfig : EventConfig
{
    public string? unnyIdPremiumTrackStoreItem;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public Items.MyStoreItem? PremiumTrackStoreItem => DataEditor.GetModelByUnnyId<Items.MyStoreItem>(unnyIdPremiumTrackStoreItem);

    public int OfferAfterMilestoneClaim;

    public int OfferAfterBattlePassLevels;

    public bool AutoProgress;
}

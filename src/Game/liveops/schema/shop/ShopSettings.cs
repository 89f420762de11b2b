namespace Balancy.Models.Shop;

/// <summary>The shop's currencies and timed no-ads items.</summary>
public class ShopSettings : BaseModel
{
    public List<string>? unnyIdHardCurrencies;

    /// <summary>The referenced records, resolved in order on every read (null where no record has the id).</summary>
    public Items.MyItem?[] HardCurrencies => DataEditor.GetModelsByUnnyId<Items.MyItem>(unnyIdHardCurrencies);

    public List<string>? unnyIdSoftCurrencies;

    /// <summary>The referenced records, resolved in order on every read (null where no record has the id).</summary>
    public Items.MyItem?[] SoftCurrencies => DataEditor.GetModelsByUnnyId<Items.MyItem>(unnyIdSoftCurrencies);

    public List<TemporaryNoAdInfo> TemporaryNoAds = new();
}

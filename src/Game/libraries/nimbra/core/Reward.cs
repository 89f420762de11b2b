using Foldway.Economy;
using Foldway.Flow;
using Nimbra.Utils;

namespace Nimbra.Core;

/// <summary>
/// One grant: an amount of one currency, or units of a special grant such as timed no-ads.
/// Field names are part of stored offer records, so they never change.
/// </summary>
[Serializable]
public class Reward
{
    /// <summary>What kind of grant this is.</summary>
    public enum Type
    {
        /// <summary>An amount of <see cref="currency"/>.</summary>
        Currency = 0,
        /// <summary>Hours of no-ads.</summary>
        HourlyNoAds = 1,
        /// <summary>Hours of unlimited deals.</summary>
        HourlyUnlimitedDeal = 2,
        PermanentNoAds = 3,
    }

    /// <summary>Kind of grant.</summary>
    public Type rewardType = Type.Currency;

    /// <summary>Currency of the grant; Coin for the special grants.</summary>
    public Currency currency = Currency.Coin;

    /// <summary>Amount of currency, or units of a special grant.</summary>
    public int amount;

    /// <summary>An empty coin reward.</summary>
    public Reward() { }

    /// <summary>An amount of a currency.</summary>
    public Reward(Currency currency, int amount) : this(Type.Currency, amount, currency) { }

    /// <summary>A reward of any kind.</summary>
    public Reward(Type type, int amount, Currency currency)
    {
        rewardType = type;
        this.amount = amount;
        this.currency = currency;
    }

    /// <summary>A copy of another reward.</summary>
    public Reward(Reward other) : this(other.rewardType, other.amount, other.currency) { }

    /// <summary>Kind of grant.</summary>
    public Type RewardType => rewardType;

    /// <summary>Amount of the grant.</summary>
    public int Amount => amount;

    /// <summary>The label shown under the reward's icon.</summary>
    public string AmountString => GetAmountString();

    /// <summary>The icon of the reward, or none before the tuning asset is loaded.</summary>
    public Sprite? Icon => GetSprite();

    /// <summary>Currency of the grant.</summary>
    public Currency GetCurrency() => currency;

    /// <summary>Currency and amount together.</summary>
    public (Currency, int) GetCurrencyAmountPair() => (currency, amount);

    /// <summary>Adds to the amount in place; groups sharing this reward see the change.</summary>
    public void IncreaseAmount(int additionalAmount) => amount += additionalAmount;

    /// <summary>The label, chosen by the currency (not the kind): no-ads spans and the pass by name, others as "x" and the amount.</summary>
    public string GetAmountString() => currency switch
    {
        Currency.NoAds => "∞",
        Currency.NoAdsLimitedDays => $"{amount} Days",
        Currency.PremiumPass => "Premium Pass",
        Currency.NoAdsLimitedHours => $"{amount} Hours",
        Currency.NoAdsLimitedMinutes => $"{amount} Minutes",
        _ => "x" + amount.FormatBalanceLong(),
    };

    /// <summary>The icon, chosen by the kind: special grants show the no-ads icon, currency grants their currency's icon.</summary>
    public Sprite? GetSprite()
    {
        var settings = Settings.s;
        if (settings is null) return null;
        return rewardType == Type.Currency ? settings.GetCurrencySprite(currency) : settings.hourlyNoAdsSprite;
    }
}

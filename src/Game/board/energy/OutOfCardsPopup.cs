using System.Globalization;
using Analytics;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Services.Ads;
using Nimbra.Utils;

namespace Foldway.Board.Energy;

/// <summary>
/// The out-of-cards popup: the countdown to the next refill, the rewarded refill with its cool-down, and the
/// skip-it refill. It closes itself as soon as the player has card energy again.
/// </summary>
public class OutOfCardsPopup : Behaviour
{
    /// <summary>Countdown to the next timed refill.</summary>
    public Text? countdownText;

    /// <summary>Caption of the rewarded refill ("100 Cards").</summary>
    public Text? RVtext;

    /// <summary>Remaining cool-down of the rewarded refill.</summary>
    public Text? InactiveRVtext;

    /// <summary>The rewarded-refill button.</summary>
    public GameObject? rvReplenishButton;

    /// <summary>Shown instead of the button while the rewarded refill cools down.</summary>
    public GameObject? rvCooldownOption;

    /// <summary>Shown when the rewarded refill is switched off.</summary>
    public GameObject? extraOption;

    // What the texts show now: they change once a second at most, and formatting them every frame would allocate.
    private long shownCountdown = long.MinValue, shownCooldown = long.MinValue;
    private int shownRvAmount = int.MinValue;

    /// <inheritdoc />
    protected override void Update()
    {
        if (CoinManager.Instance == null || EnergyManager.Instance is not { } energy) return;
        if (CoinManager.CardBalance > 0)
        {
            GameObject.SetActive(false);
            return;
        }
        var untilRefill = energy.Clock.spanUntilNextReplenish;
        if (countdownText != null && NewSecond(untilRefill, ref shownCountdown))
            countdownText.Value = untilRefill.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        int rvAmount = EnergyManager.replenishAmountRV;
        if (RVtext != null && rvAmount != shownRvAmount)
        {
            shownRvAmount = rvAmount;
            RVtext.Value = rvAmount.ToString(CultureInfo.InvariantCulture) + " Cards";
        }
        UpdateButtons();
    }

    /// <summary>Shows the rewarded button, its cool-down or the extra option, by the tuned cool-down.</summary>
    public void UpdateButtons()
    {
        int cooldown = Settings.s?.energyReplenishRVCooldownInMinutes ?? 0;
        if (cooldown < 0)
        {
            extraOption?.SetActive(true);
            rvReplenishButton?.SetActive(false);
            rvCooldownOption?.SetActive(false);
            return;
        }
        extraOption?.SetActive(false);
        if (EnergyManager.Instance is not { } energy) return;
        var remaining = energy.Clock.GetTimeUntilNextRVReplenish();
        bool ready = remaining <= TimeSpan.Zero;
        rvReplenishButton?.SetActive(ready);
        rvCooldownOption?.SetActive(!ready);
        if (InactiveRVtext != null && NewSecond(remaining, ref shownCooldown)) InactiveRVtext.Value = remaining.FormatTimeSpan();
    }

    // The clock texts read whole seconds towards zero and the sign, so that pair is all they depend on.
    private static bool NewSecond(TimeSpan span, ref long shown)
    {
        long key = span.Ticks / TimeSpan.TicksPerSecond * 2 + (span.Ticks < 0 ? 1 : 0);
        if (key == shown) return false;
        shown = key;
        return true;
    }

    /// <summary>Asks for the rewarded ad that pays the refill.</summary>
    public void OnTapRewardedButton() => AdManager.TryShowInstantRewardedAd(Reward.CardEnergyReplenish, 0);

    /// <summary>Pays the refill with a skip-it ticket; no ticket is taken when the refill would add nothing.</summary>
    public void OnTapSkipItButton()
    {
        if (EnergyManager.Instance is not { } energy || EnergyBalance.GetReplenishRewardGain() <= 0) return;
        if (!CoinManager.Spend(Currency.SkipIt, 1)) return;
        CorvinaAnalyticsManager.Economy(new EED(EconomyKeys.GetRewardKey(Reward.CardEnergyReplenish)).Spend(Currency.SkipIt, 1));
        energy.Balance.GrantReplenishReward(false);
    }
}

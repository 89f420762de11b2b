using Analytics;
using Foldway.Audio;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Rewards.Surprise;
using Foldway.Screens;
using Foldway.Services.Ads;

namespace Foldway.Rewards.Chests;

/// <summary>The chest popup: the surprise flow with the chest's sounds, opening the chest as it presents; the chest upgrades by ad or ticket.</summary>
public class ChestOpenPopup : SurpriseRewardPopup
{
    /// <summary>The chest of the popup.</summary>
    public ChestController? ChestController;

    static ChestOpenPopup() => GameStatics.Register(() => ChestOpenedEvent = new());

    /// <summary>Raised at every opening.</summary>
    public static EngineEvent ChestOpenedEvent { get; private set; } = new();

    /// <summary>The popup of the current board scene, or none.</summary>
    public static ChestOpenPopup? InScene => UIManager.Instance?.chestOpenPopup?.GetComponent<ChestOpenPopup>();

    /// <inheritdoc />
    public override void PlayIntroSound() => SoundManager.Instance?.ChestLand();

    /// <inheritdoc />
    public override void PlayRevealSound() => SoundManager.Instance?.ChestOpen();

    /// <inheritdoc />
    public override void PresentReward(bool rvReward)
    {
        base.PresentReward(rvReward);
        ChestController?.OpenChest();
        ChestOpenedEvent.Invoke();
    }

    /// <summary>The upgrade ad button: asks for the chest-upgrade ad.</summary>
    public void ShowUpgradeRV()
    {
        if (!IsBusy) AdManager.TryShowInstantRewardedAd(Reward.ChestUpgrade, 0);
    }

    /// <summary>The upgrade ticket button: one skip-it ticket for one upgrade.</summary>
    public bool UpgradeRVWithTicket()
    {
        if (IsBusy || !CoinManager.Spend(Currency.SkipIt, 1)) return false;
        ChestController.GetUpgrade();
        CorvinaAnalyticsManager.Economy(new EED(EconomyKeys.ChestOpen).Spend(Currency.SkipIt, 1));
        return true;
    }
}

/*
 * Ties rewarded ads to the collectors by giving RewardPayouts one handler per reward kind.
 * Handlers look up their manager when the payout runs, not at registration, so a payout without
 * that manager does nothing.
 */
using Foldway.Board.Cards;
using Foldway.Flow;
using Foldway.Screens;
using Foldway.Services.Ads;

namespace Foldway.Collectors;

/// <summary>What rewarded ads pay in the collectors: the pending upgrade and boost, the magnet pull and the zone skins.</summary>
internal static class CollectorAdPayouts
{
    /// <summary>Registers the collectors' kinds.</summary>
    public static void Register()
    {
        RewardPayouts.Register(Reward.CollectorUpgrade, static _ => CollectorManager.Instance?.Rewards.GrantPendingUpgradeReward());
        // The payout carries no target; ShowInstantRVForBoost stores the collector's index in
        // PendingRewardIndex before the ad.
        RewardPayouts.Register(Reward.CollectorBooster, static _ => CollectorManager.Instance?.Rewards.GrantPendingBoostReward());
        RewardPayouts.Register(Reward.MagnetPowerUp, static _ =>
        {
            // Missing settings count as cards disabled, so the magnet pulls at once.
            if (Settings.s?.EnablePowerUpCards ?? false) UIManager.Instance?.SpawnPowerUpCard(Card.PowerUpType.Magnet);
            else CollectorManager.Instance?.Magnet.PullCardsToOccupiedCollectors();
        });
        RewardPayouts.Register(Reward.Zone, static _ =>
        {
            if (GameManager.Instance?.zoneUnlock is not { } zones) return;
            zones.Skins.UnlockNextSkin();
            zones.Skins.ClaimNextSkin();
            // NextSkinIndex is read after unlocking and claiming, so it reflects any change they
            // make.
            zones.Skins.UseSkin(zones.NextSkinIndex);
        });
        RewardPayouts.Register(Reward.ShopZone, static index =>
        {
            if (GameManager.Instance?.zoneUnlock is not { } zones) return;
            // Here the payout's argument picks the skin.
            zones.Skins.SkinClaimed(index);
            zones.Skins.UseSkin(index);
        });
    }
}

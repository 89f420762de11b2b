using Foldway.Board;
using Foldway.Flow;
using Foldway.Screens;
using Foldway.Services.Ads;
using Models.Data;

namespace Foldway.Collectors;

/// <summary>
/// The rules of a collector's upgrade panel: when it may show and which offer it shows, and the inputs those
/// answers are worked out from.
/// </summary>
public static class CollectorUpgradeRules
{
    /// <summary>
    /// Everything the offer, the earning rows and the price's currency are worked out from: the store (wallet, levels,
    /// moves, unlocks), the collector's cards, lock and boost, the boost badges (they decide the rewarded candidate),
    /// the rewarded ad and the tuning (whose tables the remote content fills in when it is applied).
    /// </summary>
    public readonly record struct Inputs(
        long Store, int Cards, bool Locked, bool Boosting, int Badges, bool AdReady, int Moves, GameSettings? Tuning, bool RemoteEconomy);

    /// <summary>The inputs of a collector's panel as they stand now.</summary>
    public static Inputs ReadInputs(Collector? collector)
    {
        var board = LevelManager.Instance is { } playing && playing.board != null ? playing.board : null;
        return new Inputs(Prefs.Version, collector != null ? collector.CardCount : -1, collector == null || collector.IsLocked,
            collector != null && collector.collectorBooster is { IsActive: true }, CollectorBoosterUI.ShownChanges,
            AdManager.IsRewardedAdReady, board != null ? board.NumberOfMoves : -1, Settings.s, GameEconomyData.IsUseNewEconomy);
    }

    /// <summary>
    /// The panel shows during the upgrade tutorial step; otherwise from level 3 of the game, below the level cap,
    /// while no boost runs, under an open collector that holds no card.
    /// </summary>
    public static bool CanShow(Collector? collector)
    {
        if (TutorialHelpers.IsStepActive(TutorialHelpers.CollectorUpgradeIndex)) return true;
        if (GameManager.CurrentLevel <= 2 || collector == null) return false;
        if (collector.IsMaxLevel) return false;
        if (collector.collectorBooster is { IsActive: true }) return false;
        return !collector.IsLocked && collector.CardCount == 0;
    }

    /// <summary>
    /// Purchase when the wallet can pay; before the level's first move only the rewarded-ad candidate offers
    /// anything else; after it, the board's usual offer for a paid action.
    /// </summary>
    public static PlacementView GetState(Collector? collector)
    {
        if (TutorialHelpers.IsStepActive(TutorialHelpers.CollectorUpgradeIndex)) return PlacementView.Purchase;
        if (!CanShow(collector) || collector == null) return PlacementView.Inactive;
        if (collector.CanAffordUpgrade()) return PlacementView.Purchase;
        var level = LevelManager.Instance;
        var beforeFirstMove = level == null || level.board == null || level.board.NumberOfMoves <= 0;
        if (beforeFirstMove && CollectorManager.Instance is { } manager && manager.Rewards.RVShowCandidateThisFrame() != collector.index)
            return PlacementView.Inactive;
        if (beforeFirstMove && CollectorManager.Instance == null && collector.index != 0) return PlacementView.Inactive;
        return PlacementManager.GetViewType();
    }
}

using CorvinaStudios.Suite.Leaderboards.Fake;
using Foldway.Collectors;

namespace UI_Scripts;

/// <summary>
/// Scores a league point for every collector payout of plain cards and offers the join popup on the first one of
/// the run. The league hears of a payout after the quests and before the collection event and analytics.
/// </summary>
public static class LeaguePayouts
{
    /// <summary>The league's place among the payout's listeners.</summary>
    public const int Order = -3;

    /// <summary>Listens to the payouts, once however often it is called; the engine's reset clears it.</summary>
    public static void Subscribe()
    {
        Collector.PayoutEvent.RemoveListener(OnPayout);
        Collector.PayoutEvent.AddListener(OnPayout, Order);
    }

    private static void OnPayout(CollectedRun run)
    {
        if (!run.IsPlainRun) return;
        if (LeaguesManager.Instance != null) LeaguesManager.Score(1);
        LeaguesWrapper.TryPopLeaguesIntroInGame(1.5f);
    }
}

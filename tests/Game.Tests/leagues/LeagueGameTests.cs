/*
 * Boots the game in a CollectorBed and checks that collector payouts reach the leagues. The bed's
 * callback sets the level and the joined flag before the boot, each test then waits until
 * LeaguesManager is initialized, and PayOutRuns plays the payouts whose effect is read from the
 * manager. The wait matters because points given earlier are refused.
 */
using CorvinaStudios.Suite.Core;
using CorvinaStudios.Suite.Leaderboards.Fake;
using Foldway.Flow;
using Foldway.LiveOps.Adapters;

namespace Foldway.Game.Tests.Leagues;

/// <summary>The leagues inside the booted game: collector payouts score points once the unlock level is reached.</summary>
[Collection("Game")]
public sealed class LeagueGameTests
{
    /// <summary>
    /// Without joined the flag is left unset, which is how a player who has not joined looks in
    /// storage.
    /// </summary>
    private static void AtLevel(int level, bool joined)
    {
        GameManager.SetLevel(level);
        if (joined) CorvinaStorage.SetInt("KQ_HasJoinedLeague_league", 1);
    }

    private static void PayOutRuns(CollectorBed bed, int runs)
    {
        for (int i = 0; i < runs; i++)
        {
            bed.Open(0, 1);
            bed.Lay(0, CollectorBed.Run(10));
            bed.PayOut();
        }
    }

    [Fact]
    public void At_the_unlock_level_a_joined_player_scores_one_point_per_collector_payout()
    {
        using var bed = new CollectorBed(() => AtLevel(15, joined: true));
        bed.Host.RunUntil(() => LeaguesManager.Instance is { IsInitialized: true }, "the leagues started", 600);

        PayOutRuns(bed, 3);

        var scores = LeaguesManager.Instance!.GetCurrentScores();
        Assert.Equal(3, scores.participantDatas[scores.playerIndex].score);
        // The player and twenty rivals make 21 rows.
        Assert.Equal(21, scores.participantDatas.Count);
        Assert.False(LeaguesManager.AnyLeagueScreensActive);
    }

    [Fact]
    public void Below_the_unlock_level_payouts_score_nothing_and_no_offer_opens()
    {
        // The player has joined, so level 14, one below the unlock level, is the only thing that
        // keeps the payout from scoring.
        using var bed = new CollectorBed(() => AtLevel(14, joined: true));
        bed.Host.RunUntil(() => LeaguesManager.Instance is { IsInitialized: true }, "the leagues started", 600);

        PayOutRuns(bed, 1);

        var leagues = LeaguesManager.Instance!;
        Assert.False(leagues.IsLeagueAvailable);
        // Null means that no score record was created, which is stricter than a record holding
        // zero.
        Assert.Null(leagues.Leaderboard.scoresStorage.GetStoredPlayerScore(leagues.LastStartTime));
    }

    [Fact]
    public void At_the_unlock_level_the_first_payout_opens_the_join_offer_once_a_moment_later()
    {
        using var bed = new CollectorBed(() => AtLevel(15, joined: false));
        bed.Host.RunUntil(() => LeaguesManager.Instance is { IsInitialized: true }, "the leagues started", 600);
        var leagues = LeaguesManager.Instance!;

        PayOutRuns(bed, 1);
        Assert.True(leagues.offerScreen!.GameObject.ActiveSelf);
        // The offer is hidden before the second payout, so an open screen afterwards could only be
        // a second offer. Neither payout is stored, as the player never joined.
        leagues.Hide();
        PayOutRuns(bed, 1);

        Assert.False(LeaguesManager.AnyLeagueScreensActive);
        Assert.Null(leagues.Leaderboard.scoresStorage.GetStoredPlayerScore(leagues.LastStartTime));
    }

    [Fact]
    public void The_leagues_start_even_when_applying_the_remote_content_fails()
    {
        using var log = new LogCapture();
        using var bed = new CollectorBed(() =>
        {
            AtLevel(15, joined: true);
            // Registered in the callback so that it throws while the profile is initialized during
            // the boot. RemoteConfigLoaded must still become true and the leagues must still open.
            BalancyProfileInit.ProfileInitialized.AddListener(static () => throw new InvalidOperationException("remote tuning broke"));
        });

        bed.Host.RunUntil(() => LeaguesManager.Instance is { IsInitialized: true }, "the leagues started", 600);

        Assert.True(LeaguesManager.RemoteConfigLoaded);
        Assert.True(LeaguesManager.Instance!.IsLeagueAvailable);
    }
}

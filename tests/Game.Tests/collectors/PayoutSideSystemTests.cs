using CorvinaStudios.Suite.Core;
using CorvinaStudios.Suite.Leaderboards.Fake;
using Foldway.Collectors;
using Foldway.Flow;
using Foldway.Services.Ads;
using Nimbra.Quests;

namespace Foldway.Game.Tests.Collectors;

/// <summary>
/// In the booted game the side systems subscribe themselves to the payout: each hears of every payout once, the
/// quests before the league, and both before a listener that subscribed earlier at the default order; the ads ask
/// for the collect-cards interstitial at the payout's end, before the board's win check.
/// </summary>
[Collection("Game")]
public sealed class PayoutSideSystemTests
{
    [Fact]
    public void Each_payout_reaches_the_quests_then_the_league_once_before_the_other_listeners()
    {
        using var bed = new CollectorBed(static () =>
        {
            GameManager.SetLevel(15);
            CorvinaStorage.SetInt("KQ_HasJoinedLeague_league", 1);
        });
        bed.Host.RunUntil(() => LeaguesManager.Instance is { IsInitialized: true } && QuestManager.Instance is { IsLoaded: true }, "the leagues and quests started", 600);
        var heard = new List<string>();
        Collector.PayoutEvent.AddListener(_ => heard.Add($"listener after {QuestFeeds(heard)} quest feeds at {Score()} points"));
        QuestManager.QuestsUpdatedEvent.AddListener(() => heard.Add($"quests at {Score()} points"));

        for (int i = 0; i < 2; i++)
        {
            bed.Open(0, 1);
            bed.Lay(0, CollectorBed.Run(10));
            bed.PayOut();
        }

        Assert.Equal(
            ["quests at 0 points", "listener after 1 quest feeds at 1 points", "quests at 1 points", "listener after 2 quest feeds at 2 points"],
            heard);
    }

    [Fact]
    public void A_winning_payout_asks_for_the_collect_cards_interstitial_once_before_the_win()
    {
        using var bed = new CollectorBed();
        Settings.s!.enabledInterstitialPlacements = [InterPlacement.CollectCards];
        var level = LevelManager.Instance!;
        GameManager.ResetNoOfCardsCollected(0);
        GameManager.AddCardsCollected(level.GetCurrentLevelCardRequirement() - 10);
        AdManager.InterstitialRequests.Clear();
        var atWin = new List<InterPlacement[]>();
        level.GameWonEvent.AddListener(() => atWin.Add([.. AdManager.InterstitialRequests]));
        bed.Open(0);
        bed.Lay(0, CollectorBed.Run(10));

        bed.PayOut();

        Assert.Equal([[InterPlacement.CollectCards]], atWin);
    }

    private static int QuestFeeds(List<string> heard) => heard.Count(line => line.StartsWith("quests", StringComparison.Ordinal));

    private static int Score()
    {
        var scores = LeaguesManager.Instance!.GetCurrentScores();
        return scores.participantDatas[scores.playerIndex].score;
    }
}

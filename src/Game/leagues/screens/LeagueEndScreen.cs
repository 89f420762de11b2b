using Foldway.Engine.UI;
using System.Globalization;
using System.Text;

namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>The result of a finished tournament: final place, promotion, stay or demotion, and what was paid.</summary>
public class LeagueEndScreen : Behaviour
{
    /// <summary>"You finished 3rd!".</summary>
    public Text? recapTitleLbl;
    /// <summary>The outcome.</summary>
    public Text? recapMessageLbl;
    /// <summary>The rewards paid.</summary>
    public Text? rewardsLbl;
    /// <summary>Goes on to the current list.</summary>
    public Button? continueButton;

    private LeaguesManager? leagues;

    /// <summary>The settlement shown.</summary>
    public LeagueSettlement? Settlement { get; private set; }

    /// <summary>Shows a settled tournament; the rewards were credited by the settlement.</summary>
    public void Init(LeaguesManager manager, LeagueSettlement settlement, LeaderboardCalculatedData scores)
    {
        if (leagues == null) continueButton?.OnClick.AddListener(Continue);
        leagues = manager;
        Settlement = settlement;
        int place = settlement.Rank + 1;
        if (recapTitleLbl != null)
            recapTitleLbl.Value = string.Format(CultureInfo.InvariantCulture, "You finished {0}{1} of {2}!", place, StatUtils.OrdinalSuffix(place), scores.participantDatas.Count);
        if (recapMessageLbl != null) recapMessageLbl.Value = settlement.Message;
        if (rewardsLbl != null) rewardsLbl.Value = Describe(settlement.Rewards);
        if (continueButton?.GetComponentInChildren<Text>() is { } caption) caption.Value = settlement.Rewards is { Rewards.Count: > 0 } ? "CLAIM" : "CONTINUE";
    }

    private static string Describe(RankRewards? rewards)
    {
        if (rewards is not { Rewards.Count: > 0 }) return "No reward this time";
        var text = new StringBuilder();
        foreach (var reward in rewards.Rewards)
            text.Append(text.Length == 0 ? "" : "   ").Append('+').Append(reward.amount.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(reward.id);
        return text.ToString();
    }

    private void Continue()
    {
        GameObject.SetActive(false);
        leagues?.Show();
    }
}

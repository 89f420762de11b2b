namespace Balancy.Models;

/// <summary>What a lobby footer button does.</summary>
public enum FooterItemAction
{
    GoHome = 0,
    OpenJourney = 1,
    OpenQuests = 2,
    OpenDailyChallenges = 3,
    OpenShop = 4,
    OpenBattlePass = 5,
}

using System.Globalization;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>A journey content table set with the new setup on: numbered 2x2 challenges of three colours, paying coins, and two star milestones.</summary>
internal static class JourneyContent
{
    /// <summary>
    /// The tables as one bundle file's text. <paramref name="admission"/> coins to enter (0: no admission item);
    /// <paramref name="unknownRewardAt"/> names a challenge whose reward item the game does not know.
    /// </summary>
    public static string Json(int count, int admission = 0, bool removeAdmission = false, int badgeSeconds = 86400, int unknownRewardAt = 0)
    {
        var records = Enumerable.Range(1, count).Select(n =>
        {
            var cost = admission > 0 ? $$"""[{"unnyIdItem": "101", "count": {{admission}}}]""" : "[]";
            var rewardItem = n == unknownRewardAt ? "999" : "101";
            return string.Create(CultureInfo.InvariantCulture, $$$"""
                {"unnyId": "{{{5000 + n}}}", "unnyIdUsedColors": "4001", "ChallengeID": {{{n}}}, "ChallangeBoard": 0, "DeckType": {{{(n - 1) % 11}}},
                 "AdmissionCost": {"Items": {{{cost}}}}, "Reward": {"Items": [{"unnyIdItem": "{{{rewardItem}}}", "count": {{{100 * n}}}}, {"unnyIdItem": "102", "count": 2}]}}
                """);
        });
        return $$$"""
            {
              "JourneyChallengeConfig": [
                {"unnyId": "4100", "unnyIdMilestones": ["4101", "4102"], "UseNewSetup": true, "LtoTimerDuration": {{{badgeSeconds}}}, "RemoveAdmissionCost": {{{(removeAdmission ? "true" : "false")}}}, "ChallengeUnlockCost": 7000}
              ],
              "JourneyChallengeMilestones": [
                {"unnyId": "4101", "StarsRequired": 3, "RewardSprite": {"Id": "20001"}, "Reward": {"Items": [{"unnyIdItem": "101", "count": 500}]}},
                {"unnyId": "4102", "StarsRequired": 6, "RewardSprite": {"Id": "20002"}, "Reward": {"Items": [{"unnyIdItem": "102", "count": 10}]}}
              ],
              "JourneyChallengeColors": [ {"unnyId": "4001", "unnyIdColors": ["4011", "4012", "4013"]} ],
              "JourneyChallengeUsedColors": [ {"unnyId": "4011", "Color": 4}, {"unnyId": "4012", "Color": 5}, {"unnyId": "4013", "Color": 6} ],
              "JourneyChallenges": [
            {{{string.Join(",\n", records)}}}
              ]
            }
            """;
    }
}

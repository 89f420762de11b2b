namespace Foldway.Services.Analytics;

/// <summary>Turns a milestone into the attribution event token to send; the tokens come with the attribution settings asset.</summary>
public static class Tokens
{
    /// <summary>The token of a completed level; the text "level_complete" for a level without one.</summary>
    public static string GetAdjustLevelCompleteToken(int level) =>
        AttributionSettings.Find(SdkKeyAssets.Attribution.levelComplete, level) ?? "level_complete";

    /// <summary>The token of a total of rewarded ads watched; the text "watch_rewarded" for a total without one.</summary>
    public static string GetAdjustWatchRewardedToken(int count) =>
        AttributionSettings.Find(SdkKeyAssets.Attribution.watchRewarded, count) ?? "watch_rewarded";

    /// <summary>The token of a completed challenge index, or none.</summary>
    public static string? GetAdjustChallengeCompleteToken(int level) =>
        AttributionSettings.Find(SdkKeyAssets.Attribution.challengeComplete, level);

    /// <summary>The token of a claimed season step (season index × 100 + step index), or none.</summary>
    public static string? GetAdjustSeasonStepCompleteToken(int seasonIndex, int stepIndex) =>
        AttributionSettings.Find(SdkKeyAssets.Attribution.seasonStepComplete, seasonIndex * 100 + stepIndex);
}

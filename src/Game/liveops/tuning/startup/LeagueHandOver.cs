using Balancy.Models;
using CorvinaStudios.Suite.Analytics;
using CorvinaStudios.Suite.Leaderboards.Fake;

namespace Foldway.LiveOps.Tuning.Startup;

/// <summary>
/// Hands the experiments' league configuration to the leagues. A broken configuration is logged and reported and
/// the leagues keep their own; it never stops the rest of the experiments from being copied.
/// </summary>
public static class LeagueHandOver
{
    /// <summary>The error event of a configuration that could not be handed over.</summary>
    public const string ErrorEvent = "experiment_cast_failed";

    /// <summary>
    /// Converts and hands over the configuration; false when it failed. Content that names no league configuration
    /// at all is not an error: the leagues simply run on their own.
    /// </summary>
    public static bool Run(Experiments experiments)
    {
        ArgumentNullException.ThrowIfNull(experiments);
        if (string.IsNullOrEmpty(experiments.unnyIdLeagueConfig))
        {
            Log.Info("LiveOps: the experiments name no league configuration; the leagues keep their own");
            return true;
        }
        try
        {
            var record = experiments.LeagueConfig ?? throw new InvalidOperationException($"the league configuration {experiments.unnyIdLeagueConfig} is not in the content");
            LeaguesManager.HandOverConfig(record.ConvertToConfig());
            return true;
        }
        catch (Exception exception)
        {
            Log.Warning($"LiveOps: Failed to cast Experiments (league configuration: {exception.Message}); the leagues keep their own");
            CorvinaAnalytics.ErrorEvent(ErrorEventType.Error, ErrorEvent);
            return false;
        }
    }
}

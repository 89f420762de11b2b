using System.Text.Json;

namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>Reads the remote value "KQ_LeaguesConfig": a record as delivered, or its JSON text.</summary>
public static class LeagueRemoteConfigReader
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    /// <summary>The remote configuration, or none when absent or unreadable (with a log line).</summary>
    public static LeagueRemoteConfig? Read()
    {
        if (LiveOpsController.GetValue<LeagueRemoteConfig?>(LeagueKeys.RemoteConfig, null) is { } record) return record;
        string? text = LiveOpsController.GetValue<string?>(LeagueKeys.RemoteConfig, null);
        if (string.IsNullOrWhiteSpace(text)) return null;
        try
        {
            return JsonSerializer.Deserialize<LeagueRemoteConfig>(text, Options);
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException)
        {
            Log.Error($"League configuration {LeagueKeys.RemoteConfig} does not read ({exception.Message}); the local one stays");
            return null;
        }
    }
}

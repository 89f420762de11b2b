namespace Foldway.Sdk.LiveOps;

/// <summary>A game event of the content that has a time range: its reference id and when it is active.</summary>
internal readonly record struct ScheduledGameEvent(string Id, GameEventTimeRange Range);

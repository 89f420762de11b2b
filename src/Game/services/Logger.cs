using Foldway.Flow;

namespace Foldway.Services;

/// <summary>The game's debug log: silent unless the tuning asset is loaded with debug mode on. Messages pass unchanged.</summary>
public static class Logger
{
    /// <summary>Writes an information line in debug mode.</summary>
    public static void Log(string message)
    {
        if (IsOn) Engine.Diagnostics.Log.Info(message);
    }

    /// <summary>Writes an error line in debug mode.</summary>
    public static void LogError(string message)
    {
        if (IsOn) Engine.Diagnostics.Log.Error(message);
    }

    /// <summary>True when debug lines are written, so a caller can skip building one that would be dropped.</summary>
    public static bool IsOn => Settings.s is { debugMode: true };
}

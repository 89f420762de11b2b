
namespace Foldway.Sdk.Haptics;

/// <summary>
/// Device haptics stand-in: the desktop has no vibration motor, so each kind writes a debug log line
/// while haptics are on.
/// </summary>
public static class Haptics
{
    static Haptics() => EngineReset.Register(static () => Enabled = true);

    /// <summary>The on/off switch; off silences every kind.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>A light tap.</summary>
    public static void Light() => Play("[Haptics] light");

    /// <summary>A medium tap.</summary>
    public static void Medium() => Play("[Haptics] medium");

    /// <summary>The success pattern.</summary>
    public static void Success() => Play("[Haptics] success");

    /// <summary>The failure pattern.</summary>
    public static void Failure() => Play("[Haptics] failure");

    // The whole line is a constant, so a pulse builds no text.
    private static void Play(string line)
    {
        if (Enabled && Application.IsDebugBuild) Log.Info(line);
    }
}

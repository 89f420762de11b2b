using Foldway.Saves;

namespace Foldway.Audio;

/// <summary>The stored "Haptic" setting and the device haptics switch it drives.</summary>
public static class HapticSetting
{
    /// <summary>True with the stored value when "Haptic" exists (non-zero means on).</summary>
    public static bool TryRead(out bool on)
    {
        bool stored = Prefs.HasKey(PersistentKeys.hapticSetting);
        on = stored && Prefs.GetInt(PersistentKeys.hapticSetting) != 0;
        return stored;
    }

    /// <summary>The stored value, also applied to device haptics, when "Haptic" exists; otherwise <paramref name="fallback"/> untouched.</summary>
    public static bool Restore(bool fallback)
    {
        if (!TryRead(out bool on)) return fallback;
        Sdk.Haptics.Haptics.Enabled = on;
        return on;
    }

    /// <summary>Stores 1 or 0 and switches device haptics on or off.</summary>
    public static void Store(bool on)
    {
        Prefs.SetInt(PersistentKeys.hapticSetting, on ? 1 : 0);
        Sdk.Haptics.Haptics.Enabled = on;
    }
}

namespace Foldway.Engine.Platform;

/// <summary>The running application: identity, platform flags, host hooks and the lifecycle notifications.</summary>
public static class Application
{
    private const string DeviceIdKey = "engine.deviceUniqueIdentifier";
    private static IApplicationHost? host;
    private static string clipboardFallback = "";

    /// <summary>The application identifier.</summary>
    public static string Identifier { get; set; } = "com.nimbragames.foldway";

    /// <summary>The application version shown to players and sent with reports.</summary>
    public static string Version { get; set; } = "1.0.0";

    /// <summary>True in development builds.</summary>
    public static bool IsDebugBuild { get; set; }
#if DEBUG
        = true;
#endif

    /// <summary>False on the desktop; tests set it to play a phone.</summary>
    public static bool IsMobilePlatform { get; set; }

    /// <summary>The platform's name as the game reports it.</summary>
    public static string Platform => "Desktop";

    /// <summary>True once quitting has begun.</summary>
    public static bool IsQuitting { get; private set; }

    /// <summary>True while the application has focus.</summary>
    public static bool IsFocused { get; private set; } = true;

    /// <summary>
    /// Raised on pause and on quit, after the behaviours were told and the store was saved: subsystems that hold
    /// buffered output outside behaviours write it out here.
    /// </summary>
    public static event Action? SavePoint;

    /// <summary>The folder where the game keeps its files.</summary>
    public static string PersistentDataPath => DataFolder.Path;

    /// <summary>Connects the host's hooks.</summary>
    public static void UseHost(IApplicationHost? applicationHost) => host = applicationHost;

    /// <summary>A random id made once and stored (never a hardware id).</summary>
    public static string DeviceUniqueIdentifier
    {
        get
        {
            var id = Prefs.GetString(DeviceIdKey, "");
            if (id.Length > 0) return id;
            id = Guid.NewGuid().ToString("N");
            Prefs.SetString(DeviceIdKey, id);
            return id;
        }
    }

    /// <summary>The system clipboard.</summary>
    public static string Clipboard
    {
        get => host?.Clipboard ?? clipboardFallback;
        set
        {
            if (host is not null) host.Clipboard = value;
            else clipboardFallback = value;
        }
    }

    /// <summary>Opens a link.</summary>
    public static void OpenUrl(string url) => host?.OpenUrl(url);

    /// <summary>
    /// Quits. A host ends the program after this frame through its one quit path (the pause and quit notifications,
    /// the store saved); without a host the quit notification is sent here.
    /// </summary>
    public static void Quit()
    {
        if (host is null) NotifyQuit();
        else host.Quit();
    }

    /// <summary>Sends focus changes to every behaviour.</summary>
    public static void NotifyFocus(bool hasFocus)
    {
        IsFocused = hasFocus;
        Lifecycle.Broadcast(hasFocus ? static b => b.OnApplicationFocus(true) : static b => b.OnApplicationFocus(false), "OnApplicationFocus");
    }

    /// <summary>Sends pause or resume to every behaviour; the store is saved on pause.</summary>
    public static void NotifyPause(bool paused)
    {
        Lifecycle.Broadcast(paused ? static b => b.OnApplicationPause(true) : static b => b.OnApplicationPause(false), "OnApplicationPause");
        if (!paused) return;
        Prefs.Save();
        SavePoint?.Invoke();
    }

    /// <summary>Sends the quit notification once, then saves the store.</summary>
    public static void NotifyQuit()
    {
        if (IsQuitting) return;
        IsQuitting = true;
        Lifecycle.Broadcast(static b => b.OnApplicationQuit(), "OnApplicationQuit");
        Prefs.Save();
        SavePoint?.Invoke();
    }

    internal static void Reset()
    {
        host = null;
        IsMobilePlatform = false;
        clipboardFallback = "";
        IsQuitting = false;
        IsFocused = true;
        SavePoint = null;
    }
}

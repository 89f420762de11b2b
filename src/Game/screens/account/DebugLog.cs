namespace Foldway.Screens.Account;

/// <summary>Log lines that name the device, written only in development builds.</summary>
public static class DebugLog
{
    /// <summary>Writes <paramref name="message"/> in a development build; nothing otherwise.</summary>
    public static void Info(string message)
    {
        if (Application.IsDebugBuild) Log.Info(message);
    }
}


namespace KeychainPlugin;

/// <summary>
/// The player id the content service uses as device id: stored once under the application identifier + "_id"
/// and kept from then on, even if the system's identifier changes.
/// </summary>
public static class PlayerUniqueIdentifier
{
    private static string cachedId = "";

    static PlayerUniqueIdentifier() => EngineReset.Register(static () => cachedId = "");

    private static string Key => Application.Identifier + "_id";

    /// <summary>The cached id; else the stored one; else the system's identifier, which is then stored.</summary>
    public static string Get()
    {
        if (cachedId.Length > 0) return cachedId;
        cachedId = Prefs.GetString(Key, "");
        if (cachedId.Length == 0)
        {
            cachedId = GetSystemDeviceUniqueIdentifier();
            Prefs.SetString(Key, cachedId);
        }
        return cachedId;
    }

    /// <summary>Makes <paramref name="identifier"/> the id and stores it.</summary>
    public static void Set(string identifier)
    {
        cachedId = identifier;
        Prefs.SetString(Key, identifier);
    }

    /// <summary>Deletes the stored id; the cached one stays for this run.</summary>
    public static void Delete() => Prefs.DeleteKey(Key);

    /// <summary>The engine's stored device id; a fresh GUID text when the system answers "n/a".</summary>
    public static string GetSystemDeviceUniqueIdentifier()
    {
        var id = Application.DeviceUniqueIdentifier;
        return id == "n/a" ? Guid.NewGuid().ToString() : id;
    }
}

namespace CorvinaStudios.Suite.Core;

/// <summary>The publisher's key-value storage: every call goes to <see cref="CorvinaGameInterfaces.Storage"/>.</summary>
public static class CorvinaStorage
{
    /// <summary>Stores an integer.</summary>
    public static void SetInt(string key, int value) => CorvinaGameInterfaces.Storage.SetInt(key, value);
    /// <summary>Stores a float.</summary>
    public static void SetFloat(string key, float value) => CorvinaGameInterfaces.Storage.SetFloat(key, value);
    /// <summary>Stores a text.</summary>
    public static void SetString(string key, string value) => CorvinaGameInterfaces.Storage.SetString(key, value);
    /// <summary>The integer under the key, or the default.</summary>
    public static int GetInt(string key, int defaultVal = 0) => CorvinaGameInterfaces.Storage.GetInt(key, defaultVal);
    /// <summary>The float under the key, or the default.</summary>
    public static float GetFloat(string key, float defaultVal = 0f) => CorvinaGameInterfaces.Storage.GetFloat(key, defaultVal);
    /// <summary>The text under the key, or the default.</summary>
    public static string GetString(string key, string defaultVal = "") => CorvinaGameInterfaces.Storage.GetString(key, defaultVal);
    /// <summary>Whether anything is stored under the key.</summary>
    public static bool HasKey(string key) => CorvinaGameInterfaces.Storage.HasKey(key);
    /// <summary>Removes the key.</summary>
    public static void DeleteKey(string key) => CorvinaGameInterfaces.Storage.DeleteKey(key);
    /// <summary>Removes every key.</summary>
    public static void DeleteAll() => CorvinaGameInterfaces.Storage.DeleteAll();
    /// <summary>Writes unsaved changes.</summary>
    public static void Save() => CorvinaGameInterfaces.Storage.Save();
}

namespace CorvinaStudios.Suite.Core;

/// <summary>A key-value store as publisher packages use it.</summary>
public interface ICorvinaStorageInterface : ICorvinaGameInterface
{
    /// <summary>Stores an integer.</summary>
    void SetInt(string key, int value);
    /// <summary>Stores a float.</summary>
    void SetFloat(string key, float value);
    /// <summary>Stores a text.</summary>
    void SetString(string key, string value);
    /// <summary>The integer under the key, or the default.</summary>
    int GetInt(string key, int defaultVal);
    /// <summary>The float under the key, or the default.</summary>
    float GetFloat(string key, float defaultVal);
    /// <summary>The text under the key, or the default.</summary>
    string GetString(string key, string defaultVal);
    /// <summary>Whether anything is stored under the key.</summary>
    bool HasKey(string key);
    /// <summary>Removes the key.</summary>
    void DeleteKey(string key);
    /// <summary>Removes every key.</summary>
    void DeleteAll();
    /// <summary>Writes unsaved changes.</summary>
    void Save();
}

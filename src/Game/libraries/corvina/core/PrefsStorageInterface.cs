
/*
 * Passes each storage call straight to the engine's static preferences store and keeps no state of
 * its own, so separate instances share the same keys; CorvinaGameInterfaces.Storage creates one on
 * the first read when no storage interface has been registered.
 */
namespace CorvinaStudios.Suite.Core;

/// <summary>The default storage interface: the engine's preferences store.</summary>
internal sealed class PrefsStorageInterface : ICorvinaStorageInterface
{
    public void SetInt(string key, int value) => Prefs.SetInt(key, value);
    public void SetFloat(string key, float value) => Prefs.SetFloat(key, value);
    public void SetString(string key, string value) => Prefs.SetString(key, value);
    public int GetInt(string key, int defaultVal) => Prefs.GetInt(key, defaultVal);
    public float GetFloat(string key, float defaultVal) => Prefs.GetFloat(key, defaultVal);
    public string GetString(string key, string defaultVal) => Prefs.GetString(key, defaultVal);
    public bool HasKey(string key) => Prefs.HasKey(key);
    public void DeleteKey(string key) => Prefs.DeleteKey(key);
    public void DeleteAll() => Prefs.DeleteAll();
    /// <summary>
    /// Writing a value and saving are separate calls here: the setters and deletes above do not
    /// call this themselves.
    /// </summary>
    public void Save() => Prefs.Save();
}

using Foldway.Flow;

namespace CorvinaStudios.Suite.Core;

/// <summary>
/// The publisher packages' settings: on first use it reads the settings of every registered provider and
/// answers them by type.
/// </summary>
public static class CorvinaSettingsService
{
    private static readonly List<ICorvinaSettingsProvider> providers = new();
    private static List<ICorvinaSettingsInfo>? loaded;

    static CorvinaSettingsService() => GameStatics.Register(static () =>
    {
        providers.Clear();
        loaded = null;
    });

    /// <summary>Adds a settings source; settings already read are read again on next use.</summary>
    public static void RegisterProvider(ICorvinaSettingsProvider provider)
    {
        ArgumentNullException.ThrowIfNull(provider);
        providers.Add(provider);
        loaded = null;
    }

    /// <summary>The settings object of type <typeparamref name="T"/>; none (with an error line) when no provider has one.</summary>
    public static T? GetSettings<T>() where T : class, ICorvinaSettingsInfo
    {
        loaded ??= Load();
        foreach (var settings in loaded)
            if (settings is T match) return match;
        Log.Error($"CorvinaSettingsService: no settings of type {typeof(T).FullName}");
        return null;
    }

    private static List<ICorvinaSettingsInfo> Load()
    {
        var all = new List<ICorvinaSettingsInfo>();
        foreach (var provider in providers)
        {
            try
            {
                all.AddRange(provider.GetSettings());
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"CorvinaSettingsService: provider {provider.GetType().Name} failed");
            }
        }
        return all;
    }
}

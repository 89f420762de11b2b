namespace CorvinaStudios.Suite.Core;

/// <summary>A source of publisher settings objects, read once by <see cref="CorvinaSettingsService"/>.</summary>
public interface ICorvinaSettingsProvider
{
    /// <summary>The settings objects this source holds.</summary>
    IEnumerable<ICorvinaSettingsInfo> GetSettings();
}

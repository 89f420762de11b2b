namespace CorvinaStudios.Suite.Core;

/// <summary>Base of a publisher package's settings object.</summary>
public interface ICorvinaSettingsInfo
{
    /// <summary>Where the package's settings are documented.</summary>
    string HelpUrl { get; }
}

namespace Foldway.Sdk.Attribution;

/// <summary>How much the attribution SDK writes about itself.</summary>
public enum AttributionLogLevel
{
    /// <summary>Everything.</summary>
    Verbose = 0,
    /// <summary>Debug lines and above.</summary>
    Debug = 1,
    /// <summary>Information lines and above.</summary>
    Info = 2,
    /// <summary>Warnings and errors.</summary>
    Warn = 3,
    /// <summary>Errors only.</summary>
    Error = 4,
    /// <summary>Nothing at all; allowed only when the configuration permits suppression.</summary>
    Suppress = 5,
}

namespace Foldway.Sdk.Attribution;

/// <summary>Which back-end environment the attribution SDK reports to.</summary>
public enum AttributionEnvironment
{
    /// <summary>Test traffic.</summary>
    Sandbox = 0,
    /// <summary>Live traffic.</summary>
    Production = 1,
}

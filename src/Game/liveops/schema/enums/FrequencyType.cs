namespace Balancy.Models;

/// <summary>How often a popup placement shows.</summary>
public enum FrequencyType
{
    ALWAYS = 0,
    /// <summary>Once every so many entries.</summary>
    IMPRESSIONS_COUNT = 1,
    /// <summary>At most once per so many seconds.</summary>
    INTERVAL_SECONDS = 2,
}

namespace CorvinaStudios.Suite.Analytics;

/// <summary>Severity of an analytics error event.</summary>
public enum ErrorEventType
{
    /// <summary>Not given.</summary>
    Undefined = 0,
    /// <summary>Debug.</summary>
    Debug = 1,
    /// <summary>Information.</summary>
    Info = 2,
    /// <summary>Warning.</summary>
    Warning = 3,
    /// <summary>Error.</summary>
    Error = 4,
    /// <summary>Critical.</summary>
    Critical = 5,
}

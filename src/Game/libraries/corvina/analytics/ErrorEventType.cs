namespace CorvinaStudios.Suite.Analytics;

/// <summary>Severity of an analytics error event.</summary>
public enum ErrorEventType
{
    /// <summary>Not given.</summary>
    Undefined = 0,
    Debug = 1,
    /// <summary>Information.</summary>
    Info = 2,
    Warning = 3,
    Error = 4,
    Critical = 5,
}

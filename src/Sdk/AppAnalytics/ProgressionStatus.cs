namespace Foldway.Sdk.AppAnalytics;

/// <summary>Stage of a progression event of the app-analytics SDK.</summary>
public enum ProgressionStatus
{
    /// <summary>Not given.</summary>
    Undefined = 0,
    /// <summary>The progression began.</summary>
    Start = 1,
    /// <summary>The progression was completed.</summary>
    Complete = 2,
    /// <summary>The progression was failed.</summary>
    Fail = 3,
}

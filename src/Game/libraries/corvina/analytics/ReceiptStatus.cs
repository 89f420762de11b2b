namespace CorvinaStudios.Suite.Analytics;

/// <summary>How a purchase receipt was checked.</summary>
public enum ReceiptStatus
{
    /// <summary>Valid.</summary>
    Success = 0,
    /// <summary>Invalid.</summary>
    Failure = 1,
    /// <summary>Not known.</summary>
    Unknown = 2,
    /// <summary>Not checked.</summary>
    NoValidation = 3,
    /// <summary>The check failed.</summary>
    Error = 4,
}

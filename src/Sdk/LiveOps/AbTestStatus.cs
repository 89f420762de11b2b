namespace Foldway.Sdk.LiveOps;

/// <summary>The state of an A/B test for the player.</summary>
public enum AbTestStatus
{
    /// <summary>Not running.</summary>
    Inactive = 0,
    /// <summary>Running; the player is in a variant.</summary>
    Active = 1,
    /// <summary>Ended with a winning variant.</summary>
    Finished = 2,
    /// <summary>Ended without a change.</summary>
    FinishedWithoutChange = 3,
    /// <summary>Running and collecting data.</summary>
    Collect = 4,
}

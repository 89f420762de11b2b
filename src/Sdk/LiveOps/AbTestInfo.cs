namespace Foldway.Sdk.LiveOps;

/// <summary>One A/B test of the content and the player's variant in it.</summary>
/// <param name="Id">The test's reference id.</param>
/// <param name="Name">The test's name.</param>
/// <param name="Variant">The name of the player's variant.</param>
/// <param name="Status">The test's state.</param>
public sealed record AbTestInfo(string Id, string Name, string Variant, AbTestStatus Status)
{
    /// <summary>True once the test has ended.</summary>
    public bool Finished => Status is AbTestStatus.Finished or AbTestStatus.FinishedWithoutChange;
}

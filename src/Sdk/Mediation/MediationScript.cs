namespace Foldway.Sdk.Mediation;

/// <summary>
/// How the local mediation stand-in behaves: how long loads take, which fail, how long an ad runs and what it
/// earns. Tests and the window set it; a fresh engine starts from the defaults.
/// </summary>
public sealed class MediationScript
{
    private readonly double[] revenue = [0.012, 0.008, 0.0004, 0.006];
    private int failingLoads;

    /// <summary>Seconds of engine time a load takes (at least the next frame).</summary>
    public double LoadDelaySeconds { get; set; } = 1.0;

    /// <summary>Seconds a shown ad runs before it counts as watched to the end.</summary>
    public double AdSeconds { get; set; } = 5.0;

    /// <summary>While true no load completes, so no ad is ever ready; loads waiting finish once it is cleared.</summary>
    public bool HoldLoads { get; set; }

    /// <summary>The network name every ad reports; it marks the revenue figures as test values.</summary>
    public string NetworkName { get; set; } = "local_test_network";

    /// <summary>Makes the next <paramref name="count"/> loads fail with no fill.</summary>
    public void FailNextLoads(int count) => failingLoads = Math.Max(0, count);

    /// <summary>Loads still set to fail.</summary>
    public int FailingLoads => failingLoads;

    /// <summary>The revenue in US dollars one ad of <paramref name="format"/> reports.</summary>
    public double Revenue(AdFormat format) => revenue[(int)format];

    /// <summary>Sets the revenue one ad of <paramref name="format"/> reports.</summary>
    public void SetRevenue(AdFormat format, double usd) => revenue[(int)format] = usd;

    internal bool TakeFailure()
    {
        if (failingLoads == 0) return false;
        failingLoads--;
        return true;
    }
}

namespace Balancy.Models;

/// <summary>An interstitial placement the experiments enable.</summary>
public class EnabledInterstitialPlacements : BaseModel
{
    /// <summary>The placement name, any case.</summary>
    public string Placement = "";
}

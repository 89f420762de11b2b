namespace Balancy.Models;

/// <summary>A banner location the experiments enable.</summary>
public class EnabledBannerLocations : BaseModel
{
    /// <summary>The location name, any case.</summary>
    public string Placement = "";
}

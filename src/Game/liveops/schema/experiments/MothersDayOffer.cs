namespace Balancy.Models;

/// <summary>The Mother's Day offer window.</summary>
public class MothersDayOffer : BaseModel
{
    public UnnyDate? StartTime;

    public int PopAfterLevel;

    public UnnyDate? EndTime;
}

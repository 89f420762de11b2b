using Balancy.Models.SmartObjects;

namespace Balancy.Models;

/// <summary>A milestone of a collection event.</summary>
public class EventMilestones : BaseModel
{
    public Reward? Reward;

    public int Milestone;
}

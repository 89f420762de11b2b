namespace Balancy.Models;

/// <summary>The rewards of a live event; each kind adds its own fields and is named by "$type".</summary>
public class EventRewardData : BaseModel
{
    public string Name = "";
}

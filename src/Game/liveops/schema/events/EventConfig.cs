namespace Balancy.Models;

/// <summary>The configuration of a live event; each kind adds its own fields and is named by "$type".</summary>
public class EventConfig : BaseModel
{
    public string Name = "";
}

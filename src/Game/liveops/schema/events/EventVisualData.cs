namespace Balancy.Models;

/// <summary>The looks of a live event; each kind adds its own fields and is named by "$type".</summary>
public class EventVisualData : BaseModel
{
    public string Name = "";
}

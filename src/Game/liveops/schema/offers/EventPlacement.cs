namespace Balancy.Models;

/// <summary>The game events whose offers show at one placement.</summary>
public class EventPlacement : BaseModel
{
    public List<string>? unnyIdEvents;

    /// <summary>The referenced records, resolved in order on every read (null where no record has the id).</summary>
    public SmartObjects.GameEvent?[] Events => DataEditor.GetModelsByUnnyId<SmartObjects.GameEvent>(unnyIdEvents);

    public string PlacementName = "";
}

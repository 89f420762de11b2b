using System.Text.Json.Serialization;

namespace Balancy.Models;

/// <summary>The looks of a live event; each kind adds its own fields.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "$type", UnknownDerivedTypeHandling = JsonUnknownDerivedTypeHandling.FailSerialization)]
[JsonDerivedType(typeof(EventVisualData), "EventVisualData")]
[JsonDerivedType(typeof(LTE.Olympic.OlympicVisuals), "OlympicVisuals")]
[JsonDerivedType(typeof(BattlePass.BattlePassVisuals), "BattlePassVisuals")]
public class EventVisualData : BaseModel
{
    public string Name = "";
}

using System.Text.Json.Serialization;

namespace Balancy.Models;

/// <summary>The configuration of a live event; each kind adds its own fields.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "$type", UnknownDerivedTypeHandling = JsonUnknownDerivedTypeHandling.FailSerialization)]
[JsonDerivedType(typeof(EventConfig), "EventConfig")]
[JsonDerivedType(typeof(LTE.Olympic.OlympicConfig), "OlympicConfig")]
[JsonDerivedType(typeof(BattlePass.BattlePassConfig), "BattlePassConfig")]
public class EventConfig : BaseModel
{
    public string Name = "";
}

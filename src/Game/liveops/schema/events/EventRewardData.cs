using System.Text.Json.Serialization;

namespace Balancy.Models;

/// <summary>The rewards of a live event; each kind adds its own fields.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "$type", UnknownDerivedTypeHandling = JsonUnknownDerivedTypeHandling.FailSerialization)]
[JsonDerivedType(typeof(EventRewardData), "EventRewardData")]
[JsonDerivedType(typeof(LTE.Olympic.OlympicReward), "OlympicReward")]
[JsonDerivedType(typeof(BattlePass.BattlePassReward), "BattlePassReward")]
public class EventRewardData : BaseModel
{
    public string Name = "";
}

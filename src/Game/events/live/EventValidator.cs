using Balancy.Models;
using Balancy.Models.BattlePass;
using Balancy.Models.LTE.Olympic;

namespace KVDEvents.EventDatas;

/// <summary>Decides which remote events the game can run: a known kind whose config, looks and rewards are of that kind's types.</summary>
public class EventValidator
{
    /// <summary>Whether the game can run the event described by <paramref name="data"/>.</summary>
    public bool IsValid(EventData data)
    {
        switch (data.EventType)
        {
            case EventType.BattlePass:
                return data.Config is BattlePassConfig && data.Visuals is BattlePassVisuals && data.Rewards is BattlePassReward;
            case EventType.OlympicEvent:
                return data.Config is OlympicConfig && data.Visuals is OlympicVisuals && data.Rewards is OlympicReward;
            default:
                Log.Error($"Event {data.EventType} not defined in EventValidator");
                return false;
        }
    }
}

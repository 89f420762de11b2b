using Balancy.Localization;

namespace Balancy.Models;

/// <summary>A live event: its rewards, looks and configuration.</summary>
public class EventData : BaseModel
{
    public string? unnyIdRewards;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public EventRewardData? Rewards => DataEditor.GetModelByUnnyId<EventRewardData>(unnyIdRewards);

    public string? unnyIdVisuals;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public EventVisualData? Visuals => DataEditor.GetModelByUnnyId<EventVisualData>(unnyIdVisuals);

    public string? unnyIdConfig;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public EventConfig? Config => DataEditor.GetModelByUnnyId<EventConfig>(unnyIdConfig);

    public string EventKey = "";

    public EventType EventType;

    public LocalizedString? Title;
}

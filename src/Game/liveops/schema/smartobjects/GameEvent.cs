using Balancy.Localization;

namespace Balancy.Models.SmartObjects;

/// <summary>A live event of the content service; starting it starts its offers.</summary>
public class GameEvent : BaseModel
{
    public LocalizedString? Name;

    /// <summary>How the event ends.</summary>
    public int FinishType;

    /// <summary>Seconds it runs.</summary>
    public int Duration;

    /// <summary>The offers the event starts.</summary>
    public List<string>? unnyIdOffers;

    /// <summary>When the event is active; none for an event the service never activates by time.</summary>
    public GameEventCondition? Condition;

    /// <summary>The offers the event starts, resolved in order on every read (null where no record has the id).</summary>
    public GameOffer?[] Offers => DataEditor.GetModelsByUnnyId<GameOffer>(unnyIdOffers);
}

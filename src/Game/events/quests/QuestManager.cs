
namespace Nimbra.Quests;

/// <summary>
/// The quest groups. Quests are not running yet: no quest manager exists, so the progress reports that board and
/// collectors send are dropped, as they are whenever a scene has no quest manager.
/// </summary>
public class QuestManager : Behaviour
{
    /// <summary>Collection progress (family, colour, number of cards); dropped without a quest manager.</summary>
    public static void CardCollected(Foldway.Card.Type cardType, Foldway.Card.Color color, int amount) { }

    /// <summary>Progress on every quest of a kind; dropped without a quest manager.</summary>
    public static void AddProgress(Quest.Type type, int amount) { }
}

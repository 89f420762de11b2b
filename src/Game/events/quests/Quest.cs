namespace Nimbra.Quests;

/// <summary>One quest. For now only what analytics reports of it: its kind, the card it asks for and its target.</summary>
[Serializable]
public class Quest
{
    /// <summary>Kinds of quest. The numbers are stored, so they never change.</summary>
    public enum Type
    {
        /// <summary>Collect cards of a family and colour.</summary>
        Collection = 0,
        DeckUnlock = 1,
        BoardUnlock = 2,
        /// <summary>Use magnets.</summary>
        Magnet = 3,
        /// <summary>Use bombs.</summary>
        Bomb = 4,
        /// <summary>Spin the prize wheel.</summary>
        Spin = 5,
        /// <summary>Open chests.</summary>
        Chest = 6,
        /// <summary>Complete challenges.</summary>
        Challenge = 7,
        CollectorUpgrade = 8,
        /// <summary>Make refused moves.</summary>
        WrongMove = 9,
        /// <summary>Complete daily challenges.</summary>
        DailyChallenge = 10,
    }

    /// <summary>The quest's kind.</summary>
    public Type type;

    /// <summary>Family of the cards to collect; Collection quests only.</summary>
    public Foldway.Card.Type cardType;

    /// <summary>Colour of the cards to collect; Collection quests only.</summary>
    public Foldway.Card.Color cardColor;

    /// <summary>How many to reach.</summary>
    public int target;
}

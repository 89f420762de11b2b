namespace Nimbra.Quests;

/// <summary>
/// One quest: a goal of one kind (collect cards of a family and colour, open chests, ...) with its progress and the
/// Fruit it pays. A plain stored record; the group it belongs to saves it.
/// </summary>
[Serializable]
public class Quest
{
    /// <summary>Kinds of quest. The numbers are stored, so they never change.</summary>
    public enum Type
    {
        /// <summary>Collect cards of a family and colour.</summary>
        Collection = 0,
        /// <summary>Unlock decks.</summary>
        DeckUnlock = 1,
        /// <summary>Unlock boards.</summary>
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
        /// <summary>Upgrade collectors.</summary>
        CollectorUpgrade = 8,
        /// <summary>Make refused moves.</summary>
        WrongMove = 9,
        /// <summary>Complete daily challenges.</summary>
        DailyChallenge = 10,
    }

    /// <summary>Where a quest stands; it only moves forward.</summary>
    public enum State
    {
        /// <summary>Still short of its target.</summary>
        Active = 0,
        /// <summary>Target reached, reward not taken.</summary>
        Completed = 1,
        /// <summary>Reward taken.</summary>
        Claimed = 2,
    }

    /// <summary>The quest's kind.</summary>
    public Type type;

    /// <summary>A random identifier that the quest list matches its cells by.</summary>
    public string guid = "";

    /// <summary>The running quest number, or 0 for quests made without one.</summary>
    public int questID;

    /// <summary>How far it is, within 0..target.</summary>
    public int progress;

    /// <summary>Whether the reward was taken.</summary>
    public bool isClaimed;

    /// <summary>Family of the cards to collect; Collection quests only.</summary>
    public Foldway.Board.Cards.Card.Type cardType;

    /// <summary>Colour of the cards to collect; Collection quests only.</summary>
    public Foldway.Board.Cards.Card.Color cardColor;

    /// <summary>How many to reach.</summary>
    public int target;

    /// <summary>Fruit paid when claimed on its own.</summary>
    public int reward;

    /// <summary>For the record reader.</summary>
    public Quest() { }

    /// <summary>A quest of any kind.</summary>
    public Quest(Type type, int target, int reward, int questID)
    {
        this.type = type;
        this.target = target;
        this.reward = reward;
        this.questID = questID;
        guid = QuestRandom.Source.NewGuid().ToString("D");
    }

    /// <summary>A Collection quest for cards of one family and colour.</summary>
    public Quest(Foldway.Board.Cards.Card.Type cardType, Foldway.Board.Cards.Card.Color cardColor, int target, int reward, int questID)
        : this(Type.Collection, target, reward, questID)
    {
        this.cardType = cardType;
        this.cardColor = cardColor;
    }

    /// <summary>Progress over target, within 0..1.</summary>
    public float ProgressPercentage => target <= 0 ? 0f : Math.Clamp((float)progress / target, 0f, 1f);

    /// <summary>Claimed, else Completed at full progress, else Active.</summary>
    public State QuestState => isClaimed ? State.Claimed : ProgressPercentage >= 1f ? State.Completed : State.Active;

    /// <summary>Same as <see cref="QuestState"/>.</summary>
    public State GetState() => QuestState;

    /// <summary>Adds progress within 0..target; announces the completion once, when this call reaches the target.</summary>
    public void AddProgress(int amount)
    {
        var before = progress;
        progress = (int)Math.Clamp((long)progress + amount, 0, Math.Max(target, 0));
        if (before < target && !isClaimed && ProgressPercentage >= 1f) QuestManager.QuestCompletedEvent.Invoke(this);
    }

    /// <summary>Marks a complete quest claimed and calls back; nothing otherwise. The owning group saves.</summary>
    public void Claim(Action? onClaimed)
    {
        if (isClaimed || ProgressPercentage < 1f) return;
        isClaimed = true;
        onClaimed?.Invoke();
    }

    /// <summary>What the player is asked to do.</summary>
    public string GetDescription() => QuestTexts.Describe(this);

    /// <summary>"progress/target".</summary>
    public string GetProgressString() => $"{Math.Clamp(progress, 0, Math.Max(target, 0))}/{target}";

    /// <summary>"Quest-" and the quest number.</summary>
    public string GetUniqueQuestID() => $"Quest-{questID}";
}

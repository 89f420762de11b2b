namespace Nimbra.Quests;

/// <summary>Quests kept together under one preferences key, saved whenever one of them moves.</summary>
[Serializable]
public class QuestGroup
{
    /// <summary>The key the group saves itself under.</summary>
    public string persistentKey = "";

    /// <summary>The quests, in list order.</summary>
    public List<Quest> quests = new();

    /// <summary>A signal kept in the stored form; never raised.</summary>
    public EngineEvent UpdatedEvent = new();

    /// <summary>For the record reader.</summary>
    public QuestGroup() { }

    /// <summary>A group of <paramref name="quests"/>, saved at once under <paramref name="persistentKey"/>.</summary>
    public QuestGroup(List<Quest> quests, string persistentKey)
    {
        this.quests = quests;
        this.persistentKey = persistentKey;
        Save();
    }

    /// <summary>Number of quests.</summary>
    public int QuestCount => quests.Count;

    /// <summary>The mean progress of the quests; 0 for an empty group.</summary>
    public float ProgressPercentage => GetProgressPercentage();

    /// <summary>The mean progress of the quests; 0 for an empty group.</summary>
    public float GetProgressPercentage()
    {
        if (quests.Count == 0) return 0f;
        var sum = 0f;
        for (var i = 0; i < quests.Count; i++) sum += quests[i].ProgressPercentage;
        return sum / quests.Count;
    }

    /// <summary>Writes the group under its key.</summary>
    public void Save() => Prefs.SetString(persistentKey, JsonRecord.ToJson(this));

    /// <summary>Advances every quest of the kind; saves when one matched.</summary>
    public void AddProgress(Quest.Type questType, int amount)
    {
        var matched = false;
        for (var i = 0; i < quests.Count; i++)
        {
            if (quests[i].type != questType) continue;
            quests[i].AddProgress(amount);
            matched = true;
        }
        if (matched) Save();
    }

    /// <summary>Advances every Collection quest of the family and colour; saves when one matched.</summary>
    public void AddCollectionProgress(Foldway.Board.Cards.Card.Type cardType, Foldway.Board.Cards.Card.Color color, int amount)
    {
        var matched = false;
        for (var i = 0; i < quests.Count; i++)
        {
            var quest = quests[i];
            if (quest.type != Quest.Type.Collection || quest.cardType != cardType || quest.cardColor != color) continue;
            quest.AddProgress(amount);
            matched = true;
        }
        if (matched) Save();
    }

    /// <summary>
    /// Claims one quest of the group and saves the group to disk in the same call, in one commit with what the claim
    /// pays; nothing when the quest is not complete, already claimed or not in this group.
    /// </summary>
    public bool Claim(Quest quest, Action? onClaimed)
    {
        using var batch = Prefs.Batch();
        if (!quests.Contains(quest) || quest.QuestState != Quest.State.Completed) return false;
        quest.Claim(onClaimed);
        Save();
        Prefs.Save();
        return true;
    }

    /// <summary>Quests not claimed at full progress.</summary>
    public int GetUnclaimedCompleteQuestCount() => Count(static q => q.QuestState == Quest.State.Completed);

    /// <summary>Collection quests neither claimed nor complete.</summary>
    public int GetActiveCollectionQuestCount() => Count(static q => q.type == Quest.Type.Collection && q.QuestState == Quest.State.Active);

    /// <summary>Quests neither claimed nor complete.</summary>
    public int GetActiveQuestCount() => Count(static q => q.QuestState == Quest.State.Active);

    /// <summary>The (family, colour) of every Collection quest, whatever its state, in list order.</summary>
    public List<Foldway.Collectors.AllowedColors.Color> GetActiveCollectionQuests()
    {
        var pairs = new List<Foldway.Collectors.AllowedColors.Color>();
        foreach (var quest in quests)
            if (quest.type == Quest.Type.Collection) pairs.Add(new Foldway.Collectors.AllowedColors.Color(quest.cardColor, quest.cardType));
        return pairs;
    }

    /// <summary>The distinct kinds of the quests, whatever their state, in order of first appearance.</summary>
    public List<Quest.Type> GetActiveQuestTypes()
    {
        var types = new List<Quest.Type>();
        foreach (var quest in quests)
            if (!types.Contains(quest.type)) types.Add(quest.type);
        return types;
    }

    /// <summary>Removes the claimed quests and fills the list back up to seven, then saves.</summary>
    public void RefreshClaimed() => OtherQuestRefill.Refill(this);

    private int Count(Func<Quest, bool> test)
    {
        var n = 0;
        for (var i = 0; i < quests.Count; i++)
            if (test(quests[i])) n++;
        return n;
    }
}

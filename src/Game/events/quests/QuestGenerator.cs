using Pair = Foldway.Collectors.AllowedColors.Color;

namespace Nimbra.Quests;

/// <summary>Makes quests and the three quest groups, each new group stored under its key at once.</summary>
public static class QuestGenerator
{
    /// <summary>Collection quests in a fresh other-quest list.</summary>
    public const int CollectionQuestCount = 3;

    /// <summary>Quests of other kinds in a fresh other-quest list.</summary>
    public const int OtherQuestCount = 4;

    /// <summary>Quests the other-quest list is kept at.</summary>
    public const int TotalOtherQuestCount = 7;

    /// <summary>Number of card families; with all of them open no board is left to unlock.</summary>
    public const int FamilyCount = 11;

    static QuestGenerator() => Foldway.Flow.GameStatics.Register(static () => LockedDeckCount = Foldway.Board.Save.LegacyBoardKeys.GetTotalLockedDeckCount);

    /// <summary>Still-locked decks over the stored boards, read when a quest is made; replaceable by tests.</summary>
    public static Func<int> LockedDeckCount { get; set; } = Foldway.Board.Save.LegacyBoardKeys.GetTotalLockedDeckCount;

    /// <summary>Every quest kind, in value order.</summary>
    public static readonly IReadOnlyList<Quest.Type> questTypes = Enum.GetValues<Quest.Type>();

    /// <summary>The daily quest: one Collection quest of the family opened last, from today's local midnight for 24 hours.</summary>
    public static TimedQuestGroup CreateDailyQuest()
    {
        var claimed = Foldway.Player.PlayerData.GetDailyQuestsClaimedCount();
        var pool = QuestColorPool.Current();
        var type = pool.LastType;
        var quest = new Quest(type, pool.RandomColorFor(type), QuestTargets.DailyTarget(claimed), 0, 0);
        return new TimedQuestGroup([quest], Foldway.Saves.PersistentKeys.dailyQuest, QuestClock.LocalNow.Date, 24, claimed + 1, 10);
    }

    /// <summary>The weekly group: four members of shuffled kinds, from the local midnight of this week's Monday for a week.</summary>
    public static TimedQuestGroup CreateWeeklyQuest()
    {
        var claimed = Foldway.Player.PlayerData.GetWeeklyQuestsClaimedCount();
        var pool = QuestColorPool.Current();
        var types = WithoutClosedKinds(Shuffled(questTypes), pool);
        var quests = new List<Quest>();
        for (var i = 0; i < OtherQuestCount && i < types.Count; i++) quests.Add(CreateWeeklyQuestComponent(types[i], pool));
        var start = QuestClock.StartOfWeek(QuestClock.LocalNow, DayOfWeek.Monday);
        return new TimedQuestGroup(quests, Foldway.Saves.PersistentKeys.weeklyQuest, start, 168, claimed + 1, 50);
    }

    /// <summary>The other quests: three Collection quests of distinct colours, then four of other shuffled kinds.</summary>
    public static QuestGroup CreateOtherQuests()
    {
        var pool = QuestColorPool.Current();
        var pairs = pool.Pairs([]);
        var quests = new List<Quest>();
        for (var i = 0; i < CollectionQuestCount && pairs.Count > 0; i++)
        {
            var pair = pairs[QuestRandom.Source.Range(0, pairs.Count)];
            pairs.Remove(pair);
            quests.Add(CreateCollectionQuest(pair.type, pair.color));
        }
        var kinds = new List<Quest.Type>(questTypes);
        kinds.Remove(Quest.Type.Collection);
        kinds = WithoutClosedKinds(Shuffled(kinds), pool);
        for (var i = 0; i < OtherQuestCount && i < kinds.Count; i++) quests.Add(CreateQuest(kinds[i]));
        return new QuestGroup(quests, Foldway.Saves.PersistentKeys.otherQuests);
    }

    /// <summary>A Collection quest of a random allowed pair not in <paramref name="excluding"/>; none when no pair is left.</summary>
    public static Quest? CreateCollectionQuest(List<Pair> excluding)
    {
        var pairs = QuestColorPool.Current().Pairs(excluding);
        if (pairs.Count == 0) return null;
        var pair = pairs[QuestRandom.Source.Range(0, pairs.Count)];
        return CreateCollectionQuest(pair.type, pair.color);
    }

    /// <summary>A numbered Collection quest of the family and colour.</summary>
    public static Quest CreateCollectionQuest(Foldway.Board.Cards.Card.Type cardType, Foldway.Board.Cards.Card.Color color)
    {
        var (target, reward) = QuestTargets.PickTargetAndReward(Quest.Type.Collection);
        return new Quest(cardType, color, target, reward, Foldway.Player.PlayerData.GetAndIncrementQuestCounter());
    }

    /// <summary>An unnumbered quest of a random kind not in <paramref name="excluding"/> and still open; none when no kind is left.</summary>
    public static Quest? CreateQuest(List<Quest.Type> excluding)
    {
        var pool = QuestColorPool.Current();
        var kinds = WithoutClosedKinds([.. questTypes.Where(t => !excluding.Contains(t))], pool);
        if (kinds.Count == 0) return null;
        return Make(kinds[QuestRandom.Source.Range(0, kinds.Count)], 0, pool);
    }

    /// <summary>A numbered quest of the kind.</summary>
    public static Quest CreateQuest(Quest.Type type)
    {
        var pool = QuestColorPool.Current();
        var (target, reward) = QuestTargets.PickTargetAndReward(type);
        var id = Foldway.Player.PlayerData.GetAndIncrementQuestCounter();
        return Build(type, target, reward, id, pool);
    }

    /// <summary>A weekly member of the kind, paying 1..4 Fruit.</summary>
    public static Quest CreateWeeklyQuestComponent(Quest.Type type) => CreateWeeklyQuestComponent(type, QuestColorPool.Current());

    /// <summary>A random opened family.</summary>
    public static Foldway.Board.Cards.Card.Type PickCardType() => QuestColorPool.Current().RandomType();

    /// <summary>A random allowed colour of the family; color1 when it has none.</summary>
    public static Foldway.Board.Cards.Card.Color PickCardColorForType(Foldway.Board.Cards.Card.Type type) => QuestColorPool.Current().RandomColorFor(type);

    /// <summary>The daily target after <paramref name="index"/> daily groups claimed.</summary>
    public static int GetDailyQuestTargetFor(int index) => QuestTargets.DailyTarget(index);

    /// <summary>The kinds without DeckUnlock when few decks are locked and without BoardUnlock when every family is open.</summary>
    public static List<Quest.Type> WithoutClosedKinds(List<Quest.Type> kinds, QuestColorPool pool)
    {
        if (kinds.Contains(Quest.Type.DeckUnlock) && LockedDeckCount() <= 10) kinds.Remove(Quest.Type.DeckUnlock);
        if (pool.AllowedTypeCount >= FamilyCount) kinds.Remove(Quest.Type.BoardUnlock);
        return kinds;
    }

    private static Quest CreateWeeklyQuestComponent(Quest.Type type, QuestColorPool pool) =>
        Build(type, QuestTargets.PickWeeklyTarget(type), QuestRandom.Source.Range(1, 5), 0, pool);

    private static Quest Make(Quest.Type type, int id, QuestColorPool pool)
    {
        var (target, reward) = QuestTargets.PickTargetAndReward(type);
        return Build(type, target, reward, id, pool);
    }

    private static Quest Build(Quest.Type type, int target, int reward, int id, QuestColorPool pool)
    {
        if (type != Quest.Type.Collection) return new Quest(type, target, reward, id);
        var family = pool.RandomType();
        return new Quest(family, pool.RandomColorFor(family), target, reward, id);
    }

    // Each kind gets a random key and the list is sorted by the keys.
    private static List<Quest.Type> Shuffled(IEnumerable<Quest.Type> kinds)
    {
        var keyed = kinds.Select(k => (key: QuestRandom.Source.NextShuffleKey(), kind: k)).ToList();
        keyed.Sort((x, y) => x.key.CompareTo(y.key));
        return keyed.ConvertAll(k => k.kind);
    }
}

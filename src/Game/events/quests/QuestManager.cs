using Foldway.Board.Decks;

namespace Nimbra.Quests;

/// <summary>
/// Owns the daily quest, the weekly group and the other quests: loads or makes them once a card colour exists,
/// replaces a timed group when its local day or week ends, and takes progress through its static entry points,
/// which do nothing while no manager exists. Lives on the game root for the whole run.
/// </summary>
public class QuestManager : Behaviour
{
    /// <summary>Seconds between a quest's completion and its banner.</summary>
    public const float ToastDelay = 1f;

    /// <summary>Keys under which an earlier version kept its quests; none exist.</summary>
    public List<string> legacyGuids = new();

    private TimedQuestGroup? dailyQuest;
    private TimedQuestGroup? weeklyQuest;
    private QuestGroup? otherQuests;

    static QuestManager()
    {
        CreateStatics();
        Foldway.Flow.GameStatics.Register(CreateStatics);
    }

    /// <summary>The manager, or none.</summary>
    public static QuestManager? Instance => SceneSingleton<QuestManager>.Instance;

    /// <summary>Raised after every progress feed.</summary>
    public static EngineEvent QuestsUpdatedEvent { get; private set; } = null!;

    /// <summary>A new daily group replaced the old one.</summary>
    public static EngineEvent DailyQuestChangedEvent { get; private set; } = null!;

    /// <summary>A new weekly group replaced the old one.</summary>
    public static EngineEvent WeeklyQuestChangedEvent { get; private set; } = null!;

    /// <summary>Claimed other quests were removed and the list refilled.</summary>
    public static EngineEvent OtherQuestsChangedEvent { get; private set; } = null!;

    /// <summary>A quest reached its target.</summary>
    public static EngineEvent<Quest> QuestCompletedEvent { get; private set; } = null!;

    /// <summary>The daily group, once loaded.</summary>
    public TimedQuestGroup? DailyQuest => dailyQuest;

    /// <summary>The weekly group, once loaded.</summary>
    public TimedQuestGroup? WeeklyQuest => weeklyQuest;

    /// <summary>The other quests, once loaded.</summary>
    public QuestGroup? OtherQuests => otherQuests;

    /// <summary>Whether the groups are loaded (a fresh install waits for its first card colour).</summary>
    public bool IsLoaded => otherQuests != null;

    /// <summary>Progress on every quest of a kind in the daily, weekly and other groups; nothing without a manager.</summary>
    public static void AddProgress(Quest.Type questType, int amount)
    {
        if (Instance is not { IsLoaded: true } manager) return;
        manager.dailyQuest?.AddProgress(questType, amount);
        manager.weeklyQuest?.AddProgress(questType, amount);
        manager.otherQuests?.AddProgress(questType, amount);
        QuestsUpdatedEvent.Invoke();
    }

    /// <summary>A collected run of cards of one family and colour; nothing without a manager.</summary>
    public static void CardCollected(Foldway.Board.Cards.Card.Type cardType, Foldway.Board.Cards.Card.Color color, int amount)
    {
        if (Instance is not { IsLoaded: true } manager) return;
        manager.dailyQuest?.AddCollectionProgress(cardType, color, amount);
        manager.weeklyQuest?.AddCollectionProgress(cardType, color, amount);
        manager.otherQuests?.AddCollectionProgress(cardType, color, amount);
        QuestsUpdatedEvent.Invoke();
    }

    /// <summary>Rewards waiting: complete unclaimed other quests, plus one for each Completed timed group.</summary>
    public static int GetUnclaimedCompleteQuestCount()
    {
        if (Instance is not { } manager) return 0;
        var count = GetUnclaimedCompleteOtherQuestsCount();
        if (manager.weeklyQuest?.QuestState == Quest.State.Completed) count++;
        if (manager.dailyQuest?.QuestState == Quest.State.Completed) count++;
        return count;
    }

    /// <summary>Complete unclaimed other quests.</summary>
    public static int GetUnclaimedCompleteOtherQuestsCount() => Instance?.otherQuests?.GetUnclaimedCompleteQuestCount() ?? 0;

    /// <summary>Reads the three groups from the store, making (and storing) any that is missing or unreadable.</summary>
    public void Load()
    {
        dailyQuest = QuestStore.LoadTimed(Foldway.Saves.PersistentKeys.dailyQuest) ?? QuestGenerator.CreateDailyQuest();
        weeklyQuest = QuestStore.LoadTimed(Foldway.Saves.PersistentKeys.weeklyQuest) ?? QuestGenerator.CreateWeeklyQuest();
        otherQuests = QuestStore.Load(Foldway.Saves.PersistentKeys.otherQuests) ?? QuestGenerator.CreateOtherQuests();
    }

    /// <summary>Replaces the daily group, then the weekly one, when its time is up.</summary>
    public void TryChangeTimedQuests()
    {
        if (dailyQuest is { IsExpired: true })
        {
            Log.Info("Daily Quest is expired creating new!");
            dailyQuest = QuestGenerator.CreateDailyQuest();
            DailyQuestChangedEvent.Invoke();
        }
        if (weeklyQuest is { IsExpired: true })
        {
            Log.Info("Weekly Quest is expired creating new!");
            weeklyQuest = QuestGenerator.CreateWeeklyQuest();
            WeeklyQuestChangedEvent.Invoke();
        }
    }

    /// <summary>Counts a daily group claimed and starts a new one at once.</summary>
    public void IncrementDaily()
    {
        Foldway.Player.PlayerData.IncrementDailyQuestClaimedCount();
        dailyQuest = QuestGenerator.CreateDailyQuest();
        DailyQuestChangedEvent.Invoke();
    }

    /// <summary>Counts a weekly group claimed and starts a new one at once.</summary>
    public void IncrementWeekly()
    {
        Foldway.Player.PlayerData.IncrementWeeklyQuestClaimedCount();
        weeklyQuest = QuestGenerator.CreateWeeklyQuest();
        WeeklyQuestChangedEvent.Invoke();
    }

    /// <summary>Deletes the three groups and makes them afresh.</summary>
    public void RefreshAll()
    {
        Prefs.DeleteKey(Foldway.Saves.PersistentKeys.dailyQuest);
        Prefs.DeleteKey(Foldway.Saves.PersistentKeys.weeklyQuest);
        Prefs.DeleteKey(Foldway.Saves.PersistentKeys.otherQuests);
        Load();
    }

    /// <summary>Schedules the completion banner, except for deck unlocks.</summary>
    public void OnQuestCompleted(Quest quest)
    {
        if (quest.type == Quest.Type.DeckUnlock) return;
        StartCoroutine(ToastLater(quest));
    }

    /// <summary>Removes the quests an earlier version kept, once.</summary>
    public void DeleteLegacyPersistence()
    {
        if (Prefs.HasKey(Foldway.Saves.PersistentKeys.legacyQuestsDeleted)) return;
        var any = false;
        foreach (var key in legacyGuids)
        {
            if (!Prefs.HasKey(key)) continue;
            Prefs.DeleteKey(key);
            any = true;
        }
        if (any) Prefs.SetInt(Foldway.Saves.PersistentKeys.legacyQuestsDeleted, 1);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!SceneSingleton<QuestManager>.Claim(this, surviveSceneLoads: true)) return;
        QuestPayouts.Subscribe();
        ListenUntilDestroyed(QuestCompletedEvent, OnQuestCompleted);
        ListenUntilDestroyed(Foldway.Lobby.Carousel.UIStageController.PaymentSuccessfulEvent.Signal, OnBoardUnlocked);
        ListenUntilDestroyed(DeckPurchases.DeckBoughtEvent, OnDeckBought);
        DeleteLegacyPersistence();
    }

    // A deck bought on the board is one step of the deck-unlock quests.
    private void OnDeckBought(Deck deck) => AddProgress(Quest.Type.DeckUnlock, 1);

    // A board bought in the lobby is one step of the board-unlock quests.
    private void OnBoardUnlocked(int boardIndex) => AddProgress(Quest.Type.BoardUnlock, 1);

    /// <inheritdoc />
    protected override void Start() => LoadOnceColorsExist();

    /// <inheritdoc />
    protected override void Update()
    {
        if (!IsLoaded && !LoadOnceColorsExist()) return;
        TryChangeTimedQuests();
    }

    // A fresh install has no card colour until its first board opens; quests ask for colours, so they wait.
    private bool LoadOnceColorsExist()
    {
        if (IsLoaded) return true;
        if (!QuestColorPool.AnyColor()) return false;
        Load();
        otherQuests!.RefreshClaimed();
        return true;
    }

    private System.Collections.IEnumerator ToastLater(Quest quest)
    {
        yield return new WaitForSeconds(ToastDelay);
        QuestToaster.Init(quest);
    }

    private static void CreateStatics()
    {
        QuestsUpdatedEvent = new EngineEvent();
        DailyQuestChangedEvent = new EngineEvent();
        WeeklyQuestChangedEvent = new EngineEvent();
        OtherQuestsChangedEvent = new EngineEvent();
        QuestCompletedEvent = new EngineEvent<Quest>();
    }
}

using Analytics;
using Balancy.Models;
using Balancy.Models.BattlePass;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases;
using Events.Universal;
using Foldway.Economy;
using Foldway.Events.Season;
using Foldway.Flow;
using Foldway.Saves;
using Foldway.Store.Purchases;
using KVDEvents;
using KVDEvents.Extensions;
using Nimbra.Core;
using Nimbra.Core.UI;
using Nimbra.Utils;

namespace Foldway.Events;

/// <summary>
/// The season: the battle pass of the running cycle (its state, the tiers bought with Fruit by a tap or by themselves
/// as Fruit arrives, the claims, the premium track) and the older calendar season the lobby still shows. Made once on
/// the game root and kept across scenes.
/// </summary>
public class SeasonManager : Behaviour
{
    /// <summary>The older season ladders, set by the scene.</summary>
    public List<SeasonLadder> SeasonLadders = new();

    /// <summary>The season currency's picture from the running pass's visuals; none until loaded.</summary>
    public Sprite? eventCurrency;

    private CoinManager? wallet;
    private EventDataService? events;
    private bool progressing;

    static SeasonManager() => CreateStatics();

    private static void CreateStatics()
    {
        BattlePassInitialized = new EngineEvent();
        BattlePassStepUnlocked = new EngineEvent();
        BattlePassPremiumTrackUnlocked = new EngineEvent();
        BattlePassItemClaimed = new EngineEvent();
        GameStatics.Register(CreateStatics);
    }

    /// <summary>The manager, or none.</summary>
    public static SeasonManager? Instance => SceneSingleton<SeasonManager>.Instance;

    /// <summary>After every refresh of the battle-pass state.</summary>
    public static EngineEvent BattlePassInitialized { get; private set; } = null!;

    /// <summary>After one or more tiers unlocked.</summary>
    public static EngineEvent BattlePassStepUnlocked { get; private set; } = null!;

    /// <summary>After the premium track was granted.</summary>
    public static EngineEvent BattlePassPremiumTrackUnlocked { get; private set; } = null!;

    /// <summary>After a claim.</summary>
    public static EngineEvent BattlePassItemClaimed { get; private set; } = null!;

    /// <summary>The running battle pass's configuration; false without one.</summary>
    public static bool GetBattlePassConfig(out BattlePassConfig? config)
    {
        config = ActiveEvent()?.EventData?.Config as BattlePassConfig;
        return config is not null;
    }

    /// <summary>The running battle pass's rewards; false without them.</summary>
    public static bool GetBattlePassRewards(out BattlePassReward? rewards)
    {
        rewards = ActiveEvent()?.EventData?.Rewards as BattlePassReward;
        return rewards is not null;
    }

    /// <summary>The running battle pass's visuals; false without them.</summary>
    public static bool GetBattlePassVisuals(out BattlePassVisuals? visuals)
    {
        visuals = ActiveEvent()?.EventData?.Visuals as BattlePassVisuals;
        return visuals is not null;
    }

    /// <summary>The stored battle-pass progress itself (changed in place); false without one.</summary>
    public static bool GetBattlePassProgress(out BattlePassProgress? progress)
    {
        progress = null;
        return KVDEventSystem.GetEventState(EventType.BattlePass, out var state) && state is not null && state.TryGetEventData(out progress) && progress is not null;
    }

    /// <summary>The running pass's tiers; empty without them.</summary>
    public static BattlePassTiers?[] GetTiers() => GetBattlePassRewards(out var rewards) && rewards!.Rewards is { } preset ? preset.Tiers : [];

    /// <summary>The running battle pass, or none.</summary>
    public static KVDGameEvent? ActiveEvent() =>
        KVDEventSystem.IsInitialized && KVDEventSystem.Get<EventDataService>().GetActiveEventByType(EventType.BattlePass, out var gameEvent) ? gameEvent : null;

    /// <summary>Unlocks the active tier <paramref name="index"/> (it must equal the rank) when the Fruit covers its cost.</summary>
    public bool UnlockTier(int index)
    {
        if (!Running(out var state, out var progress, out var tiers) || index != progress.Rank || index < 0 || index >= tiers.Length) return false;
        int cost = Cost(tiers, index);
        if (CoinManager.GetCurrentBalance(Currency.Fruit) < cost) return false;
        progressing = true;
        try
        {
            using (Prefs.Batch())
            {
                CoinManager.IncrementBalanceBy(Currency.Fruit, -cost);
                progress.Rank++;
                BattlePassRecords.WritePending(state, progress);
                Prefs.Save();
            }
        }
        finally
        {
            progressing = false;
        }
        CheckForOfferAfterLevelUp(1);
        KVDEventSystem.SavePersonalData();
        BattlePassStepUnlocked.Invoke();
        return true;
    }

    /// <summary>Claims tier <paramref name="index"/>'s free reward and credits it.</summary>
    public bool ClaimFree(int index) => Claim(index, premium: false);

    /// <summary>Claims tier <paramref name="index"/>'s premium reward and credits it; only with the premium track.</summary>
    public bool ClaimPremium(int index) => Claim(index, premium: true);

    /// <summary>Claims every unlocked reward not yet claimed, credits them at once and shows them in one popup.</summary>
    public bool ClaimAll()
    {
        if (!Running(out var state, out var progress, out var tiers)) return false;
        var items = new List<Balancy.Models.SmartObjects.ItemWithAmount?>();
        int count = 0;
        int unlocked = Math.Min(tiers.Length, Math.Max(progress.Rank, 0));
        for (int i = 0; i < unlocked; i++)
        {
            if (!progress.ClaimedFree.Contains(i))
            {
                items.AddRange(tiers[i]?.FreeTier?.Items ?? []);
                progress.ClaimedFree.Add(i);
                AdjustEventManager.SeasonStepClaimed(0, i);
                count++;
            }
            if (progress.PurchasedPremium && !progress.ClaimedPremium.Contains(i))
            {
                items.AddRange(tiers[i]?.PremiumTier?.Items ?? []);
                progress.ClaimedPremium.Add(i);
                AdjustEventManager.SeasonStepClaimed(0, i);
                count++;
            }
        }
        if (count == 0) return false;
        var group = EventExtensions.GetRewards(items);
        Credit(state, progress, group);
        CheckForOfferAfterClaim(count);
        BattlePassItemClaimed.Invoke();
        ShowRewards(group);
        return true;
    }

    /// <summary>Some unlocked tier has a reward waiting: a free one, or a premium one with the premium track.</summary>
    public static bool IsRewardExist() =>
        GetTiers() is { Length: > 0 } tiers && GetBattlePassProgress(out var progress) && UnclaimedCount(progress!, tiers.Length) > 0;

    /// <summary>The rewards waiting in the first <paramref name="tierCount"/> tiers.</summary>
    public static int UnclaimedCount(BattlePassProgress progress, int tierCount)
    {
        int count = 0;
        int unlocked = Math.Min(progress.Rank, tierCount);
        for (int i = 0; i < unlocked; i++)
        {
            if (!progress.ClaimedFree.Contains(i)) count++;
            if (progress.PurchasedPremium && !progress.ClaimedPremium.Contains(i)) count++;
        }
        return count;
    }

    /// <summary>Starts buying the premium track through the store.</summary>
    public void BuyPremiumPass()
    {
        if (!GetBattlePassConfig(out var config) || config!.PremiumTrackStoreItem is not { } item || LiveOpsSystem.TryGet<PurchaseService>() is not { } purchases) return;
        var provider = GameObject.GetComponent<BattlePassPurchaseProvider>() ?? GameObject.AddComponent<BattlePassPurchaseProvider>();
        provider.storeItem = item;
        purchases.Purchase(provider, null, null);
    }

    /// <summary>Grants the premium track of the stored cycle; false without a progress.</summary>
    public static bool PremiumPassBought()
    {
        if (!KVDEventSystem.GetEventState(EventType.BattlePass, out var state) || state is null || !state.TryGetEventData<BattlePassProgress>(out var progress) || progress is null) return false;
        using (Prefs.Batch())
        {
            progress.PurchasedPremium = true;
            BattlePassRecords.WritePending(state, progress);
            Prefs.Save();
        }
        KVDEventSystem.SavePersonalData();
        BattlePassPremiumTrackUnlocked.Invoke();
        return true;
    }

    /// <summary>The season currency's sprite: the running pass's own once loaded, else the default Fruit.</summary>
    public Sprite? GetCurrencySprite() => eventCurrency ?? Settings.s?.defaultFruitSprite;

    public static void CheckForOfferAfterLevelUp(int newRanks)
    {
        if (GetBattlePassProgress(out var progress)) progress!.LevelsAchievedBeforeOffer += newRanks;
    }

    public static void CheckForOfferAfterClaim(int claimedCount)
    {
        if (GetBattlePassProgress(out var progress)) progress!.ItemsClaimedBeforeOffer += claimedCount;
    }

    // The older calendar season, still shown by the lobby's seasons widgets.
    public DateTime SeasonStartTime => SeasonClock.GetSeasonStartTime();

    public DateTime SeasonEndTime => SeasonClock.GetSeasonEndTime();

    public TimeSpan spanSinceSeasonStart => SeasonClock.SpanSinceSeasonStart;

    public TimeSpan spanUntilSeasonEnd => SeasonClock.SpanUntilSeasonEnd;

    public string seasonTimeUntilEndString => SeasonClock.UntilEndText();

    public string seasonStartTimeString => SeasonClock.DateText(SeasonStartTime);

    public string seasonEndTimeString => SeasonClock.DateText(SeasonEndTime);

    public string seasonElapsedTimeString => spanSinceSeasonStart.ToString(@"dd\.hh\:mm\:ss", System.Globalization.CultureInfo.InvariantCulture);

    public DateTime GetSeasonStartTime() => SeasonClock.GetSeasonStartTime();

    public DateTime GetSeasonEndTime() => SeasonClock.GetSeasonEndTime();

    public void SetSeasonStartTime(DateTime start) => SeasonClock.SetSeasonStartTime(start);

    public int SeasonLadderIndex => GetSeasonLadderIndex();

    /// <summary>The stored season ladder index; 0 is stored first when missing.</summary>
    public static int GetSeasonLadderIndex() => SeasonClock.GetSeasonLadderIndex();

    public void SetSeasonLadderIndex(int index) => Prefs.SetInt(PersistentKeys.seasonLadderIndex, index);

    public void IncrementSeasonLadderIndex() => SetSeasonLadderIndex(GetSeasonLadderIndex() + 1);

    public SeasonLadder? SeasonLadder => GetSeasonLadder();

    public SeasonLadder? GetSeasonLadder() => SeasonLadders.Count == 0 ? null : SeasonLadders[Math.Clamp(GetSeasonLadderIndex(), 0, SeasonLadders.Count - 1)];

    public int SeasonLadderTrackLength => GetSeasonLadder()?.StepCount ?? 0;

    public LadderStep? GetStep(int step) => GetSeasonLadder()?.GetStep(step);

    public bool CanAffordStepUnlock(int step) => GetSeasonLadder() is { } ladder && CoinManager.CanAfford(Currency.Fruit, ladder.GetUnlockCostForStep(step));

    public int UnlockAmountForStep(int step) => GetSeasonLadder()?.GetUnlockCostForStep(step) ?? int.MaxValue;

    public bool IsPremiumTrackUnlocked() => Player.PlayerData.IsPremiumTrackUnlocked();

    /// <summary>"SPRING SEASON" and the like for the date's month; with a manager, the month within the season follows.</summary>
    public static string GetSeasonName(DateTime date) => SeasonClock.GetSeasonName(date, Instance is not null);

    public static int GetCurrentSeasonSpriteIndex() => GameManager.Now.Month;

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!SceneSingleton<SeasonManager>.Claim(this, surviveSceneLoads: true)) return;
        if (KVDEventSystem.IsInitialized) OnEventSystemInitialized();
        else KVDEventSystem.OnInitialized += OnEventSystemInitialized;
    }

    /// <inheritdoc />
    protected override void Start()
    {
        if (!SceneSingleton<SeasonManager>.Holds(this) || CoinManager.Instance is not { } coins) return;
        wallet = coins;
        wallet.BalanceChangedEvent.AddListener(OnBalanceChanged);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        KVDEventSystem.OnInitialized -= OnEventSystemInitialized;
        wallet?.BalanceChangedEvent.RemoveListener(OnBalanceChanged);
        if (events is null) return;
        events.OnEventsUpdated -= SetEventState;
        events.OnEventCached -= ClearBattlePassCurrency;
    }

    private void OnEventSystemInitialized()
    {
        KVDEventSystem.OnInitialized -= OnEventSystemInitialized;
        events = KVDEventSystem.Get<EventDataService>();
        events.OnEventsUpdated += SetEventState;
        events.OnEventCached += ClearBattlePassCurrency;
        SetEventState();
    }

    /// <summary>After every rebuild of the running events: the cycle's state is made when missing, then the listeners hear.</summary>
    public void SetEventState()
    {
        TryCreateEventState();
        if (GetBattlePassVisuals(out _)) eventCurrency ??= Settings.s?.defaultFruitSprite;
        BattlePassInitialized.Invoke();
    }

    private static void TryCreateEventState()
    {
        if (ActiveEvent() is not { EventData: { } description } gameEvent) return;
        var id = EventExtensions.GetEventStartId(gameEvent);
        int tierCount = GetTiers().Length;
        if (KVDEventSystem.GetEventState(EventType.BattlePass, out var stored) && stored is not null && stored.ID == id && stored.EventKey == description.EventKey)
        {
            if (stored.TryGetEventData<BattlePassProgress>(out var kept) && kept is not null && BattlePassRecords.Sanitize(kept, tierCount)) KVDEventSystem.SavePersonalData();
            return;
        }
        var progress = new BattlePassProgress();
        var state = new EventStateData(EventType.BattlePass, id, description.EventKey, progress);
        using (Prefs.Batch())
        {
            SeasonMigration.TryMigrate(progress);
            if (Prefs.HasKey(PassGrants.PremiumTrackPendingKey))
            {
                progress.PurchasedPremium = true;
                Prefs.DeleteKey(PassGrants.PremiumTrackPendingKey);
            }
            BattlePassRecords.Sanitize(progress, tierCount);
            KVDEventSystem.GetPersonalData().SetEventState(EventType.BattlePass, state);
            BattlePassRecords.WritePending(state, progress);
            Prefs.Save();
        }
        KVDEventSystem.SavePersonalData();
    }

    // A newly seen cycle starts with no Fruit, unless the stored state already is that cycle's: then the list only
    // dropped and restored the event, and the Fruit is the player's.
    private static void ClearBattlePassCurrency(EventType type)
    {
        if (type != EventType.BattlePass || ActiveEvent() is not { EventData: { } description } gameEvent) return;
        if (KVDEventSystem.GetEventState(EventType.BattlePass, out var stored) && stored is not null
            && stored.ID == EventExtensions.GetEventStartId(gameEvent) && stored.EventKey == description.EventKey) return;
        CoinManager.SetBalance(Currency.Fruit, 0);
    }

    private void OnBalanceChanged(Currency currency)
    {
        if (currency != Currency.Fruit || progressing) return;
        if (!GetBattlePassConfig(out var config) || !config!.AutoProgress || !Running(out var state, out var progress, out var tiers)) return;
        if (progress.Rank >= tiers.Length) return;
        int balance = CoinManager.GetCurrentBalance(Currency.Fruit);
        int unlocked = 0;
        progressing = true;
        try
        {
            using (Prefs.Batch())
            {
                while (progress.Rank < tiers.Length && balance >= Cost(tiers, progress.Rank))
                {
                    balance -= Cost(tiers, progress.Rank);
                    CoinManager.SetBalance(Currency.Fruit, balance);
                    progress.Rank++;
                    unlocked++;
                }
                if (unlocked > 0)
                {
                    BattlePassRecords.WritePending(state, progress);
                    Prefs.Save();
                }
            }
        }
        finally
        {
            progressing = false;
        }
        CheckForOfferAfterLevelUp(unlocked);
        if (unlocked == 0) return;
        BattlePassStepUnlocked.Invoke();
        KVDEventSystem.SavePersonalData();
    }

    private bool Claim(int index, bool premium)
    {
        if (!Running(out var state, out var progress, out var tiers) || index < 0 || index >= tiers.Length || index >= progress.Rank) return false;
        var claimed = premium ? progress.ClaimedPremium : progress.ClaimedFree;
        if (claimed.Contains(index) || (premium && !progress.PurchasedPremium)) return false;
        var group = EventExtensions.GetRewards(premium ? tiers[index]?.PremiumTier : tiers[index]?.FreeTier);
        claimed.Add(index);
        Credit(state, progress, group);
        AdjustEventManager.SeasonStepClaimed(0, index);
        CheckForOfferAfterClaim(1);
        BattlePassItemClaimed.Invoke();
        ShowRewards(group);
        return true;
    }

    // The claim and its credit are one commit; the state file follows at the end of the frame.
    private static void Credit(EventStateData state, BattlePassProgress progress, RewardGroup group)
    {
        using (Prefs.Batch())
        {
            foreach (var reward in group.GetRewards())
            {
                if (reward.rewardType != Reward.Type.Currency || reward.amount <= 0) continue;
                CoinManager.IncrementBalanceBy(reward.currency, reward.amount);
                CorvinaAnalyticsManager.Economy(new EED("Default").Earn(reward.currency, reward.amount));
            }
            BattlePassRecords.WritePending(state, progress);
            Prefs.Save();
        }
        KVDEventSystem.SavePersonalData();
    }

    // Already credited: the popup only shows the rewards.
    private static void ShowRewards(RewardGroup group) => RewardPanelUI.Init(group, false, null, "Default", false);

    private static int Cost(BattlePassTiers?[] tiers, int index) => tiers[index]?.Cost ?? int.MaxValue;

    private static bool Running(out EventStateData state, out BattlePassProgress progress, out BattlePassTiers?[] tiers)
    {
        state = null!;
        progress = null!;
        tiers = GetTiers();
        if (tiers.Length == 0 || ActiveEvent() is null || !KVDEventSystem.GetEventState(EventType.BattlePass, out var stored) || stored is null
            || !stored.TryGetEventData<BattlePassProgress>(out var found) || found is null) return false;
        state = stored;
        progress = found;
        return true;
    }
}

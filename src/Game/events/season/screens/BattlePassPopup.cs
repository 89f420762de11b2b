using Balancy.Models;
using Balancy.Models.BattlePass;
using Events;
using Foldway.Economy;
using Foldway.Engine.Assets;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Screens;
using KVDEvents.Extensions;
using Nimbra.Utils;

namespace Foldway.Events.Season.Screens;

/// <summary>
/// The battle-pass window: a list of the season's tiers (free and premium reward, cost, the unlock of the active
/// tier), its time left, and the premium button that buys the premium track or, once bought, claims everything waiting.
/// </summary>
public class BattlePassPopup : Behaviour, IEventWindow
{
    public ScrollRect? scroll;
    public RectTransform? content;
    public Button? purchaseButton;
    public Button? claimAllButton;
    public Text? timer;
    public Button? closeButton;

    private readonly List<BattlePassTier> rows = new();
    private BattlePassTiers?[] tiers = [];
    private KVDGameEvent? gameEvent;
    private GameObject? rowTemplate;
    private long shownSeconds = -1;
    private float? pendingScroll;
    private int scrollFrames;

    /// <summary>The rows made so far.</summary>
    public IReadOnlyList<BattlePassTier> Rows => rows;

    /// <inheritdoc />
    public Task SetWindow(KVDGameEvent running)
    {
        Prepare(running);
        return Task.CompletedTask;
    }

    private void Prepare(KVDGameEvent running)
    {
        if (!SeasonManager.GetBattlePassRewards(out var rewards) || !SeasonManager.GetBattlePassVisuals(out var visuals) || !SeasonManager.GetBattlePassProgress(out var progress))
        {
            GameObject.SetActive(false);
            return;
        }
        tiers = rewards!.Rewards?.Tiers ?? [];
        var address = visuals!.Visuals?.Step?.Name;
        // The row templates are built here in the game, so they load at once.
        rowTemplate ??= (address is { Length: > 0 } && Templates.Exists(address) ? Templates.Load(address) : null)
            ?? (Templates.Exists(BattlePassTemplates.StepDefault) ? Templates.Load(BattlePassTemplates.StepDefault) : null);
        if (rowTemplate is null || rowTemplate.GetComponent<BattlePassTier>() is null || content is null) return;
        gameEvent = running;
        while (rows.Count < tiers.Length) rows.Add(Instantiate(rowTemplate, content).GetComponent<BattlePassTier>()!);
        for (int i = 0; i < rows.Count; i++) rows[i].GameObject.SetActive(i < tiers.Length);
        SetUpPremiumButton(progress!.PurchasedPremium);
    }

    /// <inheritdoc />
    public void OpenWindow(Action? onHide)
    {
        GameObject.SetActive(true);
        Refresh();
        if (!SeasonManager.GetBattlePassProgress(out var progress))
        {
            GameObject.SetActive(false);
            Log.Error("No progress found for battle pass, abort...");
            return;
        }
        // Fresh rows are laid out over the next frames, so the scroll to the active tier is held for a few of them.
        if (tiers.Length > 0) (pendingScroll, scrollFrames) = (1f - (float)progress!.Rank / tiers.Length, 3);
    }

    /// <inheritdoc />
    public bool IsActive() => GameObject.ActiveInHierarchy;

    /// <summary>Redraws every row.</summary>
    public void Refresh()
    {
        for (int i = 0; i < rows.Count && i < tiers.Length; i++) PopulateItem(rows[i], i);
    }

    /// <summary>Redraws rows <paramref name="rowIndex"/> and the one after it.</summary>
    public void Refresh(int rowIndex)
    {
        for (int i = rowIndex; i < rowIndex + 2 && i < rows.Count && i < tiers.Length; i++) PopulateItem(rows[i], i);
    }

    /// <summary>Sets a row up for tier <paramref name="rowIndex"/>.</summary>
    public void PopulateItem(BattlePassTier row, int rowIndex)
    {
        if (!SeasonManager.GetBattlePassProgress(out var progress) || tiers[rowIndex] is not { } record) return;
        bool active = rowIndex == progress!.Rank;
        bool enough = active && CoinManager.GetCurrentBalance(Currency.Fruit) >= record.Cost;
        row.SetUp(this, active, rowIndex, record, enough, progress);
    }

    /// <summary>Shows the purchase button until the premium track is bought, then claim-all while rewards wait.</summary>
    public void SetUpPremiumButton(bool purchasedPremium)
    {
        purchaseButton?.GameObject.SetActive(!purchasedPremium);
        claimAllButton?.GameObject.SetActive(purchasedPremium && SeasonManager.IsRewardExist());
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        closeButton?.OnClick.AddListener(OnClose);
        purchaseButton?.OnClick.AddListener(PurchasePremium);
        claimAllButton?.OnClick.AddListener(ClaimAll);
        SeasonManager.BattlePassPremiumTrackUnlocked.AddListener(OnPremiumPurchased);
        SeasonManager.BattlePassItemClaimed.AddListener(OnClaimed);
        SeasonManager.BattlePassStepUnlocked.AddListener(TryShowOffer);
    }

    /// <inheritdoc />
    protected override void OnEnable() => TryShowOffer();

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        SeasonManager.BattlePassPremiumTrackUnlocked.RemoveListener(OnPremiumPurchased);
        SeasonManager.BattlePassItemClaimed.RemoveListener(OnClaimed);
        SeasonManager.BattlePassStepUnlocked.RemoveListener(TryShowOffer);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (pendingScroll is { } position && scroll is not null)
        {
            scroll.VerticalNormalizedPosition = position;
            if (--scrollFrames <= 0) pendingScroll = null;
        }
        if (gameEvent is null || timer is null) return;
        var left = EventExtensions.GetEventEndTime(gameEvent) - GameManager.Now;
        long seconds = Math.Max(0, (long)left.TotalSeconds);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        timer.Value = TimeSpan.FromSeconds(seconds).FormatTimeSpan();
    }

    public void OnClose()
    {
        GameObject.SetActive(false);
        MainMenuManager.Instance?.DisableAllPanels(true);
    }

    public void PurchasePremium() => SeasonManager.Instance?.BuyPremiumPass();

    public void ClaimAll()
    {
        if (SeasonManager.Instance is not { } season || !season.ClaimAll()) return;
        Refresh();
        claimAllButton?.GameObject.SetActive(SeasonManager.IsRewardExist());
    }

    /// <summary>
    /// The premium-pass offer: shown the first time in a cycle, then again each time enough rewards were claimed or
    /// tiers unlocked since it was last shown (the counters then restart).
    /// </summary>
    public void TryShowOffer()
    {
        if (!SeasonManager.GetBattlePassProgress(out var progress) || !SeasonManager.GetBattlePassConfig(out var config)) return;
        if (!progress!.SeenFirstOffer) progress.SeenFirstOffer = true;
        else if (progress.ItemsClaimedBeforeOffer >= config!.OfferAfterMilestoneClaim || progress.LevelsAchievedBeforeOffer >= config.OfferAfterBattlePassLevels)
        {
            progress.ItemsClaimedBeforeOffer = 0;
            progress.LevelsAchievedBeforeOffer = 0;
        }
        else return;
        MainMenuManager.Instance?.OpenBattlePassOffer();
    }

    private void OnClaimed()
    {
        claimAllButton?.GameObject.SetActive(SeasonManager.IsRewardExist());
        TryShowOffer();
    }

    private void OnPremiumPurchased()
    {
        SetUpPremiumButton(true);
        Refresh();
    }
}

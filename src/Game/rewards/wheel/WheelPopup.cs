using System.Numerics;
using Analytics;
using Foldway.Audio;
using Foldway.Board.PowerUps;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.LiveOps.Adapters;
using Foldway.Rewards.Surprise;
using Foldway.Screens;
using Foldway.Screens.Widgets;
using Foldway.Services.Ads;
using Models.Data;

namespace Foldway.Rewards.Wheel;

/// <summary>
/// The prize wheel popup: its 8 slots are filled each time it shows, from the remote wheel table or, under the
/// built-in economy (or a broken table), from the level; it spins once free and may spin once more for an ad or a
/// ticket, and pays the slot that stops under the pointer.
/// </summary>
public class WheelPopup : SurpriseRewardPopup
{
    private const int MinGemJackpotBase = 30, MaxFlyingIcons = 5;
    private const float FeedbackSize = 1.5f;

    /// <summary>The slots in wheel order (slot 0 first, counter-clockwise from the pointer).</summary>
    public List<WheelRewardItem> rewards = new();

    /// <summary>The turning wheel.</summary>
    public Transform? rotateImageTransform;

    /// <summary>Where the amount label of a claimed slot appears.</summary>
    public Transform? earningFeedbackTransform;

    /// <summary>The amount label last shown, or none.</summary>
    public GameObject? earningFeedbackObject;

    /// <summary>The spin buttons, hidden while the wheel turns.</summary>
    public GameObject? spinControls;

    private Tween? spin;
    private bool legacy = true;

    static WheelPopup() => GameStatics.Register(() => WheelSpinnedEvent = new());

    /// <summary>Raised at every spin.</summary>
    public static EngineEvent WheelSpinnedEvent { get; private set; } = new();

    /// <summary>The popup of the current board scene, or none.</summary>
    public static WheelPopup? InScene => UIManager.Instance?.spinTheWheelPopup?.GetComponent<WheelPopup>();

    /// <summary>How many slots the wheel has.</summary>
    public int numberOfRewards => rewards.Count;

    /// <summary>The slot being paid by the last spin, or -1.</summary>
    public int LastIndex { get; private set; } = -1;

    /// <summary>True while the wheel turns.</summary>
    public bool IsSpinning => spin is { IsActive: true };

    /// <inheritdoc />
    protected override void OnShown()
    {
        base.OnShown();
        spinControls?.SetActive(true);
        ResetWheel();
        SetupWheel();
        LastIndex = -1;
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (earningFeedbackObject != null) Destroy(earningFeedbackObject);
        earningFeedbackObject = null;
    }

    /// <inheritdoc />
    public override void PlayIntroSound() => SoundManager.Instance?.WheelRoll();

    /// <summary>Turns the wheel back to its rest.</summary>
    public void ResetWheel()
    {
        spin?.Kill();
        if (rotateImageTransform != null) rotateImageTransform.LocalEulerAngles = Vector3.Zero;
    }

    /// <summary>Fills the slots: the remote table when it is in use and well formed, else the built-in wheel.</summary>
    public void SetupWheel()
    {
        legacy = !(GameEconomyData.IsUseNewEconomy && RemoteWheelUsable());
        if (legacy) SetupWheelLegacy();
        else SetupWheelNewEconomy();
    }

    /// <summary>Each slot pays the first item of its remote entry.</summary>
    public void SetupWheelNewEconomy()
    {
        var entries = RemoteEntries;
        for (int i = 0; i < rewards.Count && i < entries.Length; i++)
        {
            var (currency, amount) = ItemOf(entries[i]);
            rewards[i].Init(currency, amount, false);
        }
    }

    /// <summary>The built-in slots of the current level.</summary>
    public void SetupWheelLegacy()
    {
        var gemCost = CollectorManager.Instance is { } collectors ? collectors.Queries.GetMaxUpgradeGemCost(MinGemJackpotBase) : MinGemJackpotBase;
        var slots = LegacyWheel.Build(GameManager.CurrentLevel, GameManager.GetCurrentLevelData().dealCost, gemCost, GetCount(), LegacyWheel.PowerUpKinds(), rewards.Count);
        for (int i = 0; i < rewards.Count; i++) rewards[i].Init(slots[i].Currency, slots[i].Amount, slots[i].Special);
    }

    /// <summary>Spins the wheel (free or paid) and pays the slot it stops on.</summary>
    public override void PresentReward(bool rvReward)
    {
        if (rewards.Count == 0) return;
        BeginPresentation(rvReward);
        Invoke(nameof(ActivateObjects), activationDelay);
        ResetWheel();
        if (earningFeedbackObject != null) Destroy(earningFeedbackObject);
        var (angle, index) = GetRotateParameters(rvReward);
        LastIndex = index;
        var slot = rewards[index];
        spinControls?.SetActive(false);
        IncrementCount();
        WheelSpinnedEvent.Invoke();
        if (rotateImageTransform == null)
        {
            Landed(slot, rvReward);
            return;
        }
        var wheel = rotateImageTransform;
        spin = Tweens.To(() => 0f, v => wheel.LocalEulerAngles = new Vector3(0f, 0f, -v), angle, angle / 360f)
            .SetEase(Ease.OutCirc)
            .OnComplete(() => Landed(slot, rvReward));
    }

    /// <summary>The spin's angle in degrees and the slot it lands on.</summary>
    public (float Angle, int Index) GetRotateParameters(bool rvReward)
    {
        if (!legacy)
        {
            int index = Math.Max(0, GetWeightedRandomReward(RemoteEntries));
            return (WheelLanding.RotateTo(index, rewards.Count), index);
        }
        return WheelLanding.RotateLegacy(IsSpecialTurn(rvReward), rewards.Count);
    }

    /// <summary>Whether this spin of the built-in wheel lands on a jackpot.</summary>
    public bool IsSpecialTurn(bool rvReward) => WheelLanding.IsSpecialTurn(GetCount(), rvReward);

    /// <summary>The weighted draw over remote entries; an entry whose item is unknown weighs 0.</summary>
    public static int GetWeightedRandomReward(Balancy.Models.Economy.LoteryWheelData?[] entries)
    {
        var weights = new int[entries.Length];
        for (int i = 0; i < entries.Length; i++) weights[i] = entries[i] is { } e && KnownItem(e) ? e.Weight : 0;
        return WheelLanding.GetWeightedRandomReward(weights, RewardDraws.Range);
    }

    /// <summary>The slot under the pointer after turning <paramref name="angle"/> degrees.</summary>
    public int GetRewardIndex(float angle) => WheelLanding.GetRewardIndex(angle, rewards.Count);

    /// <summary>Pays a slot: card energy and power-ups at once with an amount label, coins and gems by flying icons.</summary>
    public void ClaimReward(WheelRewardItem slot, bool rvReward)
    {
        using var batch = Prefs.Batch();
        var currency = slot.GetCurrency();
        int amount = slot.GetAmount();
        var economy = new EED(EconomyKeys.LuckyWheel);
        switch (currency)
        {
            case Currency.Card:
                RewardGrants.CardEnergy(amount, rvReward);
                SpawnEarningFeedback(slot);
                economy.Earn(Currency.Card, amount);
                break;
            case Currency.Magnet or Currency.Bomb or Currency.Rainbow or Currency.AutoSort:
                CoinManager.IncrementBalanceBy(currency, amount);
                SpawnEarningFeedback(slot);
                var name = PowerUp.GetBoosterNameFor(PowerUp.GetPowerUpTypeForCurrency(currency));
                economy.EarnItem(name, amount, name);
                break;
            default:
                RewardGrants.Fly(slot.Transform, currency, amount, MaxFlyingIcons);
                economy.Earn(currency, amount);
                break;
        }
        CorvinaAnalyticsManager.Economy(economy);
    }

    /// <summary>Shows the amount label of a claimed slot.</summary>
    public void SpawnEarningFeedback(WheelRewardItem slot)
    {
        if (earningFeedbackObject != null) Destroy(earningFeedbackObject);
        var parent = earningFeedbackTransform ?? Transform;
        parent.SetAsLastSibling();
        var feedback = EarningFeedback.Create(parent, Vector2.Zero);
        feedback.Init(slot.GetCurrency(), slot.GetAmount(), FeedbackSize);
        earningFeedbackObject = feedback.GameObject;
    }

    private void Landed(WheelRewardItem slot, bool rvReward)
    {
        slot.Blink();
        ClaimReward(slot, rvReward);
        SoundManager.Instance?.EarnCurrency(slot.GetCurrency());
        bool again = AdManager.IsRewardedAdReady && purchaseType == PurchaseType.free;
        spinControls?.SetActive(again);
        if (again) ShowRVOption();
        else CloseLater();
    }

    private static Balancy.Models.Economy.LoteryWheelData?[] RemoteEntries => GameEconomyData.EconomyData?.LotteryWheel?.Wheel ?? [];

    private bool RemoteWheelUsable()
    {
        var entries = RemoteEntries;
        long total = 0;
        foreach (var e in entries)
        {
            if (e is null || !KnownItem(e)) continue;
            // Such a slot is shown but never drawn.
            if (e.Weight <= 0) Log.Error($"Prize wheel: the slot {e.unnyId} weighs {e.Weight} and is never won");
            total += Math.Max(0, e.Weight);
        }
        if (entries.Length == rewards.Count && total > 0) return true;
        Log.Error($"Prize wheel: the remote table has {entries.Length} entries and a total weight of {total}; the built-in wheel is used");
        return false;
    }

    private static bool KnownItem(Balancy.Models.Economy.LoteryWheelData entry) =>
        entry.Reward?.Items is { Length: > 0 } items && InventoryItemLookup.GetItemData(items[0]?.Item, out var data) && data is not null;

    private static (Currency, int) ItemOf(Balancy.Models.Economy.LoteryWheelData? entry)
    {
        if (entry?.Reward?.Items is { Length: > 0 } items && items[0] is { } first && InventoryItemLookup.GetItemData(first.Item, out var data) && data is not null)
            return (data.Item.ToCurrency(), first.count);
        return (Currency.Coin, 0);
    }
}

using System.Numerics;
using Analytics;
using Foldway.Audio;
using Foldway.Board;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Sdk.Mediation;
using Foldway.Services.Ads;

namespace Foldway.LevelEnd;

/// <summary>
/// The level-complete screen's multiplier: the level's earning counts up while a pin sweeps over seven cells; a
/// claim by rewarded ad or skip-it ticket stops the pin and pays the extra amount of the cell under it, and 2.5 s
/// later the level end goes on. The first accepted claim of a showing blocks every later claim and payout.
/// </summary>
public class MultiplierRewardModule : Behaviour
{
    private const float GoOnDelay = 2.5f, AdDelay = 1f;
    private const string CreditSource = "level-end multiplier";

    private readonly EarningCountUp countUp = new();
    private bool claimed, paid, sweeping, watchingAd;
    private float sweepSeconds;
    private int shownIndex = int.MinValue;

    /// <summary>The module of the open screen, or none.</summary>
    public static MultiplierRewardModule? Instance => SceneSingleton<MultiplierRewardModule>.Instance;

    /// <summary>The rewarded-ad payout kind of the ad claim, also the analytics source.</summary>
    public Reward rewardType = Reward.LevelEndMultiplier;

    /// <summary>The currency multiplied.</summary>
    public Currency moduleCurrency = Currency.Coin;

    /// <summary>True once the screen has started; claims are taken only then.</summary>
    public bool IsActive;

    /// <summary>The cells from left to right.</summary>
    public List<MultiplierCell> multiplierCells = new();

    /// <summary>Index of the highlighted cell.</summary>
    public int activeIndex;

    /// <summary>The claim being paid.</summary>
    public int pendingRewardAmount;

    /// <summary>The currency of the claim being paid.</summary>
    public Currency pendingRewardCurrency;

    /// <summary>Every extra-amount label of the screen.</summary>
    public Text?[] rewardAmountTexts = [];

    /// <summary>The counting-up earning label.</summary>
    public Text? earnedCoinsText;

    /// <summary>The value the earning label counts through.</summary>
    public int earnedCoins => countUp.Value;

    /// <summary>The pin.</summary>
    public RectTransform? pinObject;

    /// <summary>The ends of the sweep (anchored x).</summary>
    public float pinObjectMinX = -400f, pinObjectMaxX = 400f;

    /// <summary>Seconds of one there-and-back sweep.</summary>
    public float pinSpeed = 2f;

    /// <summary>Whether the screen ends a bonus game.</summary>
    public bool isBonusGame;

    /// <summary>Whether the pin is sweeping.</summary>
    public bool IsSweeping => sweeping;

    /// <summary>Whether a claim of this showing was accepted.</summary>
    public bool IsClaimed => claimed;

    /// <inheritdoc />
    protected override void Awake() => SceneSingleton<MultiplierRewardModule>.Replace(this);

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        StopWatchingAd();
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        SceneSingleton<MultiplierRewardModule>.Replace(this);
        int baseAmount = MultiplierTable.Base(CoinManager.CachedLevelEarning, moduleCurrency);
        countUp.Start(baseAmount, moduleCurrency == Currency.Coin);
        for (int i = 0; i < multiplierCells.Count; i++)
        {
            float factor = MultiplierTable.GetMultiplier(i, moduleCurrency);
            multiplierCells[i].Init(MultiplierTable.Extra(factor, baseAmount), moduleCurrency, factor);
        }
        Activate(0);
        // The cells wake after this screen and start dark; the first frame lights the one under the pin.
        shownIndex = int.MinValue;
        claimed = paid = false;
        pendingRewardAmount = 0;
        IsActive = true;
        sweepSeconds = 0f;
        sweeping = true;
        MovePin(pinObjectMinX);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        IsActive = false;
        sweeping = false;
        CancelInvoke();
        StopWatchingAd();
        countUp.Stop();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        countUp.Show(earnedCoinsText);
        if (!IsActive || !sweeping) return;
        sweepSeconds += Time.DeltaTime;
        float x = MultiplierTable.PinX(sweepSeconds, pinObjectMinX, pinObjectMaxX, pinSpeed);
        MovePin(x);
        int index = MultiplierTable.CellAt(x);
        if (index != shownIndex) Activate(index);
    }

    /// <summary>Highlights one cell and shows its extra amount; an index of no cell turns every cell off and keeps the rest.</summary>
    public void Activate(int index)
    {
        shownIndex = index;
        for (int i = 0; i < multiplierCells.Count; i++) multiplierCells[i].Toggle(i == index);
        if (index < 0 || index >= multiplierCells.Count) return;
        foreach (var label in rewardAmountTexts)
            if (label != null) label.Value = multiplierCells[index].MoreText;
        activeIndex = index;
    }

    /// <summary>The claim: by skip-it ticket (<paramref name="isSkipIT"/>; the ticket and the payout are one commit) or by rewarded ad.</summary>
    public void Stop(bool isSkipIT)
    {
        using var batch = Prefs.Batch();
        if (!IsActive || claimed || activeIndex >= multiplierCells.Count) return;
        var cell = multiplierCells[activeIndex];
        if (isSkipIT)
        {
            if (!CoinManager.Spend(Currency.SkipIt, 1)) return;
            CorvinaAnalyticsManager.Economy(new EED(EconomyKeys.GetRewardKey(rewardType)).Spend(Currency.SkipIt, 1));
        }
        (pendingRewardAmount, pendingRewardCurrency) = (cell.rewardAmount, cell.rewardCurrency);
        claimed = true;
        sweeping = false;
        if (isSkipIT) GrantReward(rewardType);
        else Invoke(nameof(ShowRV), AdDelay);
    }

    /// <summary>Shows the rewarded ad of the claim; with no ad ready the pin sweeps on.</summary>
    public void ShowRV()
    {
        if (!AdManager.IsRewardedAdReady)
        {
            Log.Info("Multiplier: no rewarded ad is ready; the pin sweeps on");
            Resume();
            return;
        }
        watchingAd = true;
        MediationSdk.Rewarded.OnAdHiddenEvent += OnAdHidden;
        MediationSdk.Rewarded.OnAdDisplayFailedEvent += OnAdFailed;
        AdManager.TryShowInstantRewardedAd(rewardType, 0);
    }

    /// <summary>Pays the pending claim of the open screen; a payout without an accepted claim, or a second one, pays nothing.</summary>
    public static void GrantReward(Reward reward)
    {
        using var batch = Prefs.Batch();
        if (Instance is not { } module) return;
        if (!module.claimed || module.paid)
        {
            Log.Info("Multiplier: a payout of " + reward + " came without an open claim; nothing is paid");
            return;
        }
        module.paid = true;
        int amount = module.pendingRewardAmount;
        var currency = module.pendingRewardCurrency;
        module.pendingRewardAmount = 0;
        CoinManager.OpenCredit(amount, currency, CreditSource).Settle();
        module.ShowPaid(amount);
        module.Invoke(nameof(LoadNextLevel), GoOnDelay);
        SoundManager.Instance?.EarnCurrency(currency);
        CorvinaAnalyticsManager.Economy(new EED(EconomyKeys.GetRewardKey(reward)).Earn(currency, amount));
    }

    /// <summary>Goes on after a paid claim: the bonus game ends, or the level end moves on.</summary>
    public void LoadNextLevel()
    {
        if (isBonusGame) BonusLevel.EndRequestedEvent.Invoke();
        else LevelEndFlow.Continue("multiplier");
    }

    private void ShowPaid(int amount)
    {
        foreach (var label in rewardAmountTexts)
        {
            if (label == null) continue;
            label.Value = "+" + Nimbra.Utils.DisplayTextExtensions.FormatNumber(amount, false) + " PAID!";
            label.Transform.LocalScale = Vector3.One;
            Tweens.Punch(() => label.Transform.LocalScale, v => label.Transform.LocalScale = v, new Vector3(0.25f), 0.4f).SetTarget(label);
        }
    }

    private void Resume()
    {
        claimed = false;
        pendingRewardAmount = 0;
        sweeping = IsActive;
    }

    private void OnAdHidden(string unit, AdInfo info)
    {
        StopWatchingAd();
        if (!paid) Resume();
    }

    private void OnAdFailed(string unit, AdError error, AdInfo info) => OnAdHidden(unit, info);

    private void StopWatchingAd()
    {
        if (!watchingAd) return;
        watchingAd = false;
        MediationSdk.Rewarded.OnAdHiddenEvent -= OnAdHidden;
        MediationSdk.Rewarded.OnAdDisplayFailedEvent -= OnAdFailed;
    }

    private void MovePin(float x)
    {
        if (pinObject != null) pinObject.AnchoredPosition = new Vector2(x, pinObject.AnchoredPosition.Y);
    }
}

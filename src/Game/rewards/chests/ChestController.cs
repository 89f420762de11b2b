using System.Globalization;
using Balancy.Models.SmartObjects;
using Foldway.Engine.UI;
using Foldway.Flow;
using Models.Data;

namespace Foldway.Rewards.Chests;

/// <summary>
/// The chest of the chest popup: its level, derived at every use from the stored chest points and the level
/// thresholds, the upgrades (5 points each, by ad, ticket or, under the remote economy, the level's price) that
/// raise it once and for all, and the models and labels that show it.
/// </summary>
public class ChestController : Behaviour
{
    private const float NewChestModelDelay = 0.1f;
    private const int LastPricedLevel = 16;

    private static int chestIndex;

    static ChestController() => GameStatics.Register(() =>
    {
        chestIndex = 0;
        ChestPointChangedEvent = new();
        ChestIndexChangedEvent = new();
        ChestEnabledEvent = new();
    });

    /// <summary>Shown when the chest level rises, or none.</summary>
    public GameObject? newChestParticles;

    /// <summary>The chest model of each level.</summary>
    public ChestModels? chestModels;

    /// <summary>Chest points needed for each chest level, ascending; entries 1 and up follow the prices under the remote economy.</summary>
    public List<int> levelThresholds = ChestContent.Thresholds();

    /// <summary>Chest points per upgrade, used to count the upgrades still needed.</summary>
    public int booster = Foldway.Rewards.Chests.ChestPoints.PerUpgrade;

    /// <summary>Upgrades that were needed for the next level when the level was entered.</summary>
    public int requiredBoosters;

    /// <summary>The upgrade progress labels.</summary>
    public List<Text> upgradeButtonTexts = new();

    /// <summary>Display name per chest level.</summary>
    public List<string> chestNames = [.. ChestContent.Names];

    /// <summary>The upgrade controls.</summary>
    public GameObject? upgradeButton;

    /// <summary>Upgrade by rewarded ad.</summary>
    public GameObject? adsButton;

    /// <summary>Upgrade by price (remote economy).</summary>
    public GameObject? upgradePurchaseButton;

    /// <summary>The price of <see cref="upgradePurchaseButton"/>.</summary>
    public Text? upgradePurchaseButtonText;

    private bool subscribed;
    private int shownDone = -1, shownNeeded = -1;

    /// <summary>Raised when the chest points change.</summary>
    public static EngineEvent ChestPointChangedEvent { get; private set; } = new();

    /// <summary>Raised when the chest level changes; carries the new level.</summary>
    public static EngineEvent<int> ChestIndexChangedEvent { get; private set; } = new();

    /// <summary>Raised when the chest is shown; carries its level.</summary>
    public static EngineEvent<int> ChestEnabledEvent { get; private set; } = new();

    /// <summary>The last computed chest level (0 the first).</summary>
    public static int ChestIndexCached => chestIndex;

    /// <summary>The stored chest points.</summary>
    public int ChestPoints => GetChestPoint();

    /// <summary>The chest level (0 the first).</summary>
    public int ChestIndex => GetChestIndex();

    /// <summary>Upgrades still needed for the next level; -1 at the top.</summary>
    public int requiredBoostersLeft => GetBoosterNeededForUpgrade();

    /// <summary>Upgrades made toward the next level since it was entered.</summary>
    public int completedBoosters => requiredBoosters - requiredBoostersLeft;

    /// <summary>The name of the current chest level (the last name past the list).</summary>
    public string ChestName => chestNames.Count == 0 ? "" : chestNames[Math.Clamp(chestIndex, 0, chestNames.Count - 1)];

    /// <summary>The model shown now, or none.</summary>
    public Chest? activeChest => chestModels?.GetActiveChest();

    /// <summary>The stored chest points (0 written when absent).</summary>
    public static int GetChestPoint() => Foldway.Rewards.Chests.ChestPoints.Get();

    /// <summary>Stores the chest points.</summary>
    public static void SetChestPoint(int points) => Foldway.Rewards.Chests.ChestPoints.Set(points);

    /// <summary>Adds chest points.</summary>
    public static void IncrementChestPoint(int points) => Foldway.Rewards.Chests.ChestPoints.Increment(points);

    /// <summary>Adds chest points.</summary>
    public static void AddChestPoints(int points) => Foldway.Rewards.Chests.ChestPoints.Increment(points);

    /// <summary>Sets the chest points to 0.</summary>
    public static void ResetChestPoints() => Foldway.Rewards.Chests.ChestPoints.Set(0);

    /// <summary>One upgrade: 5 points more, announced.</summary>
    public static void GetUpgrade()
    {
        Foldway.Rewards.Chests.ChestPoints.Increment(Foldway.Rewards.Chests.ChestPoints.PerUpgrade);
        ChestPointChangedEvent.Invoke();
    }

    /// <summary>The chest level: the highest threshold the points reach; a change is stored and announced.</summary>
    public int GetChestIndex()
    {
        int points = GetChestPoint();
        for (int k = levelThresholds.Count - 1; k >= 0; k--)
        {
            if (points < levelThresholds[k]) continue;
            if (k != chestIndex)
            {
                chestIndex = k;
                ChestIndexChangedEvent.Invoke(k);
            }
            return k;
        }
        chestIndex = Math.Max(0, (chestModels?.ChestCount ?? levelThresholds.Count) - 1);
        return chestModels?.GetLastChestIndex() ?? chestIndex;
    }

    /// <summary>Upgrades still needed for the next level; -1 at the top level.</summary>
    public int GetBoosterNeededForUpgrade()
    {
        int k = GetChestIndex();
        if (k + 1 >= levelThresholds.Count) return -1;
        return (int)MathF.Ceiling((levelThresholds[k + 1] - GetChestPoint()) / (float)Math.Max(1, booster));
    }

    /// <summary>Shows the active chest model.</summary>
    public void OpenChest() => activeChest?.Open();

    /// <summary>Shows the model of the current level.</summary>
    public void UpdateChestModel() => chestModels?.SetActiveChest(GetChestIndex());

    /// <summary>Counts the upgrades the new level needs.</summary>
    public void SetRequiredBoosters(int index) => requiredBoosters = GetBoosterNeededForUpgrade();

    /// <summary>A new chest level: the sparkle at once, the new model shortly.</summary>
    public void PresentNewChest(int index)
    {
        ActivateParticles();
        Invoke(nameof(UpdateChestModel), NewChestModelDelay);
    }

    /// <summary>Shows the sparkle of a new chest level.</summary>
    public void ActivateParticles() => newChestParticles?.SetActive(true);

    /// <summary>Under the remote economy, shows the purchase or ad upgrade of a level's price.</summary>
    public void UpdatePurchaseButton(int index)
    {
        if (!GameEconomyData.IsUseNewEconomy) return;
        Balancy.Models.SmartObjects.Price? price = ChestEconomy.PriceOf(index);
        if (price is { Items.Length: > 0 })
        {
            bool bought = price.Type is PriceType.Hard or PriceType.Soft;
            upgradePurchaseButton?.SetActive(bought);
            adsButton?.SetActive(!bought);
            if (bought && upgradePurchaseButtonText != null) upgradePurchaseButtonText.Value = price.Items[0].count.ToString(CultureInfo.InvariantCulture);
            return;
        }
        upgradePurchaseButton?.SetActive(false);
        if (upgradePurchaseButtonText != null) upgradePurchaseButtonText.Value = "";
        if (index >= LastPricedLevel) upgradeButton?.SetActive(false);
    }

    /// <summary>Buys one upgrade at the current level's price (remote economy); refused spends, a missing entry or an unknown item change nothing.</summary>
    public void PurchaseChestUpgrade()
    {
        if (GameEconomyData.IsUseNewEconomy && ChestEconomy.TryPayUpgrade(chestIndex)) GetUpgrade();
    }

    /// <summary>Under the remote economy, lays the thresholds out from the level prices: one upgrade a price, one an ad.</summary>
    public void CalculateChestReward()
    {
        if (GameEconomyData.IsUseNewEconomy) ChestEconomy.LayOutThresholds(levelThresholds);
    }

    /// <inheritdoc />
    protected override void Awake() => CalculateChestReward();

    /// <inheritdoc />
    protected override void OnEnable()
    {
        GetChestIndex();
        requiredBoosters = GetBoosterNeededForUpgrade();
        UpdateChestModel();
        UpdatePurchaseButton(chestIndex);
        activeChest?.Close();
        ChestEnabledEvent.Invoke(chestIndex);
        upgradeButton?.SetActive(chestIndex < (chestModels?.ChestCount ?? levelThresholds.Count) - 1);
    }

    /// <inheritdoc />
    protected override void OnDisable() => activeChest?.Close();

    /// <inheritdoc />
    protected override void Start()
    {
        if (subscribed) return;
        subscribed = true;
        ChestPointChangedEvent.AddListener(UpdateChestModel);
        ChestIndexChangedEvent.AddListener(SetRequiredBoosters);
        ChestIndexChangedEvent.AddListener(PresentNewChest);
        ChestIndexChangedEvent.AddListener(UpdatePurchaseButton);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        ChestPointChangedEvent.RemoveListener(UpdateChestModel);
        ChestIndexChangedEvent.RemoveListener(SetRequiredBoosters);
        ChestIndexChangedEvent.RemoveListener(PresentNewChest);
        ChestIndexChangedEvent.RemoveListener(UpdatePurchaseButton);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (upgradeButtonTexts.Count == 0) return;
        int done = completedBoosters;
        if (done == shownDone && requiredBoosters == shownNeeded) return;
        (shownDone, shownNeeded) = (done, requiredBoosters);
        var label = UpgradeLabel(done, requiredBoosters);
        foreach (var text in upgradeButtonTexts)
            if (text != null) text.Value = label;
    }

    /// <summary>"Upgrade (done/needed)".</summary>
    public static string UpgradeLabel(int done, int needed) =>
        "Upgrade (" + done.ToString(CultureInfo.InvariantCulture) + "/" + needed.ToString(CultureInfo.InvariantCulture) + ")";
}

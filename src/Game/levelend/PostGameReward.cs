using System.Globalization;
using Foldway.Board;
using Foldway.Board.Save;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.LevelEnd;
using Foldway.LiveOps.Adapters;
using Foldway.Screens;
using Models.Data;

namespace UI_Scripts;

/// <summary>
/// The button that claims the post-level reward of the remote economy and starts the next level on the same board.
/// The reward flies from the button to its counter and is credited as it lands.
/// </summary>
public class PostGameReward : Behaviour
{
    private const float BurstRadius = 300f;
    private const int MaxIcons = 5;

    /// <summary>The claim button.</summary>
    public Button? claim;

    /// <summary>The reward's amount label.</summary>
    public Text? rewardAmount;

    /// <inheritdoc />
    protected override void Awake()
    {
        claim?.OnClick.AddListener(OnClick);
        if (GetReward() is { } reward && rewardAmount != null) rewardAmount.Value = reward.Amount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Flies and credits the reward, starts the next level, unlocks input, saves the board and hides the button.</summary>
    public void OnClick()
    {
        using var batch = Prefs.Batch();
        if (GetReward() is { } reward) Grant(reward);
        // After a win the level end starts the next level, once.
        if (LevelEndFlow.Instance != null && LevelManager.Instance is { state: LevelState.Won }) LevelEndFlow.Continue("post-game reward");
        else if (LevelManager.Instance is { } level && level != null)
        {
            level.Intro();
            level.StartGame();
        }
        InputController.ResumePlay();
        BoardSave.TrySave();
        if (claim != null) claim.GameObject.SetActive(false);
    }

    /// <summary>
    /// The post-level reward under the new economy: the first item of the remote reward, as a copy of its inventory
    /// entry holding the reward's count; none under the legacy economy, for an empty reward or an unknown item.
    /// </summary>
    public GameInventoryManager.ItemData? GetReward()
    {
        if (!GameEconomyData.IsUseNewEconomy) return null;
        var items = GameEconomyData.EconomyData?.Progression?.PostLevelReward?.Items;
        if (items is null || items.Length == 0 || items[0] is not { } first) return null;
        if (!InventoryItemLookup.GetItemData(first.Item, out var shared) || shared is null) return null;
        return new GameInventoryManager.ItemData { Item = shared.Item, Amount = first.count, Icon = shared.Icon };
    }

    private void Grant(GameInventoryManager.ItemData reward)
    {
        var currency = CoinManager.GetCurrencyByGameItemType(reward.Item);
        var display = UIManager.Instance?.coinUINew;
        // Screen flights never carry card energy, so it is credited here.
        if (display != null && claim != null && currency != Currency.Card)
            display.GenerateCoinsUI(claim.Transform, reward.Amount, currency, true, true, null, BurstRadius, MaxIcons);
        else
            CoinManager.IncrementBalanceBy(currency, reward.Amount);
    }
}

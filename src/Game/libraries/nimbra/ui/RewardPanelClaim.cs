using System.Collections;
using Events.Universal;
using Foldway.Screens;

namespace Nimbra.Core.UI;

/// <summary>
/// How a reward popup shows and claims its rewards: one tile per reward popping in before the claim button grows,
/// then a claim that earns every tile (legacy popups) or removes them, and the close after the last tile left.
/// </summary>
public sealed class RewardPanelClaim(RewardPanelUI panel)
{
    /// <summary>The popup this claims for.</summary>
    public RewardPanelUI Panel { get; } = panel;

    /// <summary>Puts up one tile per reward, then grows the claim button once they have had time to pop in.</summary>
    public IEnumerator SpawnRewards()
    {
        var rewards = Panel.rewardGroup.GetRewards();
        for (int i = 0; i < rewards.Count; i++)
        {
            if (Panel.rewardPanelItemPrefab == null || Panel.rewardItemParent == null) break;
            var tile = Object.Instantiate(Panel.rewardPanelItemPrefab, Panel.rewardItemParent);
            tile.Init(rewards[i], Panel.legacyPurchase, Panel.RewardClaimed, i, Panel.isFake);
            Panel.itemUIs.Add(tile);
        }
        yield return new WaitForSeconds(rewards.Count * 0.15f + 0.1f);
        Panel.claimButtonObject?.Transform.ScaleTo(1f, 0.4f).SetEase(Ease.OutBounce);
    }

    /// <summary>Claims the rewards: a legacy popup earns every tile (they leave as their animations end), another removes them at once.</summary>
    public void Claim()
    {
        using var batch = Prefs.Batch();
        if (Panel.claimButtonObject != null)
        {
            var button = Panel.claimButtonObject.Transform;
            Tweens.Sequence().SetTarget(button)
                .Append(button.ScaleTo(0.9f, 0.15f))
                .Append(button.ScaleTo(1f, 0.15f));
        }
        var tiles = Panel.itemUIs;
        if (Panel.legacyPurchase)
        {
            foreach (var tile in tiles.ToArray()) tile.EarnReward(Panel.sourceLocation);
            if (tiles.Count == 0) Panel.Invoke(nameof(RewardPanelUI.PlayTransitionOutAnimation), 0.1f);
            return;
        }
        for (int i = tiles.Count - 1; i >= 0; i--) RewardClaimed(tiles[i]);
    }

    /// <summary>Removes a tile whose claim animation has ended; the popup closes 0.1 s after the last one.</summary>
    public void RewardClaimed(RewardPanelItemUI itemUI)
    {
        if (!Panel.itemUIs.Remove(itemUI)) return;
        Object.Destroy(itemUI.GameObject);
        if (Panel.itemUIs.Count > 0) return;
        CEPopupSlider.OpeningReward = false;
        Panel.Invoke(nameof(RewardPanelUI.PlayTransitionOutAnimation), 0.1f);
    }

    /// <summary>Closes the popup; in the lobby the next queued popup may then open.</summary>
    public void Close()
    {
        Panel.GameObject.SetActive(false);
        if (MainMenuManager.Instance is { } lobby) _ = lobby.DequeueItem();
    }
}

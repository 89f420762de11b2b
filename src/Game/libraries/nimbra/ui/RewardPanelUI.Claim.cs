using System.Collections;
using Foldway.Events;
using Foldway.Screens;

namespace Nimbra.Core.UI;

public partial class RewardPanelUI
{
    /// <summary>Puts up one tile per reward, then grows the claim button once they have had time to pop in.</summary>
    private IEnumerator SpawnRewards()
    {
        var rewards = rewardGroup.GetRewards();
        for (int i = 0; i < rewards.Count; i++)
        {
            if (rewardPanelItemPrefab == null || rewardItemParent == null) break;
            var tile = Instantiate(rewardPanelItemPrefab, rewardItemParent);
            tile.Init(rewards[i], legacyPurchase, RewardClaimed, i, isFake);
            itemUIs.Add(tile);
        }
        yield return new WaitForSeconds(rewards.Count * 0.15f + 0.1f);
        claimButtonObject?.Transform.ScaleTo(1f, 0.4f).SetEase(Ease.OutBounce);
    }

    /// <summary>Claims the rewards: a legacy popup earns every tile (they leave as their animations end), another removes them at once.</summary>
    public void Claim()
    {
        if (claimButtonObject != null)
        {
            var button = claimButtonObject.Transform;
            Tweens.Sequence().SetTarget(button)
                .Append(button.ScaleTo(0.9f, 0.15f))
                .Append(button.ScaleTo(1f, 0.15f));
        }
        if (legacyPurchase)
        {
            foreach (var tile in itemUIs.ToArray()) tile.EarnReward(sourceLocation);
            if (itemUIs.Count == 0) Invoke(nameof(PlayTransitionOutAnimation), 0.1f);
            return;
        }
        for (int i = itemUIs.Count - 1; i >= 0; i--) RewardClaimed(itemUIs[i]);
    }

    /// <summary>Removes a tile whose claim animation has ended; the popup closes 0.1 s after the last one.</summary>
    public void RewardClaimed(RewardPanelItemUI itemUI)
    {
        if (!itemUIs.Remove(itemUI)) return;
        Destroy(itemUI.GameObject);
        if (itemUIs.Count > 0) return;
        CEPopupSlider.OpeningReward = false;
        Invoke(nameof(PlayTransitionOutAnimation), 0.1f);
    }

    /// <summary>Closes the popup; in the lobby the next queued popup may then open.</summary>
    public void PlayTransitionOutAnimation()
    {
        GameObject.SetActive(false);
        if (MainMenuManager.Instance is { } lobby) _ = lobby.DequeueItem();
    }
}

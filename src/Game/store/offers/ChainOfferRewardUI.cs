using Nimbra.Core;
using Nimbra.Core.UI;

namespace UI_Scripts;

/// <summary>
/// The lobby's strip of reward tiles shown after a step of a chained offer: the step's rewards pop up at the
/// point they were collected from and play their claim animation. It only shows them; nothing is credited here.
/// </summary>
public class ChainOfferRewardUI : Behaviour
{
    /// <summary>Where the tiles are placed.</summary>
    public Transform? container;

    /// <summary>The strip's anchor, moved to the collection point.</summary>
    public Transform? position;

    /// <summary>Template of one tile.</summary>
    public RewardPanelItemUI? rewardItemPrefab;

    /// <summary>Played when the strip shows.</summary>
    public AudioSource? audioSource;

    /// <summary>The pool of tiles shared by all strips.</summary>
    public static readonly List<RewardPanelItemUI> rewardItems = new();

    static ChainOfferRewardUI() => EngineReset.Register(rewardItems.Clear);

    /// <summary>Shows the rewards of <paramref name="gameItems"/> at <paramref name="rewardCollectionPoint"/>.</summary>
    public void Init(RewardGroup gameItems, Transform rewardCollectionPoint)
    {
        if (position != null) position.Position = rewardCollectionPoint.Position;
        var rewards = gameItems.GetRewards();
        while (rewardItems.Count < rewards.Count && rewardItemPrefab != null && container != null)
            rewardItems.Add(Instantiate(rewardItemPrefab, container));
        for (int i = 0; i < rewardItems.Count; i++)
        {
            var tile = rewardItems[i];
            if (tile == null) continue;
            if (i >= rewards.Count)
            {
                tile.GameObject.SetActive(false);
                continue;
            }
            tile.GameObject.SetActive(true);
            tile.Init(rewards[i], false, RewardClaimed, i, false);
            tile.PlayAnimation();
        }
        audioSource?.Play();
    }

    /// <summary>A tile's animation has ended: it hides.</summary>
    public void RewardClaimed(RewardPanelItemUI itemUI) => itemUI.GameObject.SetActive(false);

    /// <inheritdoc />
    protected override void OnDestroy() => rewardItems.Clear();
}

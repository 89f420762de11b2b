using Foldway.Flow;
using Foldway.Services.Ads;

namespace Foldway.LevelEnd;

/// <summary>
/// A rewarded-ad button usable once per game: its ad's payout goes where its payout kind leads (for the multiplier
/// kinds, the open screen's pending claim). No screen places it: on its own it would pay a stale claim.
/// </summary>
public class MultiplierButton : Behaviour
{
    private LevelManager? level;

    /// <summary>The payout kind of the button's ad.</summary>
    public Reward rewardType = Reward.Multiplier;

    /// <summary>Whether the button was used in this game.</summary>
    public bool isUsed;

    /// <inheritdoc />
    protected override void Awake()
    {
        level = LevelManager.Instance;
        level?.GameStartedEvent.AddListener(Reset);
    }

    /// <inheritdoc />
    protected override void OnDestroy() => level?.GameStartedEvent.RemoveListener(Reset);

    /// <summary>Shows the ad once per game; later taps do nothing.</summary>
    public void OnTap()
    {
        if (isUsed) return;
        AdManager.TryShowInstantRewardedAd(rewardType, 0);
        isUsed = true;
    }

    /// <summary>Clears the used mark.</summary>
    public void Reset() => isUsed = false;
}

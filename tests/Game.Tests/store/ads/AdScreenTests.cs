/*
 * Requests a rewarded ad in a running board game, waits until it is on screen, and reads the
 * screen's labels by object name before and after the skip button is tapped.
 */
using Foldway.Engine.UI;
using Foldway.Screens.Toasts;
using Foldway.Services.Ads;

namespace Foldway.Game.Tests.Store.Ads;

/// <summary>The ad screen says what the ad pays, and a rewarded ad closed before its end says it paid nothing.</summary>
[Collection("Game")]
public sealed class AdScreenTests : IDisposable
{
    private readonly BoardGame game = new();

    public void Dispose() => game.Dispose();

    private static Text Label(string name) => GameObject.Find(name)!.GetComponent<Text>()!;

    [Fact]
    public void A_rewarded_ad_shows_its_reward_and_closed_early_says_it_paid_nothing()
    {
        RewardedAdStub.SetReady(true);
        AdManager.TryShowInstantRewardedAd(Reward.LevelEndMultiplier, 0);
        AdPlayer.WaitForAd(game.Host);
        game.Host.Step();
        Assert.Equal("Watch to multiply your coins", Label("AdPlacement").Value);

        // Only one frame has run since the ad appeared, so its countdown is still going and this
        // tap counts as closing early.
        game.Host.ClickUi(GameObject.Find("AdSkipButton")!.GetComponent<Button>()!);
        game.Host.RunFrames(2);

        Assert.Contains(Object.FindObjectsOfType<ToasterText>(), toast => toast.text?.Value == AdScreen.ClosedEarly);
    }
}

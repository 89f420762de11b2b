/*
 * Plays out two ways of showing rewards: a gift box that opens into a reward popup, and the lobby
 * strip that lists the rewards of a chain offer. Both tests drive taps and time through
 * stage.Host, then read the static balances of CoinManager. The popup's claim is what credits the
 * player, while the strip must leave the balances at zero. The strip keeps its tiles in a static
 * list, so its test also checks that the list empties when the strip is destroyed.
 */
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Scenes;
using Foldway.Screens;
using UI_Scripts;
using global::Nimbra.Core.UI;

namespace Foldway.Game.Tests.Core.Rewards;

[Collection("Game")]
public class GiftAndStripTests : IDisposable
{
    private readonly RewardStage stage = new();

    public void Dispose() => stage.Dispose();

    private static int OpenPopups() => Foldway.Engine.Objects.Object.FindObjectsOfType<RewardPanelUI>().Length;

    [Fact]
    public void A_gift_opens_once_however_often_it_is_tapped_and_its_popup_grants_the_rewards()
    {
        // The box is created with isFake true, yet the popup it opens does credit: the 30 coins
        // and 2 SkipIt checked below come from that popup's claim.
        var box = GiftBoxPanelUI.Init(null, RewardStage.Group((Currency.Coin, 30), (Currency.SkipIt, 2)), "Board Complete!", sourceLocation: "BoardComplete", isFake: true)!;
        Assert.Equal("Board Complete!", box.titleTextPro!.Value);
        var gift = box.giftClaimPanel!;
        Assert.True(gift.content!.ActiveSelf);
        stage.Host.RunSeconds(0.6f);

        stage.Host.ClickUi(gift.giftImage!);
        // No time is run between the two taps, so the second reaches a gift that is already
        // opening and must not open another popup.
        stage.Host.ClickUi(gift.giftImage!);
        stage.Host.RunSeconds(1f);
        Assert.Equal(1, OpenPopups());
        Assert.False(gift.content.ActiveSelf);

        var popup = Foldway.Engine.Objects.Object.FindObjectOfType<RewardPanelUI>()!;
        stage.ClaimByTap(popup);
        stage.Host.RunSeconds(1f);
        Assert.Equal(30, CoinManager.CoinBalance);
        Assert.Equal(2, CoinManager.SkipItBalance);
        // One event is reported for each reward in the group, so two currencies give the source
        // location twice.
        Assert.Equal(["BoardComplete", "BoardComplete"], stage.EconomyEvents());
    }

    [Fact]
    public void The_chain_offer_strip_shows_its_tiles_from_a_shared_pool_and_credits_nothing()
    {
        var template = Settings.s!.rewardPanelPrefab!.GetComponent<RewardPanelUI>()!.rewardPanelItemPrefab!;
        var strip = UiObjects.Create("Strip", stage.Screens.popupParent).AddComponent<ChainOfferRewardUI>();
        // The strip acts as its own container and position marker, so placing it at a point moves
        // the strip's own transform.
        strip.container = strip.Transform;
        strip.position = strip.Transform;
        strip.rewardItemPrefab = template;
        var point = UiBuilder.Rect("Point", stage.Screens.popupParent!, new System.Numerics.Vector2(0.5f), new System.Numerics.Vector2(100f, 300f), new System.Numerics.Vector2(10f));

        // The lobby shows a chained offer step's rewards on its strip.
        var lobby = new GameObject("MainMenuManager").AddComponent<MainMenuManager>();
        lobby.chainOfferRewardUI = strip;
        lobby.ShowChainOfferReward(RewardStage.Group((Currency.Coin, 5), (Currency.Gem, 1), (Currency.Bomb, 1)), point);
        Assert.Equal(point.Position, strip.Transform.Position);
        Assert.Equal(3, ChainOfferRewardUI.rewardItems.Count);
        // The first call left three tiles. One reward reuses tile 0 and switches tiles 1 and 2
        // off, so the count stays 3.
        strip.Init(RewardStage.Group((Currency.Coin, 9)), point);
        Assert.Equal(3, ChainOfferRewardUI.rewardItems.Count);
        Assert.Equal([true, false, false], ChainOfferRewardUI.rewardItems.Select(t => t.GameObject.ActiveSelf));
        Assert.Equal("x9", ChainOfferRewardUI.rewardItems[0].amountText!.Value);

        stage.Host.RunSeconds(1f);
        Assert.All(ChainOfferRewardUI.rewardItems, t => Assert.False(t.GameObject.ActiveSelf));
        Foldway.Engine.Objects.Object.Destroy(strip.GameObject);
        stage.Host.RunFrames(2);
        // The list is static and outlives the strip, so tiles left in it would be met as destroyed
        // objects by the next strip.
        Assert.Empty(ChainOfferRewardUI.rewardItems);
        Assert.Equal(0, CoinManager.CoinBalance + CoinManager.GemBalance + CoinManager.BombBalance);
    }
}

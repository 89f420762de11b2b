/*
 * Pins down when the reward popup pays out, what it reports and how it opens and closes. The
 * second argument of RewardPanelUI.Init picks the mode: true is the legacy popup, which credits on
 * claim or on teardown, and false only displays the rewards. A fake popup neither credits nor
 * reports in either case. Init also writes the mode to the static isLegacyPurchase, which the next
 * popup overwrites, so an open popup has to remember its own. Timing checks bracket a moment by
 * running the host to just before and just after it.
 */
using Foldway.Economy;
using Foldway.Engine.UI;
using Events.Universal;
using Foldway.Flow;
using global::Nimbra.Core;
using global::Nimbra.Core.UI;

namespace Foldway.Game.Tests.Core.Rewards;

[Collection("Game")]
public class RewardPopupTests : IDisposable
{
    private readonly RewardStage stage = new();

    public void Dispose() => stage.Dispose();

    private static RewardGroup CoinsAndGems() => RewardStage.Group((Currency.Coin, 100), (Currency.Gem, 5));

    [Fact]
    public void A_legacy_popup_credits_on_claim_reports_each_reward_and_closes_after_the_last_tile_has_gone()
    {
        var popup = RewardPanelUI.Init(CoinsAndGems(), true, null, "Default")!;
        Assert.Same(stage.Screens.popupParent, popup.Transform.Parent);
        Assert.Equal(2, popup.itemUIs.Count);
        stage.Host.RunSeconds(1f);
        // Opening the popup and letting it animate must not credit; the balance moves only with
        // the claim below.
        Assert.Equal(0, CoinManager.CoinBalance);

        stage.ClaimByTap(popup);
        Assert.Equal(100, CoinManager.CoinBalance);
        Assert.Equal(5, CoinManager.GemBalance);
        Assert.Equal(["Default", "Default"], stage.EconomyEvents());

        stage.Host.RunSeconds(0.5f);
        // At 0.5 seconds the tiles are gone but the popup is still open; it closes within the next
        // tenth of a second.
        Assert.True(popup.GameObject.ActiveSelf);
        Assert.Empty(popup.itemUIs);
        stage.Host.RunSeconds(0.1f);
        Assert.False(popup.GameObject.ActiveSelf);

        stage.Host.ClickUi(popup.claimButtonObject!.GetComponent<Button>()!);
        // The button tap and the direct call both reach a popup that is already claimed, so the
        // balance has to stay at 100 and not become 200.
        popup.Claim();
        Assert.Equal(100, CoinManager.CoinBalance);
    }

    [Theory]
    [InlineData("scene change")]
    [InlineData("quit then scene change")]
    public void A_legacy_popup_torn_down_before_its_claim_still_credits_once(string how)
    {
        RewardPanelUI.Init(CoinsAndGems(), true, null, "Default");
        stage.Host.RunSeconds(0.5f);
        // The quit comes before the teardown, so two events that end the popup follow each other;
        // the sum must still be 100 coins and not 0 or 200.
        if (how.StartsWith("quit", StringComparison.Ordinal)) stage.Host.SendQuit();
        // Destroying the parent takes the unclaimed popup with it, and the rewards are credited as
        // the popup goes down.
        Foldway.Engine.Objects.Object.Destroy(stage.Screens.popupParent!.GameObject);
        stage.Host.RunFrames(2);
        Assert.Equal(100, CoinManager.CoinBalance);
        Assert.Equal(5, CoinManager.GemBalance);
    }

    [Fact]
    public void A_fake_popup_credits_nothing_and_reports_nothing_even_when_torn_down()
    {
        var popup = RewardPanelUI.Init(CoinsAndGems(), true, null, "Store", isFake: true)!;
        stage.ClaimByTap(popup);
        stage.Host.RunSeconds(1f);
        Assert.False(popup.GameObject.ActiveSelf);
        // A second fake popup is left unclaimed and torn down with its parent, the path on which a
        // real legacy popup would credit.
        RewardPanelUI.Init(CoinsAndGems(), true, null, "Store", isFake: true);
        Foldway.Engine.Objects.Object.Destroy(stage.Screens.popupParent!.GameObject);
        stage.Host.RunFrames(2);
        Assert.Equal(0, CoinManager.CoinBalance);
        Assert.Equal(0, CoinManager.GemBalance);
        Assert.Empty(stage.EconomyEvents());
    }

    [Fact]
    public void A_display_only_popup_removes_its_tiles_at_once_last_first_and_credits_nothing()
    {
        var popup = RewardPanelUI.Init(RewardStage.Group((Currency.Coin, 10), (Currency.Gem, 2), (Currency.Bomb, 1)), false)!;
        var tiles = popup.itemUIs.ToList();
        var gone = new List<int>();
        // Each tile's callback is replaced by one that notes the tile's index and then passes the
        // tile on to RewardClaimed, so removal through the callback would show up in the list.
        foreach (var tile in tiles) tile.callback = t => { gone.Add(t.index); popup.RewardClaimed(t); };
        stage.Host.RunSeconds(1f);
        // The flag is raised by hand so that the claim can be seen to lower it.
        CEPopupSlider.OpeningReward = true;

        popup.Claim();
        Assert.Empty(popup.itemUIs);
        // The list still holds the tile references, so t == null is true here because the engine's
        // comparison treats a destroyed object as null.
        Assert.All(tiles, t => Assert.True(t == null));
        Assert.False(CEPopupSlider.OpeningReward);
        stage.Host.RunSeconds(0.12f);
        Assert.False(popup.GameObject.ActiveSelf);
        stage.Host.RunFrames(2);
        Assert.Equal(0, CoinManager.CoinBalance + CoinManager.GemBalance + CoinManager.BombBalance);
        // The list stays empty: a display-only claim takes the tiles away without calling their
        // callbacks.
        Assert.Empty(gone);
    }

    [Fact]
    public void A_legacy_popup_of_an_empty_group_closes_a_tenth_of_a_second_after_the_claim()
    {
        // With no tiles there is no last tile to wait for, so a fixed delay closes the popup:
        // still open at 0.08 seconds after the claim, closed at 0.13.
        var popup = RewardPanelUI.Init(new RewardGroup(), true)!;
        stage.ClaimByTap(popup);
        stage.Host.RunSeconds(0.08f);
        Assert.True(popup.GameObject.ActiveSelf);
        stage.Host.RunSeconds(0.05f);
        Assert.False(popup.GameObject.ActiveSelf);
    }

    [Fact]
    public void Tiles_pop_in_one_after_another_and_the_claim_button_grows_after_them()
    {
        var popup = RewardPanelUI.Init(RewardStage.Group((Currency.Coin, 1), (Currency.Gem, 1), (Currency.Card, 1), (Currency.SkipIt, 1)), true)!;
        var button = popup.claimButtonObject!.Transform;
        // The running total is 0.2, 0.68, 0.73, 1.07 and 1.13 seconds. With four tiles the button
        // therefore starts growing between 0.68 and 0.73 and finishes between 1.07 and 1.13. A
        // change to the tile delay or the tween length shifts these limits.
        stage.Host.RunSeconds(0.2f);
        Assert.True(popup.itemUIs[0].Transform.LocalScale.X > 0f);
        Assert.Equal(0f, popup.itemUIs[1].Transform.LocalScale.X);
        stage.Host.RunSeconds(0.48f);
        Assert.Equal(0f, button.LocalScale.X);
        stage.Host.RunSeconds(0.05f);
        Assert.True(button.LocalScale.X > 0f);
        stage.Host.RunSeconds(0.34f);
        Assert.True(Tweens.IsTweening(button));
        stage.Host.RunSeconds(0.06f);
        Assert.False(Tweens.IsTweening(button));
        Assert.Equal(1f, button.LocalScale.X, 3);
    }

    [Fact]
    public void Each_popup_keeps_its_own_mode_when_another_opens_on_top()
    {
        var legacy = RewardPanelUI.Init(RewardStage.Group((Currency.Coin, 50)), true)!;
        var shown = RewardPanelUI.Init(RewardStage.Group((Currency.Gem, 7)), false)!;
        // The static now holds the second popup's mode. If a popup read it at claim time, the
        // first one would take itself for display-only and the 50 coins would be lost.
        Assert.False(RewardPanelUI.isLegacyPurchase);
        stage.Host.RunSeconds(1f);

        legacy.Claim();
        shown.Claim();
        stage.Host.RunSeconds(1f);
        Assert.Equal(50, CoinManager.CoinBalance);
        Assert.Equal(0, CoinManager.GemBalance);
        Assert.False(legacy.GameObject.ActiveSelf);
        Assert.False(shown.GameObject.ActiveSelf);
    }

    [Fact]
    public void Special_grants_are_never_credited_by_the_popup()
    {
        var group = new RewardGroup();
        // The special grant sits in the same group as an ordinary currency. Only the gems are
        // credited and reported, hence the single "Default" event.
        group.Add(global::Nimbra.Core.Reward.Type.HourlyNoAds, 24);
        group.Add(Currency.Gem, 3);
        var popup = RewardPanelUI.Init(group, true, null, "Default")!;
        stage.Host.RunSeconds(1f);
        popup.Claim();
        Assert.Equal(0, CoinManager.CoinBalance);
        Assert.Equal(3, CoinManager.GemBalance);
        Assert.Equal(["Default"], stage.EconomyEvents());
    }

    [Fact]
    public void Without_a_screen_or_the_tuning_asset_nothing_opens_but_the_mode_is_still_set()
    {
        // Two separate causes are tried: first no screen to open on, then a parent argument but no
        // Settings. The calls pass true and then false, so the static shows that each wrote its
        // mode before giving up.
        Foldway.Engine.Objects.Object.Destroy(stage.Screens.GameObject);
        stage.Host.Step();
        Assert.Null(RewardPanelUI.Init(CoinsAndGems(), true));
        Assert.True(RewardPanelUI.isLegacyPurchase);
        Settings.s = null;
        Assert.Null(RewardPanelUI.Init(CoinsAndGems(), false, stage.Screens.popupParent));
        Assert.False(RewardPanelUI.isLegacyPurchase);
        stage.Host.RunFrames(2);
        Assert.Equal(0, CoinManager.CoinBalance);
    }
}

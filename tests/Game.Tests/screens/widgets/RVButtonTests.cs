/*
 * Builds an RVButton with three looks and checks which one is active as ads, tickets and forced
 * updates come in. StoreBed provides the wallet and the purchase, and RewardedAdStub the ad
 * readiness. Readiness is set before Build, because the button picks its first look as soon as it
 * is activated.
 */
using Foldway.Board;
using Foldway.Economy;
using Foldway.Screens.Widgets;
using Foldway.Sdk.Store;
using Foldway.Services.Ads;

namespace Foldway.Game.Tests.Screens.Widgets;

/// <summary>The ad-or-ticket button look: it follows ad readiness and a ticket bought while it shows.</summary>
[Collection("Game")]
public sealed class RVButtonTests : IDisposable
{
    private const string TicketPack = "com.nimbragames.foldway.skipit.1";
    private readonly StoreBed bed = new();

    public void Dispose() => bed.Dispose();

    private static RVButton Build(bool ignoreBalanceChange = false)
    {
        var root = new GameObject("RVButton");
        // Held inactive while the flag and the views are filled in, so the button first wakes with
        // its setup complete.
        root.SetActive(false);
        var button = root.AddComponent<RVButton>();
        button.ignoreBalanceChange = ignoreBalanceChange;
        // Shown reports positions in this list, so the order has to match the view constants of
        // RVButton.
        foreach (var name in new[] { "AdLook", "OtherLook", "TicketLook" })
        {
            var view = new GameObject(name);
            view.Transform.SetParent(root.Transform, false);
            button.views.Add(view);
        }
        root.SetActive(true);
        return button;
    }

    private static int[] Shown(RVButton button) =>
        [.. Enumerable.Range(0, button.views.Count).Where(i => button.views[i]!.ActiveSelf)];

    [Theory]
    [InlineData(false, RVButton.SkipItView)]
    [InlineData(true, RVButton.AdView)]
    public void A_ticket_bought_while_it_shows_turns_it_to_the_ticket_look_unless_it_ignores_the_wallet(bool ignoreBalanceChange, int look)
    {
        RewardedAdStub.SetReady(true);
        var button = Build(ignoreBalanceChange);
        Assert.Equal([RVButton.AdView], Shown(button));

        bed.Buy(TicketPack, PurchaseOutcome.Succeed);

        // The pack grants 5 tickets in both cases, so the difference in look comes from the flag
        // and not from a failed purchase.
        Assert.Equal(5, CoinManager.SkipItBalance);
        Assert.Equal([look], Shown(button));
    }

    [Fact]
    public void It_shows_the_ad_look_when_an_ad_arrives_and_a_forced_update_brings_back_hidden_looks()
    {
        RewardedAdStub.SetReady(false);
        var button = Build();
        Assert.Equal(PlacementView.Inactive, button.currentState);
        Assert.Equal([RVButton.OtherView], Shown(button));

        RewardedAdStub.SetReady(true);
        // Readiness and its announcement are separate in the stub, so the event is raised by hand
        // to make the button look again.
        AdManager.RewardedAdReadyEvent.Invoke();
        Assert.Equal([RVButton.AdView], Shown(button));

        button.HideViews();
        // Readiness has not changed since the last look, so an ordinary update leaves the hidden
        // views hidden; only the forced one shows them again.
        button.UpdateView();
        Assert.Empty(Shown(button));
        button.ForceUpdateView();
        Assert.Equal([RVButton.AdView], Shown(button));
    }
}

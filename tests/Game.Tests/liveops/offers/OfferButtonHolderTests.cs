/*
 * Checks the row of offer buttons in the lobby. Each test boots a ChainOfferGame, finds the
 * OfferButtonHolder in the scene and compares its three containers with the offers placed under
 * "lobby_offers". A container holds the offer and, apart from it, the button built from the look's
 * template, so either can be checked alone. Buttons are built over some frames, so the tests run
 * the host after a change before they read them.
 */
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.UI.Buttons;
using Foldway.Engine.UI;
using Foldway.Sdk.LiveOps;

namespace Foldway.Game.Tests.LiveOps.Offers;

/// <summary>The lobby's offer buttons on Home: filled from the lobby's button placement, tapped to open an offer.</summary>
[Collection("Game")]
public sealed class OfferButtonHolderTests : IDisposable
{
    private ChainOfferGame? game;

    public void Dispose() => game?.Dispose();

    private static OfferButtonHolder Holder => Object.FindObjectOfType<OfferButtonHolder>()!;

    /// <summary>
    /// One entry for each container in slot order, with null for an inactive one, so empty slots
    /// count in a comparison too.
    /// </summary>
    private static List<OfferData?> Shown() => Holder.buttonContainers.Select(c => c.GameObject.ActiveSelf ? c.OfferData : null).ToList();

    [Fact]
    public void The_chain_alone_fills_the_first_slot_with_its_title_and_a_tap_opens_its_popup()
    {
        game = new ChainOfferGame();

        Assert.Equal(3, Holder.buttonContainers.Length);
        Assert.Equal([ChainOfferGame.Chain, null, null], Shown());
        var button = Holder.buttonContainers[0].OfferButton!;
        // The chain's timer is not running, so the text is the bare caption without a remaining
        // time.
        Assert.Equal("Ends in", button.timer!.TimerText!.Value);
        Assert.False(button.timer.IsActive);

        game.Host.ClickUi((RectTransform)button.Transform);
        Assert.IsType<COPopup>(game.WaitForPopup());
    }

    [Fact]
    public void Five_offers_show_the_three_best_in_priority_order_and_an_update_keeps_each_button()
    {
        game = new ChainOfferGame();
        // Time-limited offers of the lobby re-enter event, which the lobby's button placement holds as well.
        foreach (var offer in new[] { "1044", "1046", "1060", "1064" }) LiveOpsContent.Service.Offers.Activate(offer, "1045", false, 3600, 1);
        game.Host.RunFrames(5);

        // The chain and the four offers activated above make five, but there are three containers,
        // so the last two have no button.
        var placed = ChainOfferGame.Offers.GetButtonOffers("lobby_offers");
        Assert.Equal(5, placed.Count);
        Assert.Equal(placed.Take(3).Select(o => o.GetInstanceID()), Shown().Select(o => o?.GetInstanceID()));
        // A lower number is the better priority, and equal ones may stand side by side.
        Assert.True(placed[0].GetPriority() <= placed[1].GetPriority() && placed[1].GetPriority() <= placed[2].GetPriority());
        // Remembers the buttons themselves, so the comparison after the update tells a kept button
        // from one built anew for the same offer.
        var buttons = Holder.buttonContainers.Select(c => c.OfferButton).ToList();
        Assert.All(buttons, Assert.NotNull);

        ChainOfferGame.Offers.UpdateOffers();
        game.Host.RunFrames(5);

        Assert.Equal(buttons, Holder.buttonContainers.Select(c => c.OfferButton));
    }

    [Fact]
    public void A_button_look_naming_an_unknown_template_leaves_its_slot_empty()
    {
        game = new ChainOfferGame(buttonAsset: "NoSuchButton");
        game.Host.RunFrames(10);

        // The offer still takes its container; only the button, which needs the template, is
        // missing.
        Assert.Equal(ChainOfferGame.Chain, Holder.buttonContainers[0].OfferData);
        Assert.Null(Holder.buttonContainers[0].OfferButton);
    }
}

/*
 * Starts a game at a chosen level for each test and follows the veil from shown through fading to
 * hidden, after a deck tap, a second tap, a button tap or a deal. The level is handed to BoardGame
 * as a set-up action, because whether the veil appears is settled as the level starts. Waiting
 * times are built from BlockerMask.FadeSeconds, so they follow a change of the fade.
 */
using Foldway.Board;
using Foldway.Board.Deal;
using Foldway.Board.Hud;
using Foldway.Flow;

namespace Foldway.Game.Tests.Board.Hud;

/// <summary>
/// From level 2 every level starts under a dim veil that the first deal or the first press lifts in a short fade;
/// the press still reaches the deck under it, and a second press during the fade changes nothing.
/// </summary>
[Collection("Game")]
public sealed class BlockerMaskTests
{
    private static BlockerMask Mask => Object.FindObjectOfType<BlockerMask>()!;

    private static BoardGame AtLevel(int level) => new(() => GameManager.SetLevel(level));

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(14, true)]
    public void A_level_starts_dimmed_from_level_2_on(int level, bool dimmed)
    {
        using var game = AtLevel(level);
        Assert.Equal(dimmed, Mask.IsShowing);
        Assert.Equal(dimmed, Mask.veil!.GameObject.ActiveSelf);
        // The alpha is compared with the mask's own opacity to three decimals, and only on dimmed
        // levels, where the veil is active.
        if (dimmed) Assert.Equal(Mask.opacity, Mask.veil.Color.A, 3);
    }

    [Fact]
    public void A_tap_on_a_deck_lifts_the_veil_and_selects_the_deck()
    {
        using var game = AtLevel(2);
        var deck = Piles.Board.decks.First(d => !d.IsLocked && d.CardCount > 0);
        Piles.Tap(game.Host, deck);
        // Checked before any time passes: the same tap must both start the fade and reach the
        // deck.
        Assert.True(Mask.IsFading);
        Assert.Same(deck, InputController.Instance!.BoardInput.selectedDeck);
        game.Host.RunSeconds(BlockerMask.FadeSeconds + 0.05f);
        Assert.False(Mask.IsShowing);
        Assert.False(Mask.veil!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_second_tap_during_the_fade_does_not_start_it_again()
    {
        using var game = AtLevel(2);
        game.Host.TapWorld(new System.Numerics.Vector3(0f, 0f, 14f));
        game.Host.RunSeconds(0.5f);
        var alpha = Mask.veil!.Color.A;
        // Makes sure that the second tap really falls within the fade: the veil has visibly
        // lightened but is not yet gone.
        Assert.InRange(alpha, 0.01f, Mask.opacity - 0.05f);
        game.Host.TapWorld(new System.Numerics.Vector3(0f, 0f, 14f));
        // A restarted fade would jump back to full opacity, so the alpha may only stay or fall.
        Assert.True(Mask.veil.Color.A <= alpha);
        // Together with the first 0.5 seconds this ends 0.1 seconds after the first fade is due.
        // Counted from the second tap it is 0.4 seconds short of a full fade, so a restarted one
        // would still be showing.
        game.Host.RunSeconds(BlockerMask.FadeSeconds - 0.4f);
        Assert.False(Mask.IsShowing);
    }

    [Fact]
    public void A_tap_on_a_power_up_button_only_lifts_the_veil_and_spends_nothing()
    {
        using var game = AtLevel(12);
        // Two magnets are in hand, so a button press that got through the veil would have
        // something to spend.
        Foldway.Economy.CoinManager.SetBalance(Foldway.Economy.Currency.Magnet, 2);
        var controller = Object.FindObjectOfType<Foldway.Board.PowerUps.PowerUpButtonController>()!;
        controller.UpdateButtons();
        game.Host.Step();
        Assert.True(Mask.IsShowing);
        var magnet = controller.magnetPowerUpButton!.GetComponent<Foldway.Engine.UI.Button>()!;
        // The tap goes to the button's place on the screen, not straight to its click handler, so
        // that the veil has the chance to catch it.
        game.Host.Tap(((Foldway.Engine.UI.RectTransform)magnet.Transform).GetScreenRect().Center);
        game.Host.RunSeconds(BlockerMask.FadeSeconds + 0.05f);

        Assert.False(Mask.IsShowing);
        Assert.Equal(2, Foldway.Economy.CoinManager.MagnetBalance);
    }

    [Fact]
    public void The_players_deal_lifts_the_veil()
    {
        using var game = AtLevel(3);
        // Deals without touching the screen, so the veil can only be reacting to the deal itself.
        Object.FindObjectOfType<Dealer>()!.Deal();
        game.Host.RunSeconds(BlockerMask.FadeSeconds + 0.05f);
        Assert.False(Mask.IsShowing);
    }
}

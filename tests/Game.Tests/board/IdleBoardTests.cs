/*
 * Measures the managed memory allocated during 120 frames of a board at rest, once with filled
 * decks and once with the power-up buttons showing. Both tests finish their setup and run two
 * seconds first, so one-off work falls outside the measurement. The counter covers only the
 * calling thread and the expected difference is zero, so a single small object fails the test.
 */
using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Board.PowerUps;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Game.Tests.Board;

[Collection("Game")]
public class IdleBoardTests : IDisposable
{
    private readonly BoardBed bed = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void A_frame_of_the_idle_board_allocates_nothing()
    {
        // Writes one key for each of four rows of seven, for example DeckLockState16 for i = 13.
        // This has to come before Restart, which then builds the board with these states in place.
        for (int i = 0; i < 28; i++) Prefs.SetInt("DeckLockState" + (i / 7) + (i % 7), 1);
        bed.Restart();
        foreach (var deck in bed.Board.decks) bed.Fill(deck, Card.Color.color1, Card.Color.color2, Card.Color.color3);
        bed.Host.RunSeconds(2f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        bed.Host.RunFrames(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_frame_of_the_idle_board_with_the_four_power_up_buttons_showing_allocates_nothing()
    {
        GameManager.SetLevel(12);
        Settings.s!.PowerUpCardsModel = 2;
        AllowedColors.Instance!.PowerUps.AddAllowedPowerUpType(Card.PowerUpType.Bomb);
        AllowedColors.Instance.PowerUps.AddAllowedPowerUpType(Card.PowerUpType.Magnet);
        AllowedColors.Instance.PowerUps.AddAllowedPowerUpType(Card.PowerUpType.Rainbow);
        CoinManager.SetBalance(Currency.Bomb, 3);
        CoinManager.SetBalance(Currency.SkipIt, 1);
        var controller = Foldway.Engine.Objects.Object.FindObjectOfType<PowerUpButtonController>()!;
        // Called after the level, the allowed types and the balances are set, so the buttons
        // reflect them before the frames are measured.
        controller.UpdateButtons();
        foreach (var deck in bed.Board.decks.Where(d => !d.IsLocked)) bed.Fill(deck, Card.Color.color1, Card.Color.color2);
        bed.Host.RunSeconds(2f);
        // Makes sure the magnet button really shows its skip offer, so that this view is part of
        // what is measured.
        Assert.Equal(PlacementView.SkipIt, controller.magnetPowerUpButton!.ShownView);
        long before = GC.GetAllocatedBytesForCurrentThread();
        bed.Host.RunFrames(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

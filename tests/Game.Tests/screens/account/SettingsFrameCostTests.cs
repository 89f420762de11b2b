/*
 * Measures how many bytes the test thread allocates over headless frames and demands exactly zero
 * while a screen stands open. Each test warms the game up with a discarded measurement, opens its
 * screen and measures again.
 */
using Foldway.Board.Decks;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Screens;
using Foldway.Screens.Account;

namespace Foldway.Game.Tests.Screens.Account;

/// <summary>What Settings and the missing-coins popup cost a frame while they stand open.</summary>
[Collection("Game")]
public sealed class SettingsFrameCostTests
{
    /// <summary>
    /// Runs 30 uncounted frames so one-time work stays outside the window, then returns the bytes
    /// this thread allocated during the next 120.
    /// </summary>
    private static long Allocated(HeadlessHost host)
    {
        host.RunFrames(30);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(120);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void An_open_settings_panel_with_its_account_popup_allocates_nothing_a_frame()
    {
        using var game = new LobbyGame();
        // The lobby's own first frames warm up before the panel opens.
        Allocated(game.Host);
        game.Host.ClickUi((RectTransform)game.Lobby.headerUI!.Transform.Find("SettingsButton")!);
        game.Lobby.panels[SettingsPanel.PanelIndex]!.GetComponentsInChildren<AccountPopup>(true).Single().GameObject.SetActive(true);

        Assert.Equal(0, Allocated(game.Host));
    }

    [Fact]
    public void An_open_missing_coins_popup_allocates_nothing_a_frame_while_the_balance_stands()
    {
        using var game = new BoardGame();
        Settings.s!.dynamicDeckPricing = false;
        var deck = game.Level.board!.decks.First(d => d.LockerState == DeckLocker.State.Purchasable);
        // A price of 3000 against a balance of 2500 leaves the player 500 short.
        deck.deckLocker!.LegacyUnlockCost = 3000;
        CoinManager.SetBalance(Currency.Coin, 2500);
        Allocated(game.Host);
        UIManager.Instance!.ActivateInsufficientEconomyPopup(deck);
        // Discarded as warm-up: the asserted window starts 180 frames after the popup opened.
        Allocated(game.Host);

        Assert.Equal(0, Allocated(game.Host));
    }
}

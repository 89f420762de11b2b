namespace Foldway.Game.Tests.Board;

/// <summary>The level's power-up buttons: when they show, what their faces say, and a tap.</summary>
[Collection("Game")]
public class PowerUpButtonTests : IDisposable
{
    private readonly BoardBed bed = new();

    public void Dispose() => bed.Dispose();

    private static PowerUpButtonController Controller =>
        Foldway.Engine.Objects.Object.FindObjectOfType<PowerUpButtonController>() ?? throw new InvalidOperationException("no buttons");

    private static PowerUpButton?[] Buttons => [Controller.magnetPowerUpButton, Controller.bombPowerUpButton, Controller.rainbowPowerUpButton, Controller.autoSortPowerUpButton];

    private static string Shown() => string.Concat(Buttons.Select(b => b!.GameObject.ActiveSelf ? "1" : "0"));

    [Theory]
    [InlineData(4, 2, "0000")]
    [InlineData(5, 2, "1111")]
    [InlineData(5, 0, "1100")]
    [InlineData(12, 0, "1100")]
    public void The_buttons_show_from_level_5_and_only_magnet_and_bomb_without_power_up_cards(int level, int model, string shown)
    {
        GameManager.SetLevel(level);
        Settings.s!.PowerUpCardsModel = model;
        Controller.UpdateButtons();
        Assert.Equal(shown, Shown());
    }

    [Fact]
    public void A_bonus_game_hides_the_buttons_until_it_ends()
    {
        GameManager.SetLevel(8);
        Settings.s!.PowerUpCardsModel = 2;
        Controller.UpdateButtons();
        BonusGameManager.BossLevelStartedEvent.Invoke();
        Assert.Equal("0000", Shown());
        BonusGameManager.BossLevelEndedEvent.Invoke();
        Assert.Equal("1111", Shown());
    }

    [Fact]
    public void A_face_shows_the_count_held_and_a_tap_places_the_card_and_counts_down()
    {
        GameManager.SetLevel(12);
        Settings.s!.PowerUpCardsModel = 2;
        AllowedColors.Instance!.AddAllowedPowerUpType(Card.PowerUpType.Bomb);
        Controller.UpdateButtons();
        CoinManager.SetBalance(Currency.Bomb, 3);
        CoinManager.SetBalance(Currency.SkipIt, 0);
        bed.Host.Step();
        var bomb = Controller.bombPowerUpButton!;
        Assert.Equal((PlacementView.Purchase, "3"), (bomb.ShownView, bomb.offerText!.Value));
        Assert.Equal(PlacementView.Locked, Controller.rainbowPowerUpButton!.ShownView);
        bomb.OnClick();
        bed.Host.RunSeconds(1f);
        Assert.Equal("2", bomb.offerText.Value);
        Assert.Contains(bed.Board.decks, d => d.cards.Exists(c => c.powerUpType == Card.PowerUpType.Bomb));
    }

    [Fact]
    public void The_buttons_stay_hidden_while_a_tutorial_step_is_active()
    {
        bed.Dispose();
        using var game = new BoardGame(freshTutorial: true);
        GameManager.SetLevel(9);
        game.Host.RunFrames(2);
        Assert.True(TutorialHelpers.IsAnyStepActive);
        Controller.UpdateButtons();
        Assert.Equal("0000", Shown());
    }
}

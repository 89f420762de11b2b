using Foldway.Collectors;
using Foldway.Flow;
using Foldway.LevelEnd;
using Foldway.Saves;

namespace Foldway.Game.Tests.LevelEnd;

/// <summary>What the level bar's end stands for at a bonus level: a locked power-up kind comes before the bonus game.</summary>
[Collection("Game")]
public sealed class LevelBarFinalCheckpointTests
{
    [Theory]
    [InlineData(true, SliderIcon.State.powerupCard)]
    [InlineData(false, SliderIcon.State.bonus)]
    public void Level_10_with_bonus_games_from_10_ends_in_a_new_power_up_while_power_up_cards_are_on(bool powerUpCards, SliderIcon.State expected)
    {
        using var game = new BoardGame(beforeBoot: () => Prefs.SetInt(PersistentKeys.levelCount, 10));
        Settings.s!.BonusGameStartLevel = 10;
        Settings.s.PowerUpCardsModel = powerUpCards ? 1 : 0;
        Assert.Equal(10, GameManager.Session.LevelNumber);

        Assert.Equal(expected, SliderIconPlan.Final(AllowedColors.Instance));
    }
}

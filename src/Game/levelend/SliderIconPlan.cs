using Foldway.Board.Cards;
using Foldway.Collectors;
using Foldway.Flow;

namespace Foldway.LevelEnd;

/// <summary>
/// Which checkpoints a level's bar carries: the level at its start, a chest or a wheel halfway on long levels,
/// and at its end what the level's end brings (a new power-up, a bonus game, a new colour or the progression panel).
/// </summary>
public static class SliderIconPlan
{
    /// <summary>Cards per surprise checkpoint that the shipped bar uses.</summary>
    public const int DefaultInterval = 60;

    /// <summary>Icons on a bar: 3 when the level needs at least two intervals of cards, else 2.</summary>
    public static int Count(int targetCount, int interval) => targetCount >= 2 * interval ? 3 : 2;

    /// <summary>The middle checkpoint: a wheel or a chest with equal chance, drawn again at each set-up.</summary>
    public static SliderIcon.State Surprise() => Rng.Range(0, 2) == 1 ? SliderIcon.State.wheel : SliderIcon.State.chest;

    /// <summary>The last checkpoint of the current level, by the first rule that holds.</summary>
    public static SliderIcon.State Final(AllowedColors? colors)
    {
        if (colors != null && colors.PowerUps.ShouldShowNewPowerup()) return SliderIcon.State.powerupCard;
        if (ShowsBonus(Settings.s, GameManager.Session.LevelNumber)) return SliderIcon.State.bonus;
        if (colors == null || !colors.Pools.ShouldShowNewCards()) return SliderIcon.State.overallProgression;
        return colors.Pools.GetNextColor(out var next) && next.type == Card.Type.standard ? SliderIcon.State.card : SliderIcon.State.cardsOther;
    }

    /// <summary>
    /// Whether level <paramref name="level"/> ends in a bonus game: from the tuning's start level S, every fifth
    /// level up to 10, then every tenth (with S = 2: 2, 7, 12, 22, 32 ...).
    /// </summary>
    public static bool ShowsBonus(GameSettings? settings, int level)
    {
        if (settings is not { EnableBonusGame: true }) return false;
        int start = settings.BonusGameStartLevel;
        if (level < start) return false;
        return level <= 10 ? (level - start) % 5 == 0 : (level - start) % 10 == 0;
    }
}

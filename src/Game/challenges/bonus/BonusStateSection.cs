/*
 * Writes a snapshot of the running bonus game into the state JSON, reading live objects and
 * changing none of the game's own fields. Register hands Write to StateSections, which keeps it as
 * the section's callback. Write emits fields common to both games, then those of the arrow or tile
 * game, then panel flags.
 */
using System.Text.Json;
using Foldway.Challenges.Bonus.Arrow;
using Foldway.Challenges.Bonus.Tile;
using Foldway.Economy;
using Foldway.Screens;

namespace Foldway.Challenges.Bonus;

/// <summary>The bonus game's section of the state file, null while none runs: which game, where it stands, its pieces and its panels.</summary>
public static class BonusStateSection
{
    /// <summary>Where the section goes in the state file.</summary>
    public const int Order = 135;

    /// <summary>Registers the section with <see cref="StateSections"/>.</summary>
    public static void Register() => StateSections.Register("bonusGame", Order, Write);

    /// <summary>
    /// Expects a writer already inside an open object, since it writes its own property name, which
    /// repeats the one given to Register.
    /// </summary>
    private static void Write(Utf8JsonWriter json)
    {
        if (BonusGameManager.Instance?.RunningGame is not { } game)
        {
            json.WriteNull("bonusGame");
            return;
        }
        json.WriteStartObject("bonusGame");
        json.WriteString("game", game.Kind.ToString());
        json.WriteString("state", game.state.ToString());
        json.WriteNumber("earning", game.LevelEarning);
        json.WriteNumber("gemsInFlight", CoinManager.OwedInFlight(Currency.Gem));
        if (game is ArrowGameManager arrow)
        {
            json.WriteString("grid", arrow.rowCount + "x" + arrow.colCount);
            json.WriteNumber("cards", arrow.arrowCards.Count);
            // Zero cards alone does not mean a win: CheckWin also waits for placing to end.
            json.WriteBoolean("placing", arrow.IsPlacing);
            json.WriteString("timerText", arrow.timer?.timerText?.Value ?? "");
        }
        if (game is TileGameManager tile)
        {
            json.WriteString("grid", tile.rowCount + "x" + tile.colCount);
            json.WriteNumber("tiles", tile.tileCards.Count);
            json.WriteNumber("markersLit", tile.warningController?.warningObjects.Count(m => m.ActiveSelf) ?? 0);
            // Slotted tiles are left out, so this can list fewer entries than "tiles"; colours 3,
            // 0 and 3 give "3 0 3".
            json.WriteString("tileColors", string.Join(" ", tile.tileCards.Where(t => !t.IsSlotted).Select(t => (int)t.color)));
        }
        // Without a screen manager the three flags are absent, not false.
        if (UIManager.Instance is { } screens)
        {
            json.WriteBoolean("introOpen", screens.panels[UIManager.BonusIntroPanel] is { ActiveInHierarchy: true });
            json.WriteBoolean("failOpen", screens.panels[UIManager.BonusFailPanel] is { ActiveInHierarchy: true });
            json.WriteBoolean("wonOpen", screens.panels[UIManager.BonusSuccessPanel] is { ActiveInHierarchy: true });
        }
        json.WriteEndObject();
    }
}

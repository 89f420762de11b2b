using Foldway.Board.Cards;
using Foldway.Challenges;
using Foldway.Challenges.Bonus.Arrow;
using Foldway.Challenges.Bonus.Tile;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Screens;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// Plays a running bonus game by taps, as a player does: Play on the intro panel; the arrow cards in the reverse of
/// their placing (each once it has landed in its cell); the tile nearest the line of the colour the matcher holds (or,
/// with an empty matcher, of the colour nearest the line); Continue on the won screen; on the failed panel, by
/// choice, "No thanks" or the revive. Asked every frame; true when it acted or a bonus game is under way.
/// </summary>
internal static class BonusGameBot
{
    /// <summary>Whether the bot revives a lost game (with whatever pays for it) instead of giving it up.</summary>
    public static bool Revives { get; set; }

    /// <summary>Whether the bot leaves a running game to its clock (to lose it).</summary>
    public static bool Idle { get; set; }

    /// <summary>One decision, or one frame; false when no bonus game is on.</summary>
    public static bool Step(HeadlessHost host)
    {
        if (UIManager.Instance is not { } screens || BonusGameManager.Instance is not { } bonus) return false;
        if (Open(screens, UIManager.BonusIntroPanel) is { } intro && Tap(host, intro, "PlayButton")) return true;
        if (Open(screens, UIManager.BonusSuccessPanel) is { } won)
        {
            if (!Tap(host, won, "ContinueButton")) host.Step();
            return true;
        }
        if (Open(screens, UIManager.BonusFailPanel) is { } failed)
        {
            if (!Tap(host, failed, Revives ? "ReviveButton" : "NoThanksButton")) host.Step();
            return true;
        }
        var game = bonus.RunningGame;
        if (game == null) return false;
        if (!game.IsPlaying || Idle)
        {
            host.Step();
            return true;
        }
        bool tapped = game is ArrowGameManager arrow ? TapArrow(host, arrow) : game is TileGameManager tile && TapTile(host, tile);
        if (!tapped) host.Step();
        return true;
    }

    private static GameObject? Open(UIManager screens, int panel) => screens.panels[panel] is { ActiveInHierarchy: true } open ? open : null;

    private static bool Tap(HeadlessHost host, GameObject panel, string button)
    {
        if (panel.GetComponentsInChildren<Button>(true).FirstOrDefault(b => b.GameObject.Name == button && b.GameObject.ActiveInHierarchy) is not { } found) return false;
        host.ClickUi(found);
        return true;
    }

    /// <summary>Frees the last card placed once it has landed; false when none was ready.</summary>
    public static bool TapArrow(HeadlessHost host, ArrowGameManager game)
    {
        if (game.arrowCards.Count == 0) return false;
        var card = game.arrowCards[^1];
        if (card.cell == null || Tweens.IsTweening(card.Transform)) return false;
        host.TapWorld(card.Transform.Position);
        host.Step();
        return true;
    }

    /// <summary>Slots the tile nearest the line that the matcher takes; false when none was ready.</summary>
    public static bool TapTile(HeadlessHost host, TileGameManager game)
    {
        if (game.tileMatcher is not { } matcher || matcher.AreAllSlotsOccupied()) return false;
        var held = matcher.GetOccupiedColor();
        TileCard? pick = null;
        float best = float.MaxValue;
        float line = game.finishLineObject!.Transform.Position.Z;
        foreach (var tile in game.tileCards)
        {
            if (tile.IsSlotted || (held != Card.Color.none && tile.color != held)) continue;
            float d = tile.Transform.Position.Z - line;
            if (d < best) (best, pick) = (d, tile);
        }
        if (pick == null) return false;
        host.TapWorld(pick.Transform.Position);
        host.Step();
        return true;
    }
}

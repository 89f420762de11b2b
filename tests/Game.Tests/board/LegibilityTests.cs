/*
 * Finds texts on the board whose capitals would be under 12 pixels tall in a small window. Each
 * test brings a certain set of texts onto the screen, and SmallTexts then sizes the window, lets
 * the layout settle and measures both canvas texts and world labels through Pixels. It returns one
 * line per offender with its path, wording and height, so an empty list passes and a failure names
 * the culprit.
 */
using System.Numerics;
using Foldway.Board.Cards;
using Foldway.Board.PowerUps;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Flow;

namespace Foldway.Game.Tests.Board;

/// <summary>Every text the first board shows, measured on the screen of a 540 × 960 window.</summary>
[Collection("Game")]
public sealed class LegibilityTests : IDisposable
{
    /// <summary>
    /// Applies to the height of the capitals, not to the font size: at 0.7 of the size, an unscaled
    /// text needs a font size of at least about 17.2.
    /// </summary>
    private const float SmallestPixels = 12f;

    // Capital letters and digits of the bundled font stand about this share of the font size.
    private const float CapHeight = 0.7f;
    private readonly BoardGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_text_on_the_board_is_at_least_12_pixels_tall_in_a_540_by_960_window()
    {
        // Level 4 reveals the second collector, locked, with its price; the first, empty, shows its upgrade panel.
        GameManager.SetLevel(4);
        // The level was changed after the game had started, so the collectors are laid out again
        // and their listeners told by hand before measuring.
        CollectorManager.Instance!.Layout.UpdateView();
        CollectorManager.CollectorsChangedEvent.Invoke();
        Assert.Empty(SmallTexts());
        // Confirms that the upgrade panel was on screen; without it an empty list would say
        // nothing about the panel's texts.
        Assert.True(CollectorManager.Instance.Collectors[0].collectorUpgrader!.collectorUpgradeUI!.content!.ActiveInHierarchy);
    }

    [Fact]
    public void The_power_up_buttons_names_and_offers_are_at_least_12_pixels_tall_in_a_540_by_960_window()
    {
        GameManager.SetLevel(12);
        Settings.s!.PowerUpCardsModel = 2;
        AllowedColors.Instance!.PowerUps.AddAllowedPowerUpType(Card.PowerUpType.Bomb);
        AllowedColors.Instance.PowerUps.AddAllowedPowerUpType(Card.PowerUpType.Rainbow);
        CoinManager.SetBalance(Currency.Bomb, 12);
        CoinManager.SetBalance(Currency.SkipIt, 1);
        var controller = Object.FindObjectOfType<PowerUpButtonController>()!;
        controller.UpdateButtons();
        // A hidden button yields an empty name, so this also proves that all four are showing
        // before their texts are measured.
        Assert.Equal(["MAGNET", "BOMB", "RAINBOW", "SORT"], PowerUpNames(controller));
        Assert.Empty(SmallTexts());
    }

    private static string[] PowerUpNames(PowerUpButtonController controller) =>
        new[] { controller.magnetPowerUpButton, controller.bombPowerUpButton, controller.rainbowPowerUpButton, controller.autoSortPowerUpButton }
            .Select(b => b!.GameObject.ActiveSelf ? b.GetComponentInChildren<Text>()!.Value : "").ToArray();

    private List<string> SmallTexts()
    {
        Letterbox.Fit(540, 960);
        // The frames let the new window size reach the layout, and the forced update brings the
        // canvases up to date before any matrix or run is read.
        game.Host.RunFrames(3);
        Canvas.ForceUpdateCanvases();

        var small = new List<string>();
        foreach (var text in Object.FindObjectsOfType<Text>())
        {
            // Leaves out what a player cannot see: inactive, blank or fully transparent texts.
            if (!text.IsActiveAndEnabled || text.Value.Trim().Length == 0 || text.Color.A <= 0f) continue;
            // A world-space canvas is measured through its own camera, or the main one if it has
            // none. For other canvases the camera stays null and Pixels takes world units as
            // pixels.
            var camera = text.Canvas?.RootCanvas is { RenderMode: RenderMode.WorldSpace } world ? world.WorldCamera ?? Camera.Main : null;
            // One text can mix font sizes, so each run is measured separately and a small part
            // cannot hide in a large text.
            foreach (var run in text.Layout.Runs)
            {
                if (run.Text.Trim().Length == 0) continue;
                var px = Pixels(text.Transform.WorldMatrix, run.FontSize, camera);
                if (px < SmallestPixels) small.Add($"{Path(text.Transform)} \"{run.Text}\" {px:0.0} px");
            }
        }
        foreach (var label in Object.FindObjectsOfType<TextLabel>())
        {
            if (!label.IsActiveAndEnabled || label.Text.Trim().Length == 0 || label.Color.A <= 0f) continue;
            var px = Pixels(label.Transform.WorldMatrix, label.FontSize, Camera.Main);
            if (px < SmallestPixels) small.Add($"{Path(label.Transform)} \"{label.Text}\" {px:0.0} px");
        }
        return small;
    }

    // The on-screen height of the text's capitals and digits.
    private static float Pixels(Matrix4x4 world, float size, Camera? camera)
    {
        // Projects the text's origin and a point one capital height above it, then takes the
        // distance, so scaling by parents and the camera is included. Unscaled and without a
        // camera, size 20 gives 14 pixels and passes, while size 16 gives 11.2 and is reported.
        var o = Vector3.Transform(Vector3.Zero, world);
        var up = Vector3.Transform(new Vector3(0f, size * CapHeight, 0f), world);
        Vector2 Screen(Vector3 p) => camera is null ? new Vector2(p.X, p.Y) : new Vector2(camera.WorldToScreenPoint(p).X, camera.WorldToScreenPoint(p).Y);
        return Vector2.Distance(Screen(o), Screen(up));
    }

    /// <summary>
    /// Climbs to the root and joins the names with slashes, so that texts with equal object names
    /// can be told apart in a failure.
    /// </summary>
    private static string Path(Transform t) => t.Parent is null ? t.GameObject.Name : Path(t.Parent) + "/" + t.GameObject.Name;
}

/*
 * Renders a contact sheet of an atlas's sprites to a PNG in two passes. Layout walks the sections
 * from top to bottom, moving a y cursor and queueing a draw action for each label or sprite, and
 * so finds the picture's size before any drawing. Export then creates a render texture of that
 * size, runs the queue in order, so later actions paint over earlier ones, and saves the pixels.
 * An open raylib window is needed, and the atlas and fonts must stay alive until the queue has
 * run.
 */
using System.Numerics;
using Foldway.Art;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Foldway.Desktop.Art;

/// <summary>Lays the whole catalogue out on one picture: cards family by family (with their back), icons, board and interface pieces.</summary>
internal static unsafe class ArtSheet
{
    private const int Margin = 32;
    /// <summary>
    /// Shares the rows with the card colours, so it must stay negative: Layout picks the card back
    /// for any value below zero.
    /// </summary>
    private const int Back = -1;
    private static readonly Color Title = new(255, 255, 255, 255);
    private static readonly Color Caption = new(235, 232, 255, 230);

    /// <summary>Renders the sheet for the sprites in <paramref name="atlas"/> and writes it as a PNG to <paramref name="path"/>.</summary>
    public static void Export(ArtAtlas atlas, FontBank fonts, string path)
    {
        var items = new List<Action>();
        var height = Layout(atlas, fonts, items, out var width);
        var target = Raylib.LoadRenderTexture(width, height);
        Raylib.BeginTextureMode(target);
        Raylib.DrawRectangleGradientV(0, 0, width, height, new Color(124, 92, 255, 255), new Color(64, 170, 255, 255));
        foreach (var draw in items) draw();
        Raylib.EndTextureMode();
        // Render textures are stored bottom row first, hence the flip after reading back.
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.UnloadRenderTexture(target);
        Raylib.ImageFlipVertical(ref image);
        // Blending translucent sprite edges also changes the target's alpha, so every fourth byte,
        // starting at 3, is set to 255 to keep the PNG from showing see-through patches.
        var px = (byte*)image.Data;
        for (var i = 3; i < width * height * 4; i += 4) px[i] = 255;
        // The path is made absolute first because a bare file name has an empty directory part,
        // which CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // The result is held until the image is freed, so a failed write does not leak it.
        var ok = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!ok) throw new IOException($"could not write {path}");
    }

    /// <summary>
    /// Returns the height, with the bottom margin included. Width starts at 1200 and only card rows
    /// widen it: eleven cards 100 wide end at 32 + 11 × 110 = 1242, giving 1274.
    /// </summary>
    private static int Layout(ArtAtlas atlas, FontBank fonts, List<Action> items, out int width)
    {
        var y = (float)Margin;
        width = 1200;
        for (var f = 0; f < CardFamilies.All.Count; f++)
        {
            var family = CardFamilies.All[f];
            // Colour 0 decides for the whole family; without it the family takes no space, as with
            // a filtered atlas.
            if (!atlas.TryGet(CardArt.Id(f, 0), out _)) continue;
            var label = family.Name;
            // Copied because the action runs after layout, when a captured y would hold its final
            // value.
            var top = y;
            items.Add(() => fonts.Draw(label, new Vector2(Margin, top), 30, Title));
            y += 44;
            // The premium row runs backwards, from FirstPremium + RegularCount - 1 down to
            // FirstPremium.
            int[][] rows =
            [
                [.. Enumerable.Range(0, CardPalette.RegularCount)],
                [.. Enumerable.Range(0, CardPalette.RegularCount).Select(i => CardPalette.FirstPremium + CardPalette.RegularCount - 1 - i)],
                [CardPalette.Event, CardPalette.Locked, CardPalette.None, Back],
            ];
            foreach (var row in rows)
            {
                var x = (float)Margin;
                foreach (var color in row)
                {
                    var id = color < 0 ? CardBackArt.Id(f) : CardArt.Id(f, color);
                    var at = new Vector2(x, y);
                    items.Add(() => atlas.Draw(id, at, 1, Color.White));
                    x += family.Width + 10;
                }
                width = Math.Max(width, (int)x + Margin);
                y += family.Height + 10;
            }
            y += 18;
        }
        // Each section takes the y where the last one ended and returns it unchanged when it has
        // nothing to show, leaving no gap.
        y = Icons(atlas, fonts, items, y);
        y = Board(atlas, items, y);
        y = Interface(atlas, fonts, items, y);
        y = Row(atlas, items, y, "content/");
        return (int)y + Margin;
    }

    private static float Icons(ArtAtlas atlas, FontBank fonts, List<Action> items, float y)
    {
        if (!atlas.TryGet(CurrencyArt.Id(0)!, out _)) return y;
        var top = y;
        items.Add(() => fonts.Draw("currencies", new Vector2(Margin, top), 30, Title));
        y += 48;
        var x = (float)Margin;
        for (var i = 0; i < CurrencyArt.Names.Count; i++)
        {
            var id = CurrencyArt.Id(i)!;
            var name = CurrencyArt.Names[i];
            var at = new Vector2(x, y);
            items.Add(() =>
            {
                atlas.Draw(id, at, 1.5f, Color.White);
                var size = fonts.Measure(name, 16);
                // Centres the name 48 pixels right of the icon's left edge: a name 40 wide starts
                // at 28.
                fonts.Draw(name, at + new Vector2(48 - size.X / 2, 100), 16, Caption);
            });
            x += 128;
        }
        items.Add(() => fonts.Draw("× 2   ∞   ← ↑ → ↓   Ça fait ½ — Größe élevée…", new Vector2(x + 20, y + 30), 28, Title));
        return y + 140;
    }

    private static float Board(ArtAtlas atlas, List<Action> items, float y)
    {
        if (!atlas.TryGet("deck/base", out _)) return y;
        var x = (float)Margin;
        foreach (var id in new[] { "deck/base", "deck/locked", "deck/selected", "collector/base", "collector/locked" })
        {
            var at = new Vector2(x, y);
            items.Add(() => atlas.Draw(id, at, 1, Color.White));
            x += atlas[id].Size.X + 16;
        }
        var stackAt = new Vector2(x + 20, y);
        items.Add(() =>
        {
            // Cards sit 22 pixels apart, at offsets 4, 26, 48 and 70, each covering part of the
            // one before; the selection frame comes last to lie on top.
            atlas.DrawSliced("deck/base", new Rectangle(stackAt, 104, 200), 1, Color.White);
            for (var k = 0; k < 4; k++) atlas.Draw(CardArt.Id(0, k < 2 ? 5 : 0), stackAt + new Vector2(4, 4 + k * 22), 1, Color.White);
            atlas.DrawSliced("deck/selected", new Rectangle(stackAt, 104, 200), 1, Color.White);
        });
        return y + 220;
    }

    private static float Interface(ArtAtlas atlas, FontBank fonts, List<Action> items, float y)
    {
        if (!atlas.TryGet("ui/panel", out _)) return y;
        var top = y;
        items.Add(() =>
        {
            atlas.DrawSliced("ui/panel", new Rectangle(Margin, top, 420, 260), 1, Color.White);
            fonts.Draw("Level complete!", new Vector2(Margin + 40, top + 32), 32, new Color(74, 52, 160, 255));
            atlas.DrawSliced("ui/progress/track", new Rectangle(Margin + 40, top + 90, 340, 28), 1, Color.White);
            atlas.DrawSliced("ui/progress/fill/green", new Rectangle(Margin + 40, top + 90, 220, 28), 1, Color.White);
            atlas.DrawSliced(UiArt.Button("green"), new Rectangle(Margin + 100, top + 150, 220, 72), 1, Color.White);
            var size = fonts.Measure("Continue", 30);
            // 210 is the button's middle, 100 + 220 / 2, so a text 120 wide starts at Margin +
            // 150.
            fonts.Draw("Continue", new Vector2(Margin + 210 - size.X / 2, top + 170), 30, Color.White);
            atlas.DrawSliced("ui/badge/red", new Rectangle(Margin + 380, top - 8, 56, 44), 1, Color.White);
            fonts.Draw("12", new Vector2(Margin + 394, top + 4), 20, Color.White);
        });
        var x = Margin + 460f;
        // Sorted, so the layout does not hang on the order in which the atlas lists its ids.
        foreach (var id in atlas.Ids.Where(i => i.StartsWith("ui/", StringComparison.Ordinal)).Order())
        {
            var at = new Vector2(x, y);
            items.Add(() => atlas.Draw(id, at, 1, Color.White));
            x += atlas[id].Size.X + 14;
        }
        var dark = new Vector2(Margin + 460, y + 120);
        items.Add(() =>
        {
            atlas.DrawSliced("ui/panel/dark", new Rectangle(dark, 360, 80), 1, Color.White);
            atlas.Draw(CurrencyArt.Id(0)!, dark + new Vector2(16, 16), 0.75f, Color.White);
            fonts.Draw("1 250", new Vector2(dark.X + 74, dark.Y + 22), 32, Color.White);
            atlas.Draw(CurrencyArt.Id(1)!, dark + new Vector2(190, 16), 0.75f, Color.White);
            fonts.Draw("∞", new Vector2(dark.X + 248, dark.Y + 18), 40, Color.White);
        });
        return y + 280;
    }

    private static float Row(ArtAtlas atlas, List<Action> items, float y, string prefix)
    {
        var x = (float)Margin;
        var tallest = 0f;
        foreach (var id in atlas.Ids.Where(i => i.StartsWith(prefix, StringComparison.Ordinal)).Order())
        {
            // Wraps at 1168, within the minimum width, so this section never has to widen the
            // sheet. Sprites 500 wide start at 32 and 546; a third would end at 1560 and moves
            // down by the tallest of its row plus 14.
            if (x + atlas[id].Size.X > 1200 - Margin)
            {
                (x, y, tallest) = (Margin, y + tallest + 14, 0f);
            }
            var at = new Vector2(x, y);
            items.Add(() => atlas.Draw(id, at, 1, Color.White));
            x += atlas[id].Size.X + 14;
            tallest = Math.Max(tallest, atlas[id].Size.Y);
        }
        return tallest == 0f ? y : y + tallest + 24;
    }
}

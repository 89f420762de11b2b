/*
 * Checks how canvases fit the screen and in what order their graphics are drawn. The scaling tests
 * build a UiKit at a given screen size and compare the canvas's scale factor with one worked out
 * against a 1080 × 1920 reference. One of them changes a single input after the canvas has
 * settled, to prove that the fit is redone. The last builds nested and sorted canvases and reads
 * back the collected draw list.
 */
using System.Numerics;
using Foldway.Engine.UI;

namespace Foldway.Engine.Tests.UI;

[Collection("Engine")]
public class CanvasTests
{
    /// <summary>
    /// Match 0 follows the width (540 / 1080 = 0.5) and match 1 the height (2400 / 1920 = 1.25).
    /// Match 0.5 is a geometric blend: ratios 2 and 1 give √2 ≈ 1.4142, not the average 1.5.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0f, 1f)]
    [InlineData(540, 1920, 0f, 0.5f)]
    [InlineData(540, 1920, 1f, 1f)]
    [InlineData(1080, 2400, 1f, 1.25f)]
    [InlineData(2160, 1920, 0.5f, 1.41421f)]
    public void Scaler_factor_matches_width_height_or_a_blend(int width, int height, float match, float factor)
    {
        var kit = new UiKit(width, height, match);

        Assert.Equal(factor, kit.Canvas.ScaleFactor, 4);
        // The root is measured in canvas units, pixels divided by the factor, while its position
        // stays in pixels at the screen's centre.
        Assert.Equal(width / factor, kit.Root.Rect.Width, 2);
        Assert.Equal(height / factor, kit.Root.Rect.Height, 2);
        Assert.Equal(new Vector3(width / 2f, height / 2f, 0f), kit.Root.Position);
    }

    [Theory]
    [InlineData("match", 1f)]
    [InlineData("reference", 1f)]
    [InlineData("constant", 3f)]
    [InlineData("scaler off", 1f)]
    [InlineData("nested", 1f)]
    [InlineData("screen", 1f)]
    public void A_fitted_canvas_fits_again_on_the_frame_after_any_of_its_inputs_changes(string change, float factor)
    {
        var kit = new UiKit(540, 1920);
        var outer = UiObjects.Create("Outer").AddComponent<Canvas>();
        // Lets the canvas settle at 0.5 first, so that the single step after the change has to
        // notice it.
        kit.Host.RunFrames(2);
        Assert.Equal(0.5f, kit.Canvas.ScaleFactor, 4);

        switch (change)
        {
            case "match": kit.Scaler.MatchWidthOrHeight = 1f; break;
            case "reference": kit.Scaler.ReferenceResolution = new Vector2(540f, 1920f); break;
            case "constant":
                kit.Scaler.ScaleMode = CanvasScaleMode.ConstantPixelSize;
                kit.Scaler.ScaleFactor = 3f;
                break;
            case "scaler off": kit.Scaler.Enabled = false; break;
            // Under another canvas it is no longer fitted to the screen itself, so the factor
            // returns to 1.
            case "nested": kit.Canvas.Transform.SetParent(outer.Transform); break;
            default: Screen.SetSize(1080, 1920); break;
        }
        kit.Host.Step();

        Assert.Equal(factor, kit.Canvas.ScaleFactor, 4);
    }

    [Fact]
    public void Draw_list_follows_sort_order_then_hierarchy_and_hides_mask_graphics()
    {
        var kit = new UiKit();
        // Sits on the root object itself, so it is drawn before the root's children.
        var back = kit.Root.GameObject.AddComponent<Image>();
        var top = UiObjects.Create("TopCanvas").AddComponent<Canvas>();
        top.SortingOrder = 5;
        var onTop = UiObjects.Create("OnTop", top.Transform).AddComponent<Image>();
        var first = UiObjects.Create("First", kit.Root).AddComponent<Image>();
        var masked = UiObjects.Create("Masked", kit.Root);
        masked.AddComponent<Image>();
        // The mask's own image drops out of the list but still clips what lies inside it.
        masked.AddComponent<Mask>().ShowMaskGraphic = false;
        var insideMask = UiObjects.Create("InsideMask", masked.Transform).AddComponent<Text>();
        var popup = UiObjects.Create("Popup", kit.Root);
        // With its own sorting this canvas leaves its place between Masked and Last and is drawn
        // by order 10, after TopCanvas with 5.
        popup.AddComponent<Canvas>().OverrideSorting = true;
        popup.GetComponent<Canvas>()!.SortingOrder = 10;
        var popupImage = popup.AddComponent<Image>();
        var last = UiObjects.Create("Last", kit.Root).AddComponent<Image>();

        var list = new List<Graphic>();
        Canvas.CollectDrawList(list);

        Assert.Equal(new Graphic[] { back, first, insideMask, last, onTop, popupImage }, list);
        Assert.True(insideMask.TryGetClipRect(out var clip));
        Assert.Equal(masked.GetComponent<Image>()!.RectTransform.GetScreenRect(), clip);
    }
}

using System.Numerics;
using Foldway.Engine.UI;

namespace Foldway.Engine.Tests.UI;

[Collection("Engine")]
public class CanvasTests
{
    [Theory]
    [InlineData(1080, 1920, 0f, 1f)]
    [InlineData(540, 1920, 0f, 0.5f)]
    [InlineData(540, 1920, 1f, 1f)]
    [InlineData(1080, 2400, 1f, 1.25f)]
    [InlineData(2160, 1920, 0.5f, 1.41421f)]
    public void ScalerFactorMatchesWidthHeightOrABlend(int width, int height, float match, float factor)
    {
        var kit = new UiKit(width, height, match);

        Assert.Equal(factor, kit.Canvas.ScaleFactor, 4);
        Assert.Equal(width / factor, kit.Root.Rect.Width, 2);
        Assert.Equal(height / factor, kit.Root.Rect.Height, 2);
        Assert.Equal(new Vector3(width / 2f, height / 2f, 0f), kit.Root.Position);
    }

    [Fact]
    public void DrawListFollowsSortOrderThenHierarchyAndHidesMaskGraphics()
    {
        var kit = new UiKit();
        var back = kit.Root.GameObject.AddComponent<Image>();
        var top = UiObjects.Create("TopCanvas").AddComponent<Canvas>();
        top.SortingOrder = 5;
        var onTop = UiObjects.Create("OnTop", top.Transform).AddComponent<Image>();
        var first = UiObjects.Create("First", kit.Root).AddComponent<Image>();
        var masked = UiObjects.Create("Masked", kit.Root);
        masked.AddComponent<Image>();
        masked.AddComponent<Mask>().ShowMaskGraphic = false;
        var insideMask = UiObjects.Create("InsideMask", masked.Transform).AddComponent<Text>();
        var popup = UiObjects.Create("Popup", kit.Root);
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

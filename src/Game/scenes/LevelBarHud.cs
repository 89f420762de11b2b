using System.Numerics;
using Foldway.Art;
using Foldway.Engine.UI;
using Foldway.LevelEnd;

namespace Foldway.Scenes;

/// <summary>
/// The level bar atop the board, under the level number: a gold bar with the "collected/required" count on its first half (clear of the middle checkpoint) and
/// its checkpoint icons, kept between the currency counters and the top row of decks.
/// </summary>
public static class LevelBarHud
{
    /// <summary>Template path of one checkpoint icon.</summary>
    public const string IconPath = "ui/LevelBarIcon";

    /// <summary>Where the bar sits below the top of the screen.</summary>
    public const float Y = -240f;

    private static readonly Vector2 BarSize = new(620f, 44f);
    private static readonly Vector2 IconSize = new(80f, 80f);

    /// <summary>Builds the bar on the level canvas.</summary>
    public static LevelSlider Build(Transform parent)
    {
        if (!Templates.Exists(IconPath)) Templates.Register(IconPath, BuildIcon);
        var root = UiBuilder.Rect("LevelBar", parent, new Vector2(0.5f, 1f), new Vector2(0f, Y), BarSize);
        var bar = UiBuilder.ProgressBar("Track", root, new Vector2(0.5f), Vector2.Zero, BarSize, "ui/progress/fill/gold");

        var label = UiBuilder.Label("Count", root, new Vector2(0.5f), new Vector2(-BarSize.X * 0.25f, 1f), new Vector2(260f, 48f), "", 38, Color.White);
        label.Bold = true;
        // White on the gold fill reads only with the thick dark outline the board's other labels carry.
        label.Outline = true;
        label.OutlineColor = UiBuilder.CaptionOutline;
        label.OutlineDistance = new Vector2(3f, -3f);
        var icons = UiBuilder.Rect("Icons", root, new Vector2(0.5f), Vector2.Zero, BarSize);

        var slider = root.GameObject.AddComponent<LevelSlider>();
        slider.slider = bar;
        slider.label = label;
        slider.iconsTransform = icons;
        slider.sliderIconPrefab = Templates.Load(IconPath);
        return slider;
    }

    private static GameObject BuildIcon(Transform? parent)
    {
        var root = UiObjects.Create("LevelBarIcon", parent);
        var rect = (RectTransform)root.Transform;
        rect.SizeDelta = IconSize;
        var icon = root.AddComponent<SliderIcon>();
        icon.views = new GameObject?[LevelEndArt.IconNames.Length];
        for (int i = 0; i < icon.views.Length; i++)
        {
            var view = UiBuilder.Rect(LevelEndArt.IconNames[i], rect, new Vector2(0.5f), Vector2.Zero, IconSize).GameObject.AddComponent<Image>();
            view.Sprite = SpriteCatalogue.Get(LevelEndArt.Icon(LevelEndArt.IconNames[i]), IconSize);
            view.PreserveAspect = true;
            view.RaycastTarget = false;
            icon.views[i] = view.GameObject;
            if (i is (int)SliderIcon.State.card or (int)SliderIcon.State.cardsOther) PreviewCardHud.AddTo(view.Transform);
        }
        return root;
    }
}

using System.Numerics;
using Demo.Scripts;
using Foldway.Collectors;

namespace Foldway.Screens.Info;

/// <summary>A carousel cell that shows one information page: a fresh copy of the page's template over the whole cell.</summary>
public class InfoCarouselCell : Behaviour
{
    /// <summary>The page shown.</summary>
    public InfoData? _data;

    /// <summary>The page's place.</summary>
    public Vector2 coordinates;

    /// <summary>The page's template.</summary>
    public GameObject? viewPrefab;

    /// <summary>True for the first page.</summary>
    public bool isOrigin => coordinates == Vector2.Zero;

    /// <summary>Shows <paramref name="data"/>; nothing before the board's colours exist.</summary>
    public void Refresh(InfoData data)
    {
        if (AllowedColors.Instance == null) return;
        _data = data;
        coordinates = data.coordinates;
        viewPrefab = data.viewPrefab;
        UpdateView();
    }

    /// <summary>Replaces the cell's children by a copy of the template, the cell stretched over its slot.</summary>
    public void UpdateView()
    {
        for (int i = Transform.ChildCount - 1; i >= 0; i--) Destroy(Transform.GetChild(i).GameObject);
        if (Transform is Foldway.Engine.UI.RectTransform rect) rect.StretchOverParent();
        if (viewPrefab == null) return;
        var page = Instantiate(viewPrefab, Transform);
        page.SetActive(true);
    }
}

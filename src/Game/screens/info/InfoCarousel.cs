using System.Numerics;
using Demo.Scripts;

namespace Foldway.Screens.Info;

/// <summary>The information panel's carousel: one page per template, built on its first frame, starting on the first.</summary>
public class InfoCarousel : Behaviour
{
    private const float FirstScrollSeconds = 0.1f;

    /// <summary>The carousel the pages show in.</summary>
    public InfoCarouselView? _carouselView;

    /// <summary>The page templates, in order.</summary>
    public GameObject[] InfoViews = [];

    /// <summary>The pages, empty before the first frame.</summary>
    public InfoData[] items = [];

    /// <summary>How many pages there are.</summary>
    public int _bannerCount => InfoViews.Length;

    protected override void Start()
    {
        items = new InfoData[_bannerCount];
        for (int i = 0; i < items.Length; i++) items[i] = new InfoData { viewPrefab = InfoViews[i], coordinates = new Vector2(i, 0f) };
        if (_carouselView == null) return;
        _carouselView.Setup(items);
        _carouselView.ScrollTo(0, FirstScrollSeconds);
    }
}

using Foldway.Engine.UI;

namespace Foldway.Lobby.Carousel;

/// <summary>The row of page dots under the carousel, one per board, the board on show marked.</summary>
public sealed class CarouselPageDots
{
    private readonly List<Image> pageImages = new();
    private readonly Sprite? activeSprite, passiveSprite;

    /// <summary>Replaces the children of <paramref name="container"/> with <paramref name="count"/> dots copied from the template.</summary>
    public CarouselPageDots(Transform? container, GameObject? template, int count, Sprite? activeSprite, Sprite? passiveSprite)
    {
        this.activeSprite = activeSprite;
        this.passiveSprite = passiveSprite;
        if (container == null || template == null) return;
        for (var i = container.ChildCount - 1; i >= 0; i--)
            if (container.GetChild(i).GameObject != template) Object.Destroy(container.GetChild(i).GameObject);
        for (var i = 0; i < count; i++)
        {
            var dot = Object.Instantiate(template, container);
            dot.Name = "Page" + i;
            dot.SetActive(true);
            if (dot.GetComponent<Image>() is { } image) pageImages.Add(image);
        }
    }

    /// <summary>The dots' images in board order.</summary>
    public IReadOnlyList<Image> Images => pageImages;

    /// <summary>Marks the dot of board <paramref name="index"/>.</summary>
    public void Show(int index)
    {
        for (var i = 0; i < pageImages.Count; i++) pageImages[i].Sprite = i == index ? activeSprite : passiveSprite;
    }
}

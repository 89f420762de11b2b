using Foldway.Engine.UI;

namespace Foldway.Screens.Widgets;

/// <summary>A row of step images (the streak's pips): the images up to <see cref="value"/> show filled, the rest empty.</summary>
public class DiscreteSlider : Behaviour
{
    /// <summary>The look of a step not reached.</summary>
    public Sprite? emptySprite;

    /// <summary>The look of a step reached.</summary>
    public Sprite? filledSprite;

    /// <summary>The last step reached, from 0; below 0 none is.</summary>
    public int value;

    /// <summary>The step images, taken from the object and its children in hierarchy order on first use.</summary>
    public List<Image> sliderImages = new();

    /// <summary>Number of steps.</summary>
    public int range => sliderImages.Count;

    /// <summary>Sets the last step reached.</summary>
    public void SetValue(int newValue) => value = newValue;

    /// <inheritdoc />
    protected override void Update()
    {
        if (sliderImages.Count == 0) sliderImages.AddRange(GetComponentsInChildren<Image>());
        for (int i = 0; i < sliderImages.Count; i++)
        {
            var sprite = i > value ? emptySprite : filledSprite;
            if (!ReferenceEquals(sliderImages[i].Sprite, sprite)) sliderImages[i].Sprite = sprite;
        }
    }
}

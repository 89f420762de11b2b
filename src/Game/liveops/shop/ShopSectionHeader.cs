using Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Extensions;
using Foldway.Engine.UI;

namespace CorvinaStudios.Suite.LiveOpsSystems.Shop;

/// <summary>A shop section's title over the shop's section background.</summary>
public sealed class ShopSectionHeader : Behaviour
{
    /// <summary>The title.</summary>
    public Text? headerTitle;

    /// <summary>The images that take the shop's section background.</summary>
    public List<Image> headerBackgrounds = new();

    /// <summary>Sets the title and loads the section background into every background image.</summary>
    public void Init(string title)
    {
        if (headerTitle is not null) headerTitle.Value = title;
        var background = DataEditor.Shop.ShopUISettings.Get()?.SectionBackground;
        if (background is null) return;
        foreach (var image in headerBackgrounds) DoruZudazuVezirodere.LoadAndSetSprite(background, image);
    }
}

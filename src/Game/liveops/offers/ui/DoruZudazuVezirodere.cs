using System.Numerics;
using Balancy;
using Foldway.Art;
using Foldway.Engine.UI;
using Foldway.Scenes;
using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Extensions;

/// <summary>Puts content images into image components once they have loaded.</summary>
public static class DoruZudazuVezirodere
{
    /// <summary>
    /// Loads the image of <paramref name="unnyObject"/> and, when it arrives while <paramref name="image"/> still
    /// exists, activates the image's object and shows it. No reference or no image does nothing; a failed load
    /// leaves the image as it was. <paramref name="onShown"/> runs once the image shows it.
    /// </summary>
    public static void LoadAndSetSprite(UnnyObject? unnyObject, Image? image, Action? onShown = null)
    {
        if (unnyObject is null || string.IsNullOrEmpty(unnyObject.Id) || image == null) return;
        LiveOpsContent.Service.LoadImage(unnyObject.Id, artId =>
        {
            if (image == null || artId is null) return;
            if (!ArtCatalogue.Default.TryGet(artId, out var recipe))
            {
                Log.Warning($"LiveOps: the content image '{LogText.Clip(unnyObject.Id)}' names the art '{LogText.Clip(artId)}', which the catalogue does not draw");
                return;
            }
            image.GameObject.SetActive(true);
            image.Sprite = SpriteCatalogue.Get(artId, new Vector2(recipe.Width, recipe.Height) / Sprite.DefaultPixelsPerUnit);
            onShown?.Invoke();
        });
    }
}

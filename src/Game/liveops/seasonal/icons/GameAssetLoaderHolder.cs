using System.Collections;

namespace Foldway.LiveOps.Seasonal.Icons;

/// <summary>A group of remote icon loaders that can be waited on together.</summary>
public class GameAssetLoaderHolder : Behaviour
{
    /// <summary>The loaders of the group.</summary>
    public GameAssetLoader[] gameAssets = [];

    /// <summary>Starts every loader and waits until each has its icon.</summary>
    public IEnumerator WaitUntilAssetsLoaded()
    {
        var remaining = gameAssets.Length;
        foreach (var loader in gameAssets) StartCoroutine(loader.LoadGameAsset(() => remaining--));
        while (remaining > 0) yield return null;
    }
}

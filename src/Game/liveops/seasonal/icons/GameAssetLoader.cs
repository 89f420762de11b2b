using System.Collections;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Extensions;
using Foldway.Engine.UI;
using Foldway.Flow;

namespace Foldway.LiveOps.Seasonal.Icons;

/// <summary>
/// Puts a remotely configured icon into an image, found by icon-set key and icon name in the applied remote icons.
/// Until the remote icons are applied, or when the set is missing, the image keeps its built-in picture.
/// </summary>
public class GameAssetLoader : Behaviour
{
    /// <summary>The image that receives the icon.</summary>
    public Image? image;

    /// <summary>The key of the icon set in the tuning asset's remote icons.</summary>
    public string placement = "";

    /// <summary>The icon's name inside the set.</summary>
    public string icon = "";

    /// <summary>Loads at creation.</summary>
    public bool autoLoad = true;

    /// <inheritdoc />
    protected override void Start()
    {
        if (autoLoad) LoadSprite(null);
    }

    /// <summary>
    /// Loads the named icon into <see cref="image"/> and then calls <paramref name="callback"/>; a name not in the set
    /// calls it at once. A missing set, or an image request that yields nothing, never calls it.
    /// </summary>
    public void LoadSprite(Action? callback)
    {
        if (Settings.s?.GameIcons is not { } sets || !sets.TryGetValue(placement, out var set)) return;
        foreach (var entry in set.Icons)
        {
            if (entry?.Name != icon) continue;
            DoruZudazuVezirodere.LoadAndSetSprite(entry.Icon, image, callback);
            return;
        }
        callback?.Invoke();
    }

    /// <summary>Routine form of <see cref="LoadSprite"/>: waits frame by frame until the icon is in, then calls <paramref name="callback"/>.</summary>
    public IEnumerator LoadGameAsset(Action? callback)
    {
        var done = false;
        LoadSprite(() => done = true);
        while (!done) yield return null;
        callback?.Invoke();
    }
}

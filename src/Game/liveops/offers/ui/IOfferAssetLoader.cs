namespace CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;

/// <summary>Loads an offer view's object template by its asset name; the answer comes later, none for an unknown name.</summary>
public interface IOfferAssetLoader
{
    /// <summary>Asks for the template named <paramref name="assetName"/>; <paramref name="onLoaded"/> gets it or none.</summary>
    void Load(string assetName, Action<GameObject?> onLoaded);
}

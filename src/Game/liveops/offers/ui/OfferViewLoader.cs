namespace CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;

/// <summary>
/// The game's offer view templates: builders registered in code under the asset names of the content's looks,
/// answered on the next frame; an unknown name answers none.
/// </summary>
public sealed class OfferViewLoader : IOfferAssetLoader
{
    private static readonly Dictionary<string, Func<GameObject>> builders = new(StringComparer.Ordinal);

    static OfferViewLoader() => EngineReset.Register(builders.Clear);

    /// <summary>Registers the builder of the view named <paramref name="assetName"/>, replacing an earlier one.</summary>
    public static void Register(string assetName, Func<GameObject> build) => builders[assetName] = build;

    /// <inheritdoc />
    public void Load(string assetName, Action<GameObject?> onLoaded)
    {
        void Answer()
        {
            EngineLoop.BeforeUpdates -= Answer;
            GameObject? made = null;
            if (builders.TryGetValue(assetName, out var build))
            {
                try
                {
                    made = build();
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, $"LiveOps: building the offer view {assetName} failed");
                }
            }
            onLoaded(made);
        }
        EngineLoop.BeforeUpdates += Answer;
    }
}

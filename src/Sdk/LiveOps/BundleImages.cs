using System.Text.Json;

namespace Foldway.Sdk.LiveOps;

/// <summary>
/// The content images of a content set, from the table "Images" (records with "Id" and "Sprite", the game's art
/// id that draws the image). Loads are answered on a later frame, as a download would be.
/// </summary>
internal sealed class BundleImages : IDisposable
{
    /// <summary>The table of images.</summary>
    public const string Table = "Images";

    private readonly Dictionary<string, string> sprites = new(StringComparer.Ordinal);
    private readonly FrameReportQueue<(string Id, Action<string?> OnLoaded)> loads;

    public BundleImages() => loads = new FrameReportQueue<(string, Action<string?>)>(1, Deliver);

    /// <summary>Replaces the known images with those of <paramref name="content"/>.</summary>
    public void Read(ContentSet content)
    {
        sprites.Clear();
        foreach (var record in content.GetTable(Table))
        {
            using var document = JsonDocument.Parse(record);
            var root = document.RootElement;
            if (root.TryGetProperty("Id", out var id) && id.ValueKind == JsonValueKind.String
                && root.TryGetProperty("Sprite", out var sprite) && sprite.ValueKind == JsonValueKind.String)
                sprites[id.GetString()!] = sprite.GetString()!;
            else
                Log.Warning($"LiveOps: skipped an image of table '{Table}' without an id or sprite: {LogText.Clip(record)}");
        }
    }

    /// <summary>Answers the art id of image <paramref name="imageId"/> on a later frame; none, with a log line, for an unknown id.</summary>
    public void Load(string imageId, Action<string?> onLoaded) => loads.Enqueue((imageId, onLoaded));

    /// <summary>Drops the loads still waiting.</summary>
    public void Dispose() => loads.Clear();

    private void Deliver((string Id, Action<string?> OnLoaded) load)
    {
        var found = sprites.TryGetValue(load.Id, out var sprite);
        if (!found) Log.Warning($"LiveOps: no content image '{LogText.Clip(load.Id)}'");
        try
        {
            load.OnLoaded(found ? sprite : null);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"LiveOps: a receiver of the content image '{LogText.Clip(load.Id)}' failed");
        }
    }
}

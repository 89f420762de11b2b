namespace Foldway.Sdk.LiveOps;

/// <summary>
/// The content service's store side as a local stand-in: its product list (answered in a later frame, or failed
/// with an error code when scripted), the purchase reports it receives, kept in order for tests to read, and the
/// rewarded ads watched towards each ad-priced store item, kept in the preferences store so a restart neither loses
/// an ad watched nor counts it twice.
/// </summary>
public static class ContentPurchases
{
    private static readonly Mediation.LaterFrames later = new();
    private static readonly List<ContentPurchaseReport> reports = new();

    /// <summary>The preferences key prefix of the ads watched towards a store item.</summary>
    public const string AdsWatchedKey = "LiveOps.AdsWatched.";
    private static int? failNextCode;

    static ContentPurchases() => EngineReset.Register(Reset);

    /// <summary>The content table of store products: records with a "ProductId".</summary>
    public const string ProductsTable = "Products";

    /// <summary>The products the list answers: those a test set, else the published content's store products.</summary>
    public static List<ContentProduct> Products { get; set; } = new();

    /// <summary>Takes the store products of the service's content, unless a list was set already.</summary>
    internal static void Publish(ContentSet content)
    {
        if (Products.Count > 0) return;
        foreach (var record in content.GetTable(ProductsTable))
        {
            using var document = System.Text.Json.JsonDocument.Parse(record);
            if (document.RootElement.TryGetProperty("ProductId", out var id) && id.ValueKind == System.Text.Json.JsonValueKind.String && id.GetString() is { Length: > 0 } productId)
                Products.Add(new ContentProduct(productId, productId, 1));
        }
    }

    /// <summary>The purchase reports received, oldest first.</summary>
    public static IReadOnlyList<ContentPurchaseReport> Reports => reports;

    /// <summary>Makes the next product-list request fail with <paramref name="code"/> (0: no specific error).</summary>
    public static void FailNextProductList(int code) => failNextCode = code;

    /// <summary>Answers the product list in a later frame: the products, or the error code of a scripted failure.</summary>
    public static void GetProducts(Action<IReadOnlyList<ContentProduct>?, int> onAnswer)
    {
        var code = failNextCode;
        failNextCode = null;
        later.Run(() => onAnswer(code is null ? Products.ToArray() : null, code ?? -1));
    }

    /// <summary>Counts one rewarded ad watched for the store item <paramref name="storeItemId"/>.</summary>
    public static void AdWatched(string storeItemId) => Prefs.SetInt(AdsWatchedKey + storeItemId, AdsWatched(storeItemId) + 1);

    /// <summary>Rewarded ads watched so far for the store item; a negative stored count reads as none.</summary>
    public static int AdsWatched(string storeItemId) => Math.Max(0, Prefs.GetInt(AdsWatchedKey + storeItemId));

    /// <summary>True once the store item has had <paramref name="adsNeeded"/> ads watched; the count then starts again.</summary>
    public static bool TakeEnoughAds(string storeItemId, int adsNeeded)
    {
        if (AdsWatched(storeItemId) < adsNeeded) return false;
        Prefs.DeleteKey(AdsWatchedKey + storeItemId);
        return true;
    }

    /// <summary>Records a store purchase made and validated outside the live-ops shop.</summary>
    public static void ReportPurchase(ContentPurchaseReport report) => reports.Add(report);

    private static void Reset()
    {
        later.Clear();
        reports.Clear();
        failNextCode = null;
        Products = new List<ContentProduct>();
    }
}

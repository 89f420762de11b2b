namespace Foldway.Sdk.LiveOps;

/// <summary>
/// The content service's store side as a local stand-in: its product list (answered in a later frame, or failed
/// with an error code when scripted), and the purchase reports it receives, kept in order for tests to read.
/// </summary>
public static class ContentPurchases
{
    private static readonly Mediation.LaterFrames later = new();
    private static readonly List<ContentPurchaseReport> reports = new();
    private static readonly Dictionary<string, int> adsWatched = new(StringComparer.Ordinal);
    private static int? failNextCode;

    static ContentPurchases() => EngineReset.Register(Reset);

    /// <summary>The products the list answers; empty unless a test sets it.</summary>
    public static List<ContentProduct> Products { get; set; } = new();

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
    public static void AdWatched(string storeItemId) => adsWatched[storeItemId] = AdsWatched(storeItemId) + 1;

    /// <summary>Rewarded ads watched so far for the store item.</summary>
    public static int AdsWatched(string storeItemId) => adsWatched.GetValueOrDefault(storeItemId);

    /// <summary>True once the store item has had <paramref name="adsNeeded"/> ads watched; the count then starts again.</summary>
    public static bool TakeEnoughAds(string storeItemId, int adsNeeded)
    {
        if (AdsWatched(storeItemId) < adsNeeded) return false;
        adsWatched.Remove(storeItemId);
        return true;
    }

    /// <summary>Records a store purchase made and validated outside the live-ops shop.</summary>
    public static void ReportPurchase(ContentPurchaseReport report) => reports.Add(report);

    private static void Reset()
    {
        later.Clear();
        reports.Clear();
        adsWatched.Clear();
        failNextCode = null;
        Products = new List<ContentProduct>();
    }
}

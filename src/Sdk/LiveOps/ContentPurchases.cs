namespace Foldway.Sdk.LiveOps;

/// <summary>
/// The content service's store side as a local stand-in: its product list (answered in a later frame, or failed
/// with an error code when scripted), and the purchase reports it receives, kept in order for tests to read.
/// </summary>
public static class ContentPurchases
{
    private static readonly Mediation.LaterFrames later = new();
    private static readonly List<ContentPurchaseReport> reports = new();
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

/*
 * Shows the purchase that the store holds waiting and hands the player's answer back to it. The
 * component listens to two store events from Awake until OnDestroy: one opens the dialog for a
 * purchase, the other closes it. A tap on a button only answers the purchase on show; the dialog
 * stays up until the store reports that purchase ended. The widgets are built at the first
 * opening, then hidden and refilled for later ones.
 */
using System.Numerics;
using Foldway.Art;
using Foldway.Engine.UI;
using Foldway.Scenes;
using Foldway.Sdk.Store;

namespace Foldway.Store.Purchases;

/// <summary>
/// Presents the store stand-in's purchases: a dialog over everything with the product's title and price and three
/// answers, Buy, Cancel and Fail. The store decides what each answer does; this only draws and passes the tap on.
/// </summary>
public class PurchaseDialog : Behaviour
{
    /// <summary>Sorting order of the dialog: above the overlay and every screen.</summary>
    public const int SortingOrder = 1100;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Color Ink = Color.FromBytes(0x3A, 0x2E, 0x6E);
    /// <summary>
    /// Null until the first purchase opens the dialog; title and price are set in the same build.
    /// </summary>
    private GameObject? root;
    private Text? title, price;
    /// <summary>
    /// The purchase the buttons answer, or null while the dialog is hidden.
    /// </summary>
    private WaitingPurchase? shown;

    /// <summary>True while the dialog is on screen.</summary>
    public bool IsShowing => shown != null;

    /// <inheritdoc />
    protected override void Awake()
    {
        StoreSandbox.PurchaseWaiting += Open;
        StoreSandbox.PurchaseEnded += Closed;
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        // The events belong to the store, not to this component, so without this they would go on
        // calling it after it is destroyed.
        StoreSandbox.PurchaseWaiting -= Open;
        StoreSandbox.PurchaseEnded -= Closed;
    }

    private void Open(WaitingPurchase purchase)
    {
        shown = purchase;
        // Has to run before the texts are set, since the first build is what creates them.
        root ??= Build();
        title!.Value = purchase.Product.LocalizedTitle;
        price!.Value = purchase.Product.LocalizedPriceString;
        root.SetActive(true);
    }

    private void Closed(WaitingPurchase purchase)
    {
        // If purchase B was opened over A, the end of A leaves B on screen.
        if (!ReferenceEquals(shown, purchase)) return;
        shown = null;
        root?.SetActive(false);
    }

    private void Answer(PurchaseOutcome outcome) => shown?.Answer(outcome);

    private GameObject Build()
    {
        var canvas = UiBuilder.Canvas("PurchaseDialog", SortingOrder);
        // The canvas is cached in root, so it has to outlive scene changes to be shown again.
        Object.DontDestroyOnLoad(canvas.GameObject);
        UiBuilder.Stretch("Backdrop", canvas.Transform).GameObject.AddComponent<Image>().Color = new Color(0.05f, 0.03f, 0.15f, 0.7f);
        var window = UiBuilder.Panel("StoreWindow", canvas.Transform, Centre, new Vector2(0f, -40f), new Vector2(900f, 1000f), "ui/panel").Transform;
        var ribbon = UiBuilder.Panel("Ribbon", window, new Vector2(0.5f, 1f), new Vector2(0f, -10f), new Vector2(620f, 140f), UiArt.Button("blue"));
        ribbon.RaycastTarget = false;
        var header = UiBuilder.Label("Header", ribbon.Transform, Centre, new Vector2(0f, 6f), new Vector2(600f, 110f), "Store", 66, Color.White);
        header.Bold = true;
        header.Outline = true;
        header.OutlineColor = UiBuilder.CaptionOutline;
        // Left empty here, as is the price; Open fills both for each purchase.
        title = UiBuilder.Label("ProductTitle", window, Centre, new Vector2(0f, 250f), new Vector2(820f, 110f), "", 64, Ink);
        title.Bold = true;
        var plate = UiBuilder.Panel("PricePlate", window, Centre, new Vector2(0f, 90f), new Vector2(460f, 150f), "ui/panel/inset");
        plate.RaycastTarget = false;
        price = UiBuilder.Label("ProductPrice", plate.Transform, Centre, Vector2.Zero, new Vector2(440f, 130f), "", 84, Ink);
        price.Bold = true;
        UiBuilder.Label("Note", window, Centre, new Vector2(0f, -40f), new Vector2(820f, 70f), "Test store: no money is charged", 38, Color.FromBytes(0x7A, 0x74, 0x9E));
        UiBuilder.Button("StoreBuy", window, Centre, new Vector2(0f, -170f), new Vector2(560f, 150f), "Buy").OnClick.AddListener(() => Answer(PurchaseOutcome.Succeed));
        // Cancel and Fail sit 300 apart and are 270 wide, which leaves a gap of 30 between them.
        UiBuilder.Button("StoreCancel", window, Centre, new Vector2(-150f, -340f), new Vector2(270f, 120f), "Cancel", "grey").OnClick.AddListener(() => Answer(PurchaseOutcome.Cancel));
        UiBuilder.Button("StoreFail", window, Centre, new Vector2(150f, -340f), new Vector2(270f, 120f), "Fail", "red").OnClick.AddListener(() => Answer(PurchaseOutcome.Fail));
        return canvas.GameObject;
    }
}

/*
 * Tests the sandbox store by itself, with a recording listener in the place of the game. The
 * listener turns every callback into a short line in Heard, so one comparison checks both what was
 * called and in what order. Answers and deliveries arrive as the host runs frames, not inside the
 * call that asks for them. The ledger is a file in a temporary folder of the test, and resetting
 * the engine, setting the path again and calling Start plays a relaunch over the same receipts.
 */
using Foldway.Sdk.Store;

namespace Foldway.Game.Tests.Store.Sandbox;

[Collection("Game")]
public class StoreSandboxTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("foldway-sandbox-").FullName;
    private readonly HeadlessHost host = new(seed: 1);
    private readonly Listener listener = new();

    public StoreSandboxTests()
    {
        // Has to be set before Start, and again after each reset that should find the same ledger.
        StoreSandbox.LedgerPath = LedgerPath;
        StoreSandbox.Catalogue = new StoreCatalogue
        {
            products =
            [
                new CatalogueEntry { id = "pack", title = "Pack", priceText = "$0.99", price = 0.99m },
                new CatalogueEntry { id = "forever", title = "Forever", priceText = "$2.99", price = 2.99m, type = StoreProductType.NonConsumable },
            ],
        };
    }

    private string LedgerPath => Path.Combine(folder, "store", "receipts.json");

    public void Dispose()
    {
        EngineReset.ResetAll();
        Directory.Delete(folder, true);
    }

    private sealed class Listener : IStoreListener
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Complete lets the store finish the transaction; Pending leaves it to be delivered again
        /// at the next start.
        /// </summary>
        public ProcessingResult Answer { get; set; } = ProcessingResult.Complete;

        public void OnInitialized() => Heard.Add("ready");

        public void OnInitializeFailed(string message) => Heard.Add("no store");

        public ProcessingResult ProcessPurchase(StorePurchase purchase)
        {
            // The payload comes last, so a purchase without one is heard as "paid pack " with a
            // trailing space.
            Heard.Add("paid " + purchase.Product.Id + " " + purchase.Payload);
            return Answer;
        }

        public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason) => Heard.Add("refused " + reason);

        public void OnPurchaseFailedDetailed(StoreProduct product, string description) => Heard.Add("failed");
    }

    /// <summary>
    /// Asks for "unlisted" as well, which the catalogue lacks, so that a purchase of it can be
    /// shown to be refused.
    /// </summary>
    private void Start(int frames = 5)
    {
        StoreSandbox.Initialize(listener, [("pack", StoreProductType.Consumable), ("forever", StoreProductType.NonConsumable), ("unlisted", StoreProductType.Consumable)]);
        host.RunFrames(frames);
    }

    [Fact]
    public void The_store_answers_its_start_a_few_frames_later_or_fails_when_scripted()
    {
        StoreSandbox.Script.InitFrames = 3;
        // Two frames are short of the three scripted; the two that follow go past them.
        Start(frames: 2);
        Assert.Empty(listener.Heard);
        host.RunFrames(2);
        Assert.Equal(["ready"], listener.Heard);
        Assert.False(StoreSandbox.Purchase("unlisted"));

        EngineReset.ResetAll();
        StoreSandbox.Script.FailInit = true;
        Start();
        // The same listener is kept across the reset, so the first run's "ready" is still at the
        // front.
        Assert.Equal(["ready", "no store"], listener.Heard);
        Assert.False(StoreSandbox.Purchase("pack"));
    }

    [Theory]
    [InlineData(PurchaseOutcome.Succeed, "paid pack x", 1)]
    [InlineData(PurchaseOutcome.Cancel, "refused UserCancelled", 0)]
    [InlineData(PurchaseOutcome.Fail, "failed", 0)]
    public void A_scripted_purchase_ends_as_scripted_and_only_a_paid_one_enters_the_ledger(PurchaseOutcome outcome, string heard, int entries)
    {
        Start();
        StoreSandbox.Script.NextPurchase(outcome);
        Assert.True(StoreSandbox.Purchase("pack", "x"));
        // The accepted call returns before any outcome is heard; that comes with the frames below.
        Assert.Equal(["ready"], listener.Heard);
        host.RunFrames(3);
        Assert.Equal(["ready", heard], listener.Heard);
        Assert.Equal(entries, StoreSandbox.Ledger.Record.transactions.Count);
    }

    [Fact]
    public void A_purchase_that_asks_the_player_waits_for_the_presenter_and_a_pending_one_waits_for_ever()
    {
        var shown = new List<WaitingPurchase>();
        StoreSandbox.PurchaseWaiting += shown.Add;
        Start();
        // No outcome is scripted, so the purchase is handed to PurchaseWaiting for someone to
        // answer.
        StoreSandbox.Purchase("pack");
        host.RunFrames(3);
        var waiting = Assert.Single(shown);
        waiting.Answer(PurchaseOutcome.Succeed);
        // The first answer stands: this one adds no failure to what is heard.
        waiting.Answer(PurchaseOutcome.Fail);
        host.RunFrames(3);
        Assert.Equal(["ready", "paid pack "], listener.Heard);

        StoreSandbox.Script.NextPurchase(PurchaseOutcome.StayPending);
        StoreSandbox.Purchase("pack");
        host.RunFrames(30);
        // A scripted pending purchase is not shown to the presenter, so the list still holds just
        // the first one.
        Assert.Single(shown);
        Assert.NotNull(StoreSandbox.Waiting);
        Assert.Equal(2, listener.Heard.Count);
    }

    [Fact]
    public void A_paid_transaction_not_answered_complete_is_delivered_again_at_every_start_until_it_is()
    {
        // The game takes the payment but does not confirm it, which leaves the transaction
        // unfinished in the ledger file.
        listener.Answer = ProcessingResult.Pending;
        Start();
        StoreSandbox.Script.NextPurchase(PurchaseOutcome.Succeed);
        StoreSandbox.Purchase("forever", "kept");
        host.RunFrames(3);

        EngineReset.ResetAll();
        StoreSandbox.LedgerPath = LedgerPath;
        listener.Answer = ProcessingResult.Complete;
        Start();
        // The second run delivers the same purchase again with its payload, which must therefore
        // have been read back from the file.
        Assert.Equal(["ready", "paid forever kept", "ready", "paid forever kept"], listener.Heard);
        Assert.True(StoreSandbox.Product("forever")!.HasReceipt);

        EngineReset.ResetAll();
        StoreSandbox.LedgerPath = LedgerPath;
        Start();
        // "ready" being the last line shows that the confirmed transaction was not delivered a
        // third time.
        Assert.Equal("ready", listener.Heard[^1]);
        Assert.True(StoreSandbox.Product("forever")!.HasReceipt, "an owned non-consumable keeps its receipt for restore");
        Assert.False(StoreSandbox.Product("pack")!.HasReceipt);
    }

    [Fact]
    public void An_unreadable_ledger_is_kept_aside_logged_and_started_fresh()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(LedgerPath)!);
        File.WriteAllText(LedgerPath, "{ broken");
        using var log = new LogCapture();
        Start();
        StoreSandbox.Script.NextPurchase(PurchaseOutcome.Succeed);
        StoreSandbox.Purchase("pack");
        host.RunFrames(3);

        Assert.True(log.Has(LogLevel.Warning, "the receipt ledger could not be read"));
        // The damaged file is moved to a new name with its content intact, so the receipts in it
        // are not lost.
        var aside = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(LedgerPath)!, "receipts.json.unreadable-*"));
        Assert.Equal("{ broken", File.ReadAllText(aside));
        // Reopened from disk, the ledger holds just the new purchase, and no temporary file
        // remains from writing it.
        Assert.Single(ReceiptLedger.Open(LedgerPath).Record.transactions);
        Assert.False(File.Exists(LedgerPath + ".tmp"));
    }
}

/*
 * Runs purchases from the buy call to the finished ledger entry, with StoreSandbox scripted to
 * pay, cancel, fail or stay pending. StoreBed supplies the running manager, the stored entries and
 * a restart that plays the next launch of the game. A grant leaves traces in several places, so
 * tests compare balances, prefs keys, iapGranted_ records and the ledger's finished flag. The
 * order matters throughout: the grant is stored before the store finishes the transaction, so one
 * delivered again after a stop in between is recognised and not paid twice.
 */
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Saves;
using Foldway.Sdk.Store;
using Foldway.Store;
using Foldway.Store.Products;
using Foldway.Store.Purchases;
using Nimbra.Core.UI;

namespace Foldway.Game.Tests.Store.Purchases;

[Collection("Game")]
public class StorePurchaseTests : IDisposable
{
    /// <summary>
    /// The expected amounts follow from these products: coins.1 pays 20,000, coins.2 pays 200,000,
    /// noads pays 10,000 and removes ads, and lto.coins pays 200,000 unless an override travels
    /// with the purchase.
    /// </summary>
    private const string CoinPack = "com.nimbragames.foldway.coins.1";
    private const string BigCoinPack = "com.nimbragames.foldway.coins.2";
    private const string NoAds = "com.nimbragames.foldway.noads";
    private const string LimitedCoins = "com.nimbragames.foldway.lto.coins";
    private readonly StoreBed bed = new();
    /// <summary>
    /// Filled by the manager's completion event, whereas results is filled by the callback handed
    /// to a single purchase. A transaction redelivered at start has no caller, and the tests expect
    /// no completion for it.
    /// </summary>
    private readonly List<(bool, IAPManager.Placement)> completions = [];
    private readonly List<bool> results = [];

    public StorePurchaseTests() => IAPManager.OnCompletePurchase.AddListener(completions.Add);

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Also asserts that the ledger holds exactly one transaction, so a duplicate entry fails the
    /// test here.
    /// </summary>
    private static LedgerEntry OnlyEntry() => Assert.Single(StoreSandbox.Ledger.Record.transactions);

    [Fact]
    public void A_bought_coin_pack_pays_once_shows_the_reward_popup_and_is_saved_as_granted_before_the_store_finishes_it()
    {
        bed.Buy(CoinPack, PurchaseOutcome.Succeed, results.Add);

        Assert.Equal(20_000, CoinManager.CoinBalance);
        Assert.Equal([true], results);
        Assert.Equal([(true, IAPManager.Placement.DeckUnlock)], completions);
        Assert.NotNull(Object.FindObjectOfType<RewardPanelUI>());
        var entry = OnlyEntry();
        Assert.True(entry.finished);
        Assert.True(GrantedTransactions.Has(entry.transactionId));
        // Looks in the backing store and not through Prefs, which shows that the grant record was
        // really written out.
        Assert.True(bed.Store.Entries.ContainsKey("iapGranted_" + entry.transactionId), "the grant is stored before the store is told it is complete");
        Assert.True(bed.Store.Entries.ContainsKey("moneyBalance"));
        Assert.Equal(entry.transactionId, IAPManager.LastTransactionID);
        Assert.Contains("PurchasedIAP:" + CoinPack + ":DeckUnlock", Foldway.Sdk.Analytics.AnalyticsSink.Recorder.OnChannel(Foldway.Sdk.AppAnalytics.AppAnalyticsSdk.Channel)
            .Where(r => r.Name == "design").Select(r => (string)r.Parameters["event_id"]!));
        Assert.False(bed.Manager.overlay!.ActiveSelf);
    }

    [Theory]
    [InlineData(PurchaseOutcome.Cancel, "Purchase cancelled!")]
    [InlineData(PurchaseOutcome.Fail, "Purchase failed!")]
    public void A_purchase_the_player_does_not_pay_grants_nothing_and_says_why(PurchaseOutcome outcome, string toast)
    {
        // A refusal is reported three ways: through this event, as false to the caller, and as a
        // false completion with the placement.
        var failed = new List<StoreProduct>();
        IAPManager.PurchaseFailedEvent.AddListener(failed.Add);

        bed.Buy(CoinPack, outcome, results.Add);

        Assert.Equal(0, CoinManager.CoinBalance);
        Assert.Equal([false], results);
        Assert.Equal([(false, IAPManager.Placement.DeckUnlock)], completions);
        Assert.Equal(CoinPack, Assert.Single(failed).Id);
        Assert.Equal([toast], bed.ToastsShown());
        Assert.Empty(StoreSandbox.Ledger.Record.transactions);
        Assert.False(bed.Manager.overlay!.ActiveSelf);
    }

    [Fact]
    public void A_purchase_left_pending_keeps_the_overlay_up_and_answers_nothing()
    {
        bed.Buy(CoinPack, PurchaseOutcome.StayPending, results.Add);
        // Two seconds are ample for an answer that was going to come, so the empty lists mean that
        // none was given.
        bed.Host.RunSeconds(2f);

        Assert.Equal((0, 0, 0), (CoinManager.CoinBalance, results.Count, completions.Count));
        Assert.True(bed.Manager.overlay!.ActiveSelf);
        Assert.Equal(CoinPack, StoreSandbox.Waiting!.Product.Id);
    }

    [Fact]
    public void A_purchase_that_cannot_start_calls_back_false_at_once()
    {
        // Covers two reasons for not starting: an id with no product, then a store that has not
        // been started. No frame runs between the second call and the check, so its callback must
        // come from inside the call.
        bed.Manager.PurchaseLegacy("com.nimbragames.foldway.nothing", results.Add);
        bed.Restart(start: false);
        bed.Manager.PurchaseLegacy(CoinPack, results.Add);

        Assert.Equal([false, false], results);
        Assert.Null(StoreSandbox.Waiting);
    }

    [Fact]
    public void A_non_consumable_bought_again_on_the_same_install_grants_nothing_but_still_completes()
    {
        bed.Buy(NoAds, PurchaseOutcome.Succeed, results.Add);
        bed.Buy(NoAds, PurchaseOutcome.Succeed, results.Add);

        // Two purchases would make 20,000; the key stored under the product id after the first one
        // stops the second grant.
        Assert.Equal(10_000, CoinManager.CoinBalance);
        Assert.Equal(1, Prefs.GetInt(PersistentKeys.adsRemoved));
        Assert.Equal([true, true], results);
        Assert.Equal(2, completions.Count);
        Assert.Equal("true", Prefs.GetString(NoAds));
    }

    [Fact]
    public void A_reward_override_pays_that_one_purchase_and_travels_with_its_transaction_not_the_record()
    {
        bed.Buy(LimitedCoins, PurchaseOutcome.Succeed, rewardOverride: new RewardOverride(Currency.Coin, 270_000));

        Assert.Equal(270_000, CoinManager.CoinBalance);
        Assert.Equal(200_000, bed.Manager.FindProduct(LimitedCoins)!.CoinReward);
        // The override is carried in the transaction's payload, with the amount after the colon,
        // so the product record keeps its 200,000.
        Assert.Equal("0:270000", OnlyEntry().payload);
    }

    [Fact]
    public void A_paid_consumable_left_unfinished_by_the_last_run_is_granted_at_the_next_start_with_a_toast_and_no_completion()
    {
        // Puts a paid but unfinished entry in the ledger, as a run that stopped before its grant
        // would leave it.
        StoreSandbox.Ledger.AddPaid("t-left", BigCoinPack, "");
        bed.Restart();

        Assert.Equal(200_000, CoinManager.CoinBalance);
        Assert.Equal([PurchaseGrant.SuccessToast], bed.ToastsShown());
        Assert.Empty(completions);
        Assert.True(OnlyEntry().finished);
    }

    [Fact]
    public void A_long_ledger_of_unfinished_transactions_is_granted_a_bounded_share_a_frame_each_share_stored_before_it_is_finished()
    {
        // Two full shares and a remainder of 5, so delivery has to spread over three frames.
        const int Left = 2 * StoreSandbox.RedeliveriesPerFrame + 5;
        for (int i = 0; i < Left; i++) StoreSandbox.Ledger.AddPaid("t-" + i, CoinPack, "");
        // The store is held back so that the loop below can watch delivery one frame at a time.
        bed.Restart(start: false);
        bed.Manager.InitializeWithProducts([], null);

        var finishedPerFrame = new List<int>();
        for (int frame = 0; frame < 12; frame++)
        {
            bed.Host.RunFrames(1);
            int finished = StoreSandbox.Ledger.Record.transactions.Count(t => t.finished);
            var stored = bed.Store.LoadAll();
            // Checked after every frame: the finished transactions, the stored grant records and
            // the coins must agree, so no share is finished without its grant being stored.
            Assert.Equal(finished, stored.Keys.Count(k => k.StartsWith("iapGranted_", StringComparison.Ordinal)));
            Assert.Equal(finished * 20_000, CoinManager.CoinBalance);
            // Notes a count only when it changes, and skips the zeros before the first delivery.
            // With a share of n, frames reading 0, n, n, 2n are noted as n, 2n.
            if (finishedPerFrame.Count == 0 ? finished > 0 : finished != finishedPerFrame[^1]) finishedPerFrame.Add(finished);
        }

        Assert.Equal([StoreSandbox.RedeliveriesPerFrame, 2 * StoreSandbox.RedeliveriesPerFrame, Left], finishedPerFrame);
    }

    [Fact]
    public void A_redelivered_transaction_already_granted_is_only_completed()
    {
        StoreSandbox.Ledger.AddPaid("t-done", BigCoinPack, "");
        GrantedTransactions.Record("t-done");
        // The record has to reach the store before the restart, or the next run would not know the
        // transaction and would pay it.
        Prefs.Save();
        bed.Restart();

        Assert.Equal(0, CoinManager.CoinBalance);
        Assert.True(OnlyEntry().finished);
    }

    [Fact]
    public void A_product_bought_for_the_live_ops_service_is_not_granted_here_but_gets_its_once_key_and_a_true_answer()
    {
        StoreSandbox.Script.NextPurchase(PurchaseOutcome.Succeed);
        // Purchase, unlike PurchaseLegacy, leaves the reward to the live ops service: no coins and
        // no ad removal here, just the once key and the answer.
        bed.Manager.Purchase(NoAds, results.Add);
        bed.Host.RunFrames(4);

        Assert.Equal([true], results);
        Assert.Equal((0, 0), (CoinManager.CoinBalance, Prefs.GetInt(PersistentKeys.adsRemoved)));
        Assert.Equal("true", Prefs.GetString(NoAds));
    }

    [Fact]
    public void An_owned_non_consumable_is_restored_once_per_install_with_a_toast()
    {
        StoreSandbox.AddOwnedReceipt(NoAds);
        bed.Restart();
        // The restart has the receipt to restore from and this asks again, yet the balance shows a
        // single grant of 10,000.
        IAPManager.RestorePurchases();
        bed.Host.RunSeconds(6f);

        Assert.Equal(10_000, CoinManager.CoinBalance);
        Assert.Equal(1, Prefs.GetInt(PersistentKeys.adsRemoved));
        Assert.True(bed.Manager.HasPermanentNoAdsReceipt());
        Assert.Empty(completions);
    }

    [Fact]
    public void The_grant_credits_and_announces_before_it_stores_the_product_keys()
    {
        var record = bed.Manager.FindProduct(NoAds)!;
        (int Coins, bool Purchased, bool Once, bool Popup)? seen = null;
        // Takes a snapshot at the moment of the event: the coins are in and the popup is up, but
        // neither product key is written. Listeners can therefore still tell a first purchase from
        // a repeat.
        record.PurchaseGrantedEvent.AddListener(() => seen = (CoinManager.CoinBalance, record.IsPurchased(), Prefs.HasKey(NoAds), Object.FindObjectOfType<RewardPanelUI>() != null));

        bed.Buy(NoAds, PurchaseOutcome.Succeed);

        Assert.Equal((10_000, false, false, true), seen);
        Assert.True(record.IsPurchased());
        Assert.True(record.IsPurchasedInCurrentInstall());
    }

    [Fact]
    public void A_premium_pass_without_a_battle_pass_state_is_kept_waiting_and_the_rest_is_still_granted()
    {
        using var log = new LogCapture();
        bed.Buy("com.nimbragames.foldway.premiumpass", PurchaseOutcome.Succeed, results.Add);

        Assert.True(log.Has(LogLevel.Error, "BP progress failed to fetch"));
        // The pass has no state to apply to, so this flag keeps the premium track owed while the
        // purchase itself completes.
        Assert.Equal(1, Prefs.GetInt(PassGrants.PremiumTrackPendingKey));
        Assert.True(bed.Manager.FindProduct("com.nimbragames.foldway.premiumpass")!.IsPurchased());
        Assert.Equal([true], results);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_timed_effect_whose_time_is_over_ends_at_restore_unless_the_permanent_no_ads_has_a_receipt(bool permanentReceipt, bool ended)
    {
        var timed = new IAPProduct { ProductID_default = "com.nimbragames.foldway.noads.week", GrantsNoAds = true, UseEffectDuration = true, EffectDurationInHours = 24 };
        // Restore goes through the manager's product list, so the timed product has to be in it.
        bed.Manager.iAPProductsAndroid.Add(timed);
        // Thirty hours ago is past the 24-hour effect, so the receipt alone decides whether it is
        // ended.
        Prefs.SetString(timed.GetTimeStampKey(), StoredDate.ToStored(GameManager.Now.AddHours(-30)));
        if (permanentReceipt) StoreSandbox.AddOwnedReceipt(NoAds);

        bed.Manager.RestorePurchasesLocal();

        Assert.Equal(ended, Prefs.HasKey(timed.GetProductID() + "_effectEnded"));
    }
}

/*
 * Drives purchases, subscriptions and restores through PurchaseManager and checks what the
 * callbacks, the buttons and the saved data say afterwards. The first three tests tap a StoreCard
 * on the screen; the others put in a ScriptedStore, which answers only when the test calls Open,
 * its Listener or EndRestore. Callbacks add their outcome to answers, so one comparison checks
 * both their order and that none comes twice. A further Start within a test plays the next launch
 * on the same data folder.
 */
using Nimbra;
using Pizza.Content;
using static Nimbra.PurchaseButton.ButtonState;

namespace Pizza.Tests.Services;

public class PurchaseTests : ServicesTest
{
    /// <summary>
    /// The developerPayload is JSON kept as a string inside JSON, so a reader has to parse it a
    /// second time to reach the two trial flags.
    /// </summary>
    const string Trials = """{"developerPayload":"{\"is_free_trial\":false,\"has_introductory_price_trial\":false}"}""";

    /// <summary>
    /// xUnit builds a new instance for each test case, so the store and the answers begin fresh
    /// there, yet both outlive a Start inside the test.
    /// </summary>
    readonly ScriptedStore store = new();
    readonly List<string> answers = [];

    static PurchaseManager Manager => PurchaseManager.Instance;

    [Fact]
    public void No_ads_is_bought_on_the_card_is_reported_and_stops_interstitials_for_good()
    {
        Start();
        var button = ShowButton();
        Assert.Equal((Unpurchased, "$2.99"), (button.State, button.priceLabel!.Value));

        Answer(button, card => card.cancelButton);
        Assert.Equal((Unpurchased, false), (button.State, Manager.HasProduct("no_ads")));
        Answer(button, card => card.buyButton);
        Assert.Equal((Purchased, false), (button.State, button.Node.Get<Button>().Interactable));
        Assert.Single(File.ReadLines(Path.Combine(DataFolder, "analytics.jsonl")), line =>
            line.Contains("no_ads") && line.Contains("2.99"));

        // Nothing is bought after this restart, so Purchased and the skipped interstitial must
        // come from what the first run saved.
        Start();
        Assert.Equal(Purchased, ShowButton().State);
        AdManager.Instance.ShowInterstitialWithKey("Place", onFailure: error => answers.Add($"{error}"));
        Assert.Equal(["SkippedByProduct"], answers);
    }

    [Fact]
    public void A_purchase_outlasts_the_screen_that_asked_for_it()
    {
        Start();
        Tap(ShowButton());
        ReloadScene();
        var button = ShowButton();
        Assert.False(button.Node.Get<Button>().Interactable);

        // The card outlives the reload, and its answer has to reach a button that was built after
        // the purchase was asked for.
        Tap(Scene.Find<StoreCard>()!.buyButton);
        Assert.Equal(Purchased, button.State);
    }

    [Fact]
    public void A_purchase_that_the_game_failed_to_take_comes_again_at_the_next_start()
    {
        Start();
        // The success callback throws, which stands for a game that failed to hand the product
        // over. The single answer, Unknown, goes to the failure callback, and the next start must
        // deliver the purchase anew.
        Manager.Purchase("no_ads", _ => throw new InvalidOperationException(), (_, error) => answers.Add($"{error}"));
        Host.Run(1);
        Tap(Scene.Find<StoreCard>()!.buyButton);
        Manager.ResetData();

        Start();
        Host.Run(1);
        Assert.Equal(["Unknown"], answers);
        Assert.True(Manager.HasProduct("no_ads"));
    }

    [Fact]
    public void Early_callers_wait_for_one_start_and_a_failed_start_is_tried_again()
    {
        StartScripted();
        Buy("coins");
        Manager.LoadProductInfo("club", _ => answers.Add("info"), (_, error) => answers.Add($"{error}"));
        // One failed start answers both waiting calls, the purchase and the product info, which
        // gives the first two entries of answers.
        store.Listener.OnInitializeFailed(InitializationFailureReason.AppNotKnown);
        Assert.Equal(1, store.Starts);

        // In the second round coins waits for the new start, so club is turned away at once with
        // Processing. Open then lets coins through to the store, and Asked holds that request
        // alone.
        Buy("coins");
        Buy("club");
        store.Open();
        store.Listener.ProcessPurchase(store.Coins);
        Buy("nothing");
        Device.Current.IsOnline = false;
        Buy("coins");

        Assert.Equal(
            ["FailedToInitalize", "FailedToInitalize", "Processing", "coins", "InvalidItem", "NetworkUnavailable"], answers);
        Assert.Equal((2, "coins", false), (store.Starts, store.Asked.Single(), Manager.HasProduct("coins")));
        // The error line must be claimed here, because EngineTest.Dispose fails a test that leaves
        // one behind.
        ExpectError("You must forbid users' input!");
    }

    /// <summary>
    /// The cast 99 covers a reason without a mapping of its own, which must come out as Unknown.
    /// </summary>
    [Theory]
    [InlineData(PurchaseFailureReason.PurchasingUnavailable, "DeviceSettingsUnavailable")]
    [InlineData(PurchaseFailureReason.PaymentDeclined, "StoreError")]
    [InlineData(PurchaseFailureReason.ProductUnavailable, "InvalidItem")]
    [InlineData((PurchaseFailureReason)99, "Unknown")]
    public void A_failure_is_told_once_and_a_retry_from_its_callback_is_answered(PurchaseFailureReason reason, string error)
    {
        StartScripted();
        // The retry is made inside the failure callback, so the manager must have let go of the
        // failed purchase before it calls back; otherwise Buy would be answered Processing instead
        // of coins.
        Manager.Purchase("coins", _ => { }, (_, failure) =>
        {
            answers.Add($"{failure}");
            Buy("coins");
        });
        store.Open();
        store.Listener.OnPurchaseFailed(store.Coins, reason);
        store.Listener.ProcessPurchase(store.Coins);

        Assert.Equal([error, "coins"], answers);
    }

    /// <summary>
    /// The subscription stays with a Google purchase that has the trial payload and is reported as
    /// subscribed, or with an Apple receipt. An unknown state, a missing or unreadable payload, or
    /// another store name loses it.
    /// </summary>
    [Theory]
    [InlineData("GooglePlay", Trials, true, true)]
    [InlineData("GooglePlay", Trials, null, false)]
    [InlineData("GooglePlay", "{}", true, false)]
    [InlineData("GooglePlay", "garbage", true, false)]
    [InlineData("AppleAppStore", "", true, true)]
    [InlineData("Bazaar", Trials, true, false)]
    public void A_subscription_is_checked_when_the_store_starts(string name, string purchase, bool? isSubscribed, bool stays)
    {
        // The receipt is nested: the purchase text sits in GooglePayload.json, and that object is
        // written as a string into Payload.
        store.Club.Receipt = Json.Write(new UnityReceipt
        {
            Store = name,
            Payload = Json.Write(new GooglePayload { json = purchase }),
        });
        store.IsSubscribed = isSubscribed;
        StartScripted();
        // Registered before Open, so that the check made when the store starts has a product to
        // keep or drop.
        Manager.RegisterPurchasedProduct(new UnityIapProduct(store.Club));
        store.Open();

        // The store is not opened this time, so the answer rests on what the previous run saved.
        // The empty and null ids must neither match nor throw.
        StartScripted();
        Assert.Equal(stays, Manager.HasAnyOfProduct(["", null, "club"]));
    }

    [Theory]
    [InlineData(DevicePlatform.Android, true, true, "NotSupported")]
    [InlineData(DevicePlatform.IOS, false, true, "NetworkUnavailable")]
    [InlineData(DevicePlatform.IOS, true, true, "restored")]
    [InlineData(DevicePlatform.IOS, true, false, "Unknown")]
    public void A_restore_ends_in_one_callback_and_frees_the_buttons(
        DevicePlatform platform, bool isOnline, bool goesWell, string answer)
    {
        StartScripted(new() { Platform = platform, IsOnline = isOnline });
        var button = Show(StoreButtons.Restore);
        Manager.RestorePurchases(() => answers.Add("restored"), error => answers.Add($"{error}"));
        store.Open();
        // EndRestore is null when no restore reached the store; the button must be locked exactly
        // while one is pending.
        Assert.Equal(store.EndRestore is null, button.Node.Get<Button>().Interactable);
        store.EndRestore?.Invoke(goesWell);
        // A second ending with the opposite result must add no second answer.
        store.EndRestore?.Invoke(!goesWell);

        Assert.Equal([answer], answers);
        Assert.Equal((platform == DevicePlatform.IOS, true), (button.Node.Active, button.Node.Get<Button>().Interactable));
    }

    void StartScripted(Device? device = null) => Start(device, () => Outside.Provide<IStore>(() => store));

    void Buy(string id) =>
        Manager.Purchase(id, product => answers.Add(product.UnityProductId), (_, error) => answers.Add($"{error}"));

    PurchaseButton ShowButton() => Show(StoreButtons.NoAds);

    void Answer(PurchaseButton button, Func<StoreCard, Button> choose)
    {
        Tap(button);
        Host.Run(0.5f);
        Tap(choose(Scene.Find<StoreCard>()!));
    }
}

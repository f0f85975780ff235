namespace Muster.Services;

/// <summary>A store that asks for a confirmation and charges nothing. It remembers purchases only while the game runs.</summary>
public sealed class StandInStore(StandIns layer) : IStore
{
    readonly List<string> bought = [];

    /// <summary>The product whose confirmation is open.</summary>
    public string? PendingProduct { get; private set; }

    public void Purchase(string productId, string price, Action<PurchaseResult> onResult)
    {
        // One purchase at a time: a second request is answered Cancelled at once and leaves the
        // open dialog alone.
        if (PendingProduct != null)
        {
            onResult(PurchaseResult.Cancelled);
            return;
        }

        PendingProduct = productId;
        var bill = new Column(gap: 24)
        {
            new Label(price, 72).Tinted(Color.Hex(0xFFD84A)),
            MessageDialog.Text("T_TestStoreText"),
        };
        layer.Open(new MessageDialog("T_TestStoreTitle", "icons/shop", bill, "T_TestStoreBuy", "T_TestStoreCancel"), confirmed =>
        {
            // Cleared before onResult runs, so that the callback can itself start another purchase
            // without being refused.
            PendingProduct = null;
            if (confirmed)
                bought.Add(productId);

            var result = confirmed ? PurchaseResult.Completed : PurchaseResult.Cancelled;
            Log.Info($"Purchase {result}: {productId}");
            onResult(result);
        });
    }

    /// <summary>
    /// A product bought twice is reported once.
    /// </summary>
    public void RestorePurchases(Action<IReadOnlyList<string>> onRestored) => onRestored([.. bought.Distinct()]);

    public void RequestReview() =>
        layer.Open(new MessageDialog("T_ReviewTitle", "icons/star", MessageDialog.Text("T_ReviewText")));
}

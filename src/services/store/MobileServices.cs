namespace Muster.Services;

/// <summary>The game's door to the platform's store.</summary>
public static class MobileServices
{
    public static bool IsInitialized => Current.Store != null;

    static Connection Current => World.Current.State<Connection>();

    static IStore Store => Current.Store ?? Connect();

    public static void Init() => Connect();

    /// <summary>Asks for a product at the price on its button. Exactly one of the two callbacks follows.</summary>
    public static void Purchase(string productId, string price, Action onCompleted, Action? onCancelled = null) =>
        Store.Purchase(productId, price, result => (result == PurchaseResult.Completed ? onCompleted : onCancelled)?.Invoke());

    public static void RestorePurchases(Action<IReadOnlyList<string>> onRestored) => Store.RestorePurchases(onRestored);

    public static void RequestReview() => Store.RequestReview();

    static IStore Connect() => Current.Store = World.Current.Services.Get<IStore>();

    sealed class Connection
    {
        public IStore? Store { get; set; }
    }
}

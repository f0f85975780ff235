namespace Muster.Services;

public enum PurchaseResult
{
    Completed,
    Cancelled,
}

/// <summary>The platform's store.</summary>
public interface IStore
{
    /// <summary>Asks the player to buy a product and calls <paramref name="onResult"/> once.</summary>
    void Purchase(string productId, string price, Action<PurchaseResult> onResult);

    /// <summary>Reports the products that the store knows the player to have bought.</summary>
    void RestorePurchases(Action<IReadOnlyList<string>> onRestored);

    void RequestReview();
}

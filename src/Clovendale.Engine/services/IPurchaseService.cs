namespace Clovendale.Engine;

/// <summary>Something that is sold for money. A permanent product is bought once and can be restored.</summary>
public sealed record StoreProduct(string Id, string Title, decimal Price, bool IsPermanent);

/// <summary>How a purchase ended. A player who thinks better of one has not met a failure.</summary>
public enum PurchaseResult
{
    Bought,
    Cancelled,
    Failed,
}

/// <summary>How a restore ended: with the identifiers of the permanent products owned, or with a reason.</summary>
public sealed record RestoreResult(bool Succeeded, string Message, IReadOnlyList<string> Owned);

/// <summary>Sells products. Its answers arrive at the start of a later step, never within a call.</summary>
public interface IPurchaseService
{
    /// <summary>Puts a product on sale.</summary>
    void Offer(StoreProduct product);

    /// <summary>The price as the player's store writes it; null for a product that is not on sale.</summary>
    string? LocalizedPrice(string productId);

    /// <summary>Asks the player, then answers how the purchase ended.</summary>
    void Buy(string productId, Action<PurchaseResult> done);

    void Restore(Action<RestoreResult> done);
}

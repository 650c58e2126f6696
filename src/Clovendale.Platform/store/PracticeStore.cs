/*
 * Holds the offered products in memory, puts a purchase to the player on a sheet, and reports it
 * as bought only once the ledger has it on disk. Results reach the caller through the game host's
 * Post, not as return values.
 */
using System.Globalization;

namespace Clovendale.Platform;

/// <summary>A store that charges nothing: it asks the player, and keeps what was bought in a ledger.</summary>
public sealed class PracticeStore(PurchaseLedger ledger, ServiceViews views, string locale) : IPurchaseService
{
    private readonly Dictionary<string, StoreProduct> products = [];
    private readonly NumberFormatInfo priceFormat = FormatOf(locale);

    public void Offer(StoreProduct product) => products[product.Id] = product;

    /// <summary>
    /// Null for a product that was not offered; Buy has already found the product when it relies on
    /// a price.
    /// </summary>
    public string? LocalizedPrice(string productId) => products.GetValueOrDefault(productId)?.Price.ToString("C2", priceFormat);

    public void Buy(string productId, Action<PurchaseResult> done)
    {
        if (products.TryGetValue(productId, out var product) && views.Purchases is { } sheet)
            sheet.Ask(product, LocalizedPrice(productId)!, confirmed => Answer(done, Settle(product, confirmed)));
        else
            Answer(done, PurchaseResult.Failed);
    }

    public void Restore(Action<RestoreResult> done) => Answer(done, ledger.ReadOwned() is { } owned
        ? new RestoreResult(Succeeded: true, "", owned)
        : new RestoreResult(Succeeded: false, "THE LEDGER CANNOT BE READ.", []));

    private PurchaseResult Settle(StoreProduct product, bool confirmed)
    {
        if (!confirmed)
            return PurchaseResult.Cancelled;
        // A purchase that the ledger could not take counts as failed, since Restore would not find
        // it later.
        return ledger.Record(product) ? PurchaseResult.Bought : PurchaseResult.Failed;
    }

    private static void Answer<T>(Action<T> done, T result) => GameHost.Current.Post(() => done(result));

    /// <summary>The way that a locale writes money; plain dollars when the system does not know it.</summary>
    private static NumberFormatInfo FormatOf(string locale)
    {
        try
        {
            // An empty name would give the invariant culture, whose currency sign is ¤. With
            // predefinedOnly an unknown name throws, where some systems would make up a culture
            // for it.
            if (locale.Length > 0)
                return CultureInfo.GetCultureInfo(locale, predefinedOnly: true).NumberFormat;
        }
        catch (CultureNotFoundException)
        {
            // Falls through to dollars.
        }
        return new NumberFormatInfo { CurrencySymbol = "$" };
    }
}

using System.Globalization;

namespace Tallowmere.Platform;

/// <summary>
/// The edition's store. It charges nothing: the game shows a sheet for <see cref="PendingProduct"/>, and the player's
/// <see cref="Buy"/> or <see cref="Cancel"/> comes back through the <see cref="NativeBridge"/> as that store's callbacks.
/// </summary>
public sealed class AppStore
{
    private const string OwnedPrefix = "owned/";
    private const string CounterKey = "transactions";

    /// <summary>Beginnings of the iOS products that are bought for good.</summary>
    private static readonly string[] Restorable = ["IOS_EVERYDAY_", "SKILL_GREAT_VIP_RESTORE", "IOS_VIP_VIDEO"];

    private readonly Phone phone;
    private readonly Preferences records;

    internal AppStore(Phone phone, Preferences records)
    {
        this.phone = phone;
        this.records = records;
    }

    /// <summary>The store's id of the product that awaits the player's answer; null when no sheet should show.</summary>
    public string? PendingProduct { get; private set; }

    /// <summary>Puts a product before the player, in place of any that is still waiting.</summary>
    public void Request(string product) => PendingProduct = product;

    public void Buy()
    {
        if (CloseSheet() is not { } product) return;
        switch (phone.Edition)
        {
            case Edition.Apple:
                phone.Bridge.Send(NativeCallback.IosTransaction, RecordTransaction(product));
                phone.Bridge.Send(NativeCallback.IosBought, product);
                break;
            case Edition.OneStore:
                phone.Bridge.Send(NativeCallback.OneStoreBought, product);
                break;
            default:
                phone.Bridge.Send(NativeCallback.GoogleBought, product);
                break;
        }
    }

    public void Cancel()
    {
        if (CloseSheet() is { } product) phone.Bridge.Send(NativeCallback.PurchaseCancelled, product);
    }

    /// <summary>Reports each lasting iOS purchase of this account as <see cref="NativeCallback.IosRestored"/>. It always answers.</summary>
    public void Restore()
    {
        var items = records.Keys
            .Where(key => key.StartsWith(OwnedPrefix, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(key => $"{key[OwnedPrefix.Length..]}#{records.GetString(key)}")
            .DefaultIfEmpty("#");
        foreach (string item in items) phone.Bridge.Send(NativeCallback.IosRestored, item);
    }

    private string? CloseSheet()
    {
        string? product = PendingProduct;
        PendingProduct = null;
        if (product is not null && phone.IsIos) phone.Bridge.Send(NativeCallback.IosSheetClosed, product);
        return product;
    }

    private string RecordTransaction(string product)
    {
        long number = long.Parse(records.GetString(CounterKey, "1000000000"), CultureInfo.InvariantCulture) + 1;
        string transaction = number.ToString(CultureInfo.InvariantCulture);
        records.SetString(CounterKey, transaction);
        if (Restorable.Any(start => product.StartsWith(start, StringComparison.Ordinal)))
            records.SetString(OwnedPrefix + product, transaction);
        records.Flush();
        return transaction;
    }
}

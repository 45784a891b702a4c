namespace Tallowmere.Platform;

/// <summary>The names under which the phone's own layer calls back. See <see cref="NativeBridge.Listen"/>.</summary>
public static class NativeCallback
{
    /// <summary>Android's answer to "GetVersion": system, number, version code and name, time zone, language, package.</summary>
    public const string DeviceInfo = "SetDeviceInfo";

    /// <summary>The device's id on iOS. It arrives unasked as soon as somebody listens.</summary>
    public const string DeviceInfoIos = "SetDeviceInfoIOS";

    /// <summary>The answer to "isPackageExisted": "installed" and the package, or the package alone.</summary>
    public const string PackageChecked = "CheckPackage_Call_From_AndroidLib";

    public const string GoogleBought = "BuyProduct_Android";
    public const string OneStoreBought = "BuyProductTStore";

    /// <summary>The iOS store's sheet has closed, whichever way.</summary>
    public const string IosSheetClosed = "PurchaseLoaded";

    /// <summary>Comes just before <see cref="IosBought"/>.</summary>
    public const string IosTransaction = "SendTransactionID";

    public const string IosBought = "PurchaseCompleted";

    /// <summary>One restored item: its id, "#" and its transaction id. Both are empty when there is nothing to restore.</summary>
    public const string IosRestored = "ResultRestoreItem";

    /// <summary>The player turned a purchase down, in any store.</summary>
    public const string PurchaseCancelled = "PurchaseCancelled";
}

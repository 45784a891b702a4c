namespace Tallowmere.Game;

/// <summary>Every purchase for real money: sends it to the edition's store, and on success grants, saves and logs it once.</summary>
public partial class MyIAP
{
    public const int IAP_1 = 300, IAP_2 = 1580, IAP_3 = 3300, IAP_4 = 10_800, IAP_5 = 42_900;
    public const int IAP_6_SOUL = 3000, IAP_6_CASH = 5000, IAP_7_SOUL = 14_000, IAP_7_CASH = 22_000, IAP_8_SOUL = 28_000, IAP_8_CASH = 0;
    public const int IAP_9_RUBY = 1000, IAP_9_CASH = 2000, IAP_10_RUBY = 5000, IAP_10_CASH = 10_000;

    private const string SuccessMark = " (S)";

    private static MyIAP? instance;

    private string m_StrInappResult = "";

    /// <summary>True from <see cref="BuyItem"/> until the store has answered, either way. A seller's cover follows it.</summary>
    public static bool IsBuying => gBuyCode.Length > 0;

    public static MyIAP GetInstance() => instance ??= new();

    /// <summary>The name, picture and price that the store's sheet shows for the purchase in flight.</summary>
    public static (string Name, string Picture, string Price) Describe()
    {
        var (name, picture) = Products.Showcase(gBuyCode);
        return (name, picture, Products.Find(gBuyCode)?.PriceText ?? "");
    }

    /// <summary>Starts a purchase, in place of any that is still in flight.</summary>
    /// <param name="nAndroid_Product">The game's own id of the product, on every platform.</param>
    public void BuyItem(string nAndroid_Product, string nIOS_Product)
    {
        ListenToStore();
        gBuyCode = nAndroid_Product;
        if (Host.IsIos)
        {
            MyIAP_IOS.gProductID = TextEdition.IsSecondIos ? StoreItems.SecondIos(nIOS_Product) : nIOS_Product;
            MyIAP_IOS.GetInstance().BuyItem();
        }
        else if (!TextEdition.IsOneStore)
        {
            MyAndroidPlugin.GetInstance().CallJavaFunc("IAP_BuyItem", StoreItems.Google(gBuyCode));
        }
        else if (StoreItems.OneStore(gBuyCode) is { } code)
        {
            MyAndroidPlugin.GetInstance().CallJavaFunc("VideoCall_OneStoreIAP", code);
        }
        else
        {
            gBuyCode = "";
        }
    }

    public void RestoreItem() => MyIAP_IOS.RestoreCompletedTransactions();

    public string GetPrice() => gIAPwon;

    public void BuyProductTStore(string nProduct) => BuyProduct(nProduct, "");

    public void BuyProductIOS(string nProduct, string nTransactionID)
    {
        m_StrInappResult = SuccessMark;
        BuyProduct(nProduct, nTransactionID);
    }

    /// <summary>Completes the purchase in flight, whichever store item stood for it. A success with none in flight is ignored.</summary>
    public void BuyProduct(string nProduct, string nTransactionID)
    {
        DEF.DEBUG($"Store success : {nProduct} for [{gBuyCode}]");
        if (!IsBuying) return;
        string code = gBuyCode;
        gBuyCode = "";

        ShowBuyResult(code);
        if (Products.Find(code) is { } product) (gIAPwon, gIAPwonNumber) = (product.LogTitle() ?? gIAPwon, product.LogPrice);
        gIAPTime = ServerGate.LocalTime;
        Scene.Root.StartTask(LogPurchaseMoney(ServerGate.Post(LogForm()), nTransactionID, code));
    }

    /// <summary>Turns a product into game value, and saves both worlds.</summary>
    public void ShowBuyResult(string nProduct)
    {
        Products.Find(nProduct)?.Grant();
        Scene.TryGet<page_shop>()?.RefreshIAPGage();
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        DEF_DEVIL.SAVE(0);
    }

    private static IEnumerator LogPurchaseMoney(HttpRequest www, string nTransactionID, string product)
    {
        yield return www.Done();
        if (!www.Succeeded) DEF.DEBUG("The purchase was not logged : " + www.Error);
        if (Host.IsIos) yield return MyIAP_IOS.RecordForRestore(product, nTransactionID);
    }

    private void ListenToStore()
    {
        var bridge = Host.Phone.Bridge;
        bridge.Listen(NativeCallback.GoogleBought, BuyProductGoogle);
        bridge.Listen(NativeCallback.OneStoreBought, BuyProductTStore);
        bridge.Listen(NativeCallback.PurchaseCancelled, _ => gBuyCode = "");
    }

    private void BuyProductGoogle(string item)
    {
        m_StrInappResult = SuccessMark;
        BuyProduct(item, "");
    }

    private Form LogForm() => new("qz_logIAP")
    {
        { "phone", DEF_DEVICE.gTEL },
        { "id", DEF.gRankingID },
        { "time", gIAPTime },
        { "title", gIAPwon + m_StrInappResult },
        { "price", (long)gIAPwonNumber },
        { "mail", DEF.gGooglePlayMail },
        { "version", DEF_DEVICE.gVERSION_NAME },
        { "package", DEF_DEVICE.gPackage },
        { "market", RootInit.MARKET },
        { "language", RootInit.LANGUAGE },
    };
}

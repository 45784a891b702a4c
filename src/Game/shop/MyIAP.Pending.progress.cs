namespace Tallowmere.Game;

// TODO(shop): stands in until the class is built.
public partial class MyIAP
{
    public static MyIAP GetInstance() => new();
    public void BuyItem(string nAndroid_Product, string nIOS_Product) { }
}

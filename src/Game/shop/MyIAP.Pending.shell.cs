namespace Tallowmere.Game;

// TODO(shop): stands in until the class is built.
public partial class MyIAP
{
    // The name and price text that the store sheet shows for a store product id.
    public static (string Name, string Price) Describe(string storeId) => (storeId, "");
}

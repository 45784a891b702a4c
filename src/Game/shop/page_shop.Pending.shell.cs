namespace Tallowmere.Game;

// TODO(shop): stands in until the class is built.
public partial class page_shop
{
    public static int gFreeCash, gFreeCoin, gFreeJewel, gFreeKey;
    public static int gADMOB_PlayCount = 10000, gADMOB_TapCount = 10000, gADMOB_Show = 10000;
}

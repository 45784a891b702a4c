namespace Tallowmere.Game;

// The shop's choices and the store's results, from a tap until the screen has shown them. None of it is saved.

public partial class page_shop
{
    /// <summary>A video has been watched, and its reward waits for the page.</summary>
    public static bool gFreeCash, gFreeCoin, gFreeJewel, gFreeKey;

    /// <summary>The kind of the free material.</summary>
    public static int gJewelSort;

    /// <summary>The count of the free material: five kills' worth at the current stage.</summary>
    public static BigInteger gVideoJewel;

    /// <summary>Advertising counters from the server's version reply, which nothing reads.</summary>
    public static int gADMOB_PlayCount = 10000, gADMOB_TapCount = 10000, gADMOB_Show = 10000;

    /// <summary>The material that the page was opened for; -1 for none.</summary>
    public static int gFocusJewel;
}

public partial class pop_shop_free_vip
{
    /// <summary>0 cash, 1 soul, 2 ruby.</summary>
    public static int gSort;
}

public partial class pop_shop_vip_upgrade
{
    /// <summary>The daily pass whose upgrade is on offer.</summary>
    public static SORT gSort;
}

public partial class MyIAP
{
    /// <summary>The product whose purchase is in flight; empty when there is none.</summary>
    public static string gBuyCode = "";

    /// <summary>The log's title of the last completed purchase.</summary>
    public static string gIAPwon = "";

    /// <summary>The log's price in won of the last completed purchase.</summary>
    public static float gIAPwonNumber;

    /// <summary>The local time of the last completed purchase, for its log line.</summary>
    public static string gIAPTime = "";
}

public partial class MyIAP_IOS
{
    /// <summary>The iOS store's id of the purchase in flight.</summary>
    public static string gProductID = "";
}

public partial class pop_newuser_ring_lv2
{
    /// <summary>The code of the ring on offer.</summary>
    public static int gBuyRing = FirstCode;
}

public partial class pop_newuser_pet
{
    /// <summary>The pet kinds picked, one per slot.</summary>
    public static readonly int[] gSelectList = new int[Kinds];

    /// <summary>The package chosen.</summary>
    public static PACKAGE gPackage = PACKAGE.BIG;

    /// <summary>Set while the chosen package's purchase is in flight.</summary>
    public static bool gBuyPackage;
}

public partial class pop_newuser_pet_superstone
{
    /// <summary>The pet kinds picked, one per slot.</summary>
    public static readonly int[] gSelectList = new int[Kinds];

    /// <summary>The package chosen: its stone decides the price.</summary>
    public static PACKAGE gPackage = PACKAGE.BIG_CHANGE;

    /// <summary>Set while the chosen package's purchase is in flight.</summary>
    public static bool gBuyPackage;
}

public partial class item_mission_day_stage
{
    /// <summary>The highest stage at which the row was opened since the day began.</summary>
    public static int gNOW_STAGE;
}

public partial class pop_daily_vip_package
{
    /// <summary>The chosen bonus: 0 cash, 1 soul, 2 ruby.</summary>
    public static int gIndexReward;
}

public partial class pop_once_package
{
    /// <summary>Whether the panel was last opened in its event mode.</summary>
    public static bool gEvent;

    /// <summary>The pack being bought, and its amount.</summary>
    public static int gPackage, gCount;

    /// <summary>A pack has been granted, and its result is still to be shown.</summary>
    public static bool gResult;
}

public partial class go_ios_vipversion
{
    /// <summary>The page's address, as the server sent it; empty when there is no such event.</summary>
    public static string gUrlVIPEvent = "";
}

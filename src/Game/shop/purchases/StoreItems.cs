namespace Tallowmere.Game;

/// <summary>Which item each store sells for a product. Several products share an item, and so its price.</summary>
public static class StoreItems
{
    private const int FirstOneStoreCode = 910_000_001;

    /// <summary>Beginnings of product ids; the first that fits holds.</summary>
    private static readonly (string Start, string Item)[] GoogleItems =
    [
        ("event_99000", "event_99000"),
        ("event_33000", "event_33000"),
        ("event_9900", "10_dollar"),
        ("covid19_once_", "package_daily_cash"),
        ("event_new_costume", "event_costume_santa"),
        ("devil_month_small", "soul_30_dollar"),
        ("devil_month_medium", "event_costume_newyear"),
        ("devil_month_big", "soul_100_dollar"),
    ];

    /// <summary>Each group is sold as the item of its first product.</summary>
    private static readonly string[][] OneStoreGroups =
    [
        ["10_dollar", "event_9900_online"],
        ["soul_30_dollar", "devil_month_small"],
        ["soul_100_dollar", "devil_month_big"],
        ["event_33000", "event_33000_online", "event_small_x3", "fighiting_large"],
        ["event_99000", "event_99000_online", "fighiting_super"],
        ["event_costume_santa", "event_new_costume", "event_costume_newyear", "devil_month_medium"],
        ["package_daily_cash", "covid19_once_gem", "covid19_once_soul", "covid19_once_ruby"],
        ["once_medium_soul_29900", "event_costume_small"],
    ];

    public static string Google(string product) =>
        Array.Find(GoogleItems, row => product.StartsWith(row.Start, StringComparison.Ordinal)).Item ?? product;

    /// <summary>The ten-digit code, numbered in the catalogue's order; null for a product that is not in it.</summary>
    public static string? OneStore(string product)
    {
        if (Products.Find(product)?.Id is not { } id) return null;
        string item = Array.Find(OneStoreGroups, group => group.Contains(id))?[0] ?? id;
        return Invariant($"{FirstOneStoreCode + Array.IndexOf(Products.All, Products.Get(item)):D10}");
    }

    /// <summary>The second iOS edition sells some products under ids of its own.</summary>
    public static string SecondIos(string id) => id switch
    {
        "IOS_SOUL_PACKAGE_110000_1" or "IOS_SOUL_PACKAGE_110000_2" or "IOS_RUBY_110000" or "IOS_RUBY_30000" => id + "_VIP",
        "IOS_CASH_1000" or "IOS_CASH_5000" or "IOS_CASH_10000" or "IOS_EVENT_RING" => id + "_VIP",
        "IOS_BOOSTER_SMALL" or "IOS_BOOSTER_MEDIUM" or "IOS_BOOSTER_BIG" or "IOS_SKILL" => id + "_RENEWABLE",
        "SKILL_GREAT_VIP" => id + "_RESTORE",
        _ => id,
    };
}

/*
 * Maps a product id to a localized name and a picture path. Fixed ids are matched first; the rest
 * go to the monthly packs, then to pop_once_package, and at last to a general event caption with
 * gift_1, so an unknown id still gets a result. The devil_month ids must stand above the "devil_"
 * prefix test, which would otherwise take them. Daily passes and Devil rubies share ids between
 * variants, so their result also depends on static state set by the popup that sells them.
 */
namespace Tallowmere.Game;

public static partial class Products
{
    /// <summary>A product's name and picture, as the shop's rows and the store's sheet show them.</summary>
    public static (string Name, string Picture) Showcase(string id) => id switch
    {
        "1_dollar" => Tagged(TAG.WORD_SHOP_1000, "cash_1"),
        "5_dollar" => Tagged(TAG.WORD_SHOP_5000, "cash_2"),
        "10_dollar" => Tagged(TAG.WORD_SHOP_10000, "cash_3"),
        "30_dollar" => Tagged(TAG.WORD_SHOP_29900, "cash_4"),
        "100_dollar" => Tagged(TAG.WORD_SHOP_109000, "cash_5"),
        "soul_30_dollar" => Tagged(TAG.WORD_SHOP_29900_SOUL, "cash_magic_3"),
        "soul_100_dollar" => Tagged(TAG.WORD_SHOP_109900_SOUL1, "cash_magic_5"),
        "package2_100_dollar" => Tagged(TAG.WORD_SHOP_109900_SOUL2, "magic_5"),
        "ruby_small" => Tagged(TAG.WORD_SHOP_29900_RUBY, "cash_ruby_3"),
        "ruby_big" => Tagged(TAG.WORD_SHOP_109900_RUBY, "cash_ruby_5"),
        "package_new_starter_cash1" => Tagged(TAG.WORD_PACKAGE_29900, "gift_1"),
        "ruby_100_dallor" => Tagged(TAG.WORD_PACKAGE_109900_RUBY, "gift_2"),
        "package3_ruby_set" => Tagged(TAG.WORD_PACKAGE_109900_SOUL, "gift_3"),
        "package_skill" => Captioned("skill_day", "skills"),
        "monthly_vip_skill" => Captioned("skill_month", "skills"),
        "monthly_vip_skill_vip" or "event_monthly_vip_skill_vip" => Tagged(TAG.TEXT_SKILL_FOREVER_TITLE, "skills"),
        "package_daily_cash" => PassShowcase(pop_shop_free_vip.gSort),
        "package_daily_vip_cash" => PassShowcase((int)pop_shop_vip_upgrade.gSort) with { Name = Text(TAG.WORD_DAILY_UPGRADE) },
        "booster_daily_super" => Captioned("daily_vip", "daily_vip"),
        "video_vip" or "event_video_vip" => Tagged(TAG.WORD_VIDEO_VIP, "video_vip"),
        "booster_small" => BoosterShowcase(1),
        "booster_midium" => BoosterShowcase(2),
        "booster_big" => BoosterShowcase(3),
        "event_ring" => Tagged(TAG.TEXT_TITLE_EVENTPACKAGE_2, "rings"),
        "event_ring_6star" => Tagged(TAG.TEXT_TITLE_EVENTPACKAGE_3, "ring_box"),
        "blessing_pet_package_small" or "blessing_pet_package_big" => Tagged(TAG.TITLE_EVENT_PET, "pets"),
        "blessing_pet_superstone_small" or "blessing_pet_superstone_big" or "blessing_pet_combine" =>
            Tagged(TAG.TITLE_EVENT_PET_STONESUPER, "stones"),
        "event_5times_reward" => Tagged(TAG.VIP_PRICE_GETX5, "gift_2"),
        "event_reset_reward" => Tagged(TAG.VIP_PRICE_RESET, "cash_5"),
        "devil_month_small" or "devil_month_medium" or "devil_month_big" => Captioned("devil_month", "gate"),
        _ when id.StartsWith("devil_", StringComparison.Ordinal) =>
            Captioned(pop_devil_shop.gBuyJewl_IS_Bless ? "devil_bless" : "devil_ruby", "ruby_4"),
        _ => MonthlyShowcase(id) ?? pop_once_package.Showcase(id) ?? Captioned("event_package", "gift_1"),
    };

    private static string Text(TAG tag) => GLOBAL.GetStringGlobal(tag);

    /// <summary>
    /// Adds the "shop/" folder itself, so callers pass the bare picture name.
    /// </summary>
    private static (string Name, string Picture) Tagged(TAG name, string picture) => (Text(name), "shop/" + picture);

    /// <summary>
    /// Differs from Tagged in where the name comes from: a Caption key under "product.", so
    /// "skill_day" looks up "product.skill_day".
    /// </summary>
    private static (string Name, string Picture) Captioned(string name, string picture) => (Caption.Get("product." + name), "shop/" + picture);

    /// <summary>
    /// An index outside DailyPass.All, negative or too large, gives null here and so the general
    /// day-pass title. The pass's own Picture is used as it stands, without the "shop/" prefix.
    /// </summary>
    private static (string Name, string Picture) PassShowcase(int sort) =>
        DailyPass.All.ElementAtOrDefault(sort) is { } pass ? (Text(pass.Name), pass.Picture) : Tagged(TAG.WORD_PACKAGE_DAY_TITLE, "gift_1");

    /// <summary>
    /// The tier fills the [%] in the text and ends the picture name: tier 2 gives "shop/booster_2".
    /// </summary>
    private static (string Name, string Picture) BoosterShowcase(int tier) =>
        (Text(TAG.TEXT_BOOSTER_PACKAGE).Replace("[%]", $"{tier}"), "shop/booster_" + tier);

    /// <summary>
    /// Null means that the id belongs to no monthly pack, which lets the ?? chain in Showcase try
    /// the next source.
    /// </summary>
    private static (string Name, string Picture)? MonthlyShowcase(string id)
    {
        foreach (var pack in MonthlyPack.All)
        {
            if (id == pack.Id) return Tagged(pack.Name, "vip_" + Goods.SpriteOf(pack.Kind));
            // The small pack takes its name from a caption built on the currency's sprite name,
            // and its picture from HoardOf without a prefix, unlike the full pack above.
            if (id == pack.SmallId) return (Caption.Get("product.small_" + Goods.SpriteOf(pack.Kind)), Goods.HoardOf(pack.Kind, 4));
        }
        return null;
    }
}

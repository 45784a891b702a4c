/*
 * Describes goods as a picture, a name, a count and the action that credits them. A factory method
 * builds the record and binds any costume part, size or scroll kind into the action, so Give has
 * just the count to supply. Building goods or showing their title credits nothing; that waits for
 * Give. In OfDay any index outside 0 to 8 gives the high scroll, and in OfGift any gift not listed
 * gives 2000 plain rubies.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DevilShopKit;

namespace Tallowmere.Game;

/// <summary>Something that the Devil World's shop hands over: how it looks, and how it is credited.</summary>
public sealed record DevilGoods(string Picture, string Name, int Count, Action<int> Credit)
{
    /// <summary>
    /// The sizes go both into the potions' sprite names and to the crediting calls: Big makes
    /// devil/potion_pet_2.
    /// </summary>
    private const int Small = 0;
    private const int Big = 2;

    /// <summary>Writes the goods' name and count, the count in the label's form.</summary>
    public void ShowTitle(Label label) => label.ShowAmounts(Name + " x{0}", Count);

    /// <summary>
    /// A second call credits the full count again, so call it once per purchase or prize.
    /// </summary>
    public void Give() => Credit(Count);

    /// <summary>
    /// The picture is taken from the skin in progress when the record is built, so a kept record
    /// does not follow later progress.
    /// </summary>
    public static DevilGoods CostumePiece(int part) => new(
        CostumeSkin(part), DEF_DEVIL_GLOBAL.ITEM_NAME_COSTUME_SKIN.Replace("[W]", TEXT_COSTUME_NAME(part)), 1, n => USE_COSTUME_SKIN(part, n));

    public static DevilGoods PetPiece() => new(PetSkin, Say(DevilTag.WORD_SHOP_PET_SKIN), 1, USE_PET_SKIN);

    public static DevilGoods GuardianPiece() => new(GuardianSkin, Say(DevilTag.WORD_SHOP_GUARDIAN_SKIN), 1, USE_GAURDIAN_SKIN);

    /// <summary>
    /// The part decides where the books are credited but does not show in the name; OfGift adds it
    /// through Naming.
    /// </summary>
    public static DevilGoods CostumeBooks(int part, int count) =>
        new("book_3_w", Caption.Get("devil_shop.costume_book"), count, n => USE_SUPER_COSTUME_POTION_COUNT(part, Big, n, false, false));

    public static DevilGoods PetBooks(int count) =>
        new("book_3_p", Caption.Get("devil_shop.pet_book"), count, n => USE_SUPER_PET_POTION_COUNT(Big, n, false, false));

    public static DevilGoods GuardianBooks(int count) =>
        new("book_3_g", Caption.Get("devil_shop.guardian_book"), count, n => USE_SUPER_GAURDIAN_POTION_COUNT(Big, n, false));

    /// <summary>One of the ten daily items; those for the costume go to <paramref name="part"/>.</summary>
    public static DevilGoods OfDay(int index, int part) => index switch
    {
        0 => new("devil/ticket_boss", Say(DevilTag.WORD_TICKET_BLESS), 500, UseDevilDungeonTicketBless),
        1 => new("devil/ticket", Say(DevilTag.WORD_TICKET_NORMAL), 2000, UseDevilDungeonTicket),
        2 => CostumeBooks(part, 1),
        3 => PetBooks(1),
        4 => GuardianBooks(1),
        5 => CostumePotions(part, Big, 5),
        6 => PetPotions(Big, 5),
        7 => GuardianPotions(Big, 5),
        8 => Scrolls(NormalScroll, DevilTag.WORD_RELIC_SCROLL_NORMAL, 5),
        _ => Scrolls(HighScroll, DevilTag.WORD_RELIC_SCROLL_ADVANCED, 1),
    };

    /// <summary>A prize of the random box other than its weapon.</summary>
    public static DevilGoods OfGift(DEF_DEVIL_DATA.Gift gift, int part) => gift switch
    {
        DEF_DEVIL_DATA.Gift.CostumeSkin => CostumePiece(part),
        DEF_DEVIL_DATA.Gift.PetSkin => PetPiece(),
        DEF_DEVIL_DATA.Gift.GuardianSkin => GuardianPiece(),
        DEF_DEVIL_DATA.Gift.CostumeExpPotions => CostumePotions(part, Small, 10).Naming(part),
        DEF_DEVIL_DATA.Gift.PetExpPotions => PetPotions(Small, 10),
        DEF_DEVIL_DATA.Gift.GuardianExpPotions => GuardianPotions(Small, 10),
        DEF_DEVIL_DATA.Gift.CostumeSuperPotion => CostumeBooks(part, 1).Naming(part),
        DEF_DEVIL_DATA.Gift.PetSuperPotion => PetBooks(1),
        DEF_DEVIL_DATA.Gift.GuardianSuperPotion => GuardianBooks(1),
        DEF_DEVIL_DATA.Gift.HighRelicScroll => Scrolls(HighScroll, DevilTag.WORD_RELIC_SCROLL_ADVANCED, 1),
        DEF_DEVIL_DATA.Gift.LegendRelicScroll => Scrolls(LegendScroll, DevilTag.WORD_RELIC_SCROLL_LEGEND, 1),
        _ => new(RubyIcon(false), Say(DevilTag.WORD_RUBY), 2000, UseDevilCashNormal),
    };

    /// <summary>
    /// The part is bound into the action, so goods built for display with one part would credit
    /// that same part if given.
    /// </summary>
    private static DevilGoods CostumePotions(int part, int size, int count) =>
        new($"devil/potion_costume_{size}", Caption.Get("devil_shop.costume_potion"), count, n => USE_EXP_COSTUME_POTION_COUNT(part, size, n));

    private static DevilGoods PetPotions(int size, int count) =>
        new($"devil/potion_pet_{size}", Caption.Get("devil_shop.pet_potion"), count, n => USE_EXP_PET_POTION_COUNT(size, n));

    private static DevilGoods GuardianPotions(int size, int count) =>
        new($"devil/potion_guardian_{size}", Caption.Get("devil_shop.guardian_potion"), count, n => USE_EXP_GAURDIAN_POTION_COUNT(size, n));

    /// <summary>
    /// The count is passed on as a positive number; a relic draw passes -1 to the same call to
    /// spend a scroll.
    /// </summary>
    private static DevilGoods Scrolls(int kind, DevilTag name, int count) =>
        new($"devil/scroll_{kind}", Say(name), count, n => USE_RELIC_SCROLL_COUNT(kind, n));

    /// <summary>
    /// The copy keeps the same Credit, so the part named here must be the one the goods were built
    /// with.
    /// </summary>
    private DevilGoods Naming(int part) => this with { Name = $"{Name} ({TEXT_COSTUME_NAME(part)})" };
}

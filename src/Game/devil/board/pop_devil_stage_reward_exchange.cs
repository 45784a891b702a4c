using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DevilShopKit;

namespace Tallowmere.Game;

/// <summary>
/// Tells the player that black diamonds are exchanged for this world's jewels: under the gate between the worlds, the
/// diamond on one side and the two jewels on the other, each with its name, and the jewels with what the player holds of
/// them. It does nothing of its own.
/// </summary>
public sealed class pop_devil_stage_reward_exchange : Column
{
    private const float DiamondSize = 156;
    private const float JewelSize = 100;

    public pop_devil_stage_reward_exchange() => Add(Kit.Well(
        new Sprite("shop/gate_banner", "gate").Sized(576, 200),
        new Row(
            new Column(
                Kit.Radiant(new Slot(DiamondSize, "black_diamond") { Grade = 3 }, 250),
                Kit.Heading(Caption.Get("devil_shop.black_diamond"), 26)).Named("diamond").Wide(220),
            Kit.Icon("icon/arrow_right", 64),
            new Column(Jewel(bless: false), Jewel(bless: true)).Gap(24).Grow()).Gap(8).Grow(),
        Kit.Strip(Kit.Paragraph(DevilTag.DIMENSION_EXCHANGE_TEXT).Named("text").Grow()).Pad(24, 20)).Pad(22, 24).Gap(20).Grow());

    /// <summary>One of the jewels, named as the shop's tabs name it.</summary>
    private static Row Jewel(bool bless) => new Row(
        new Slot(JewelSize, RubyIcon(bless)) { Grade = bless ? 4 : 5 },
        new Column(
            Kit.Text(Say(bless ? DevilTag.TITLE_SHOP_DIAMOND_BLESS : DevilTag.TITLE_SHOP_DIAMOND).Replace("\n", " "), 26).Outlined().Left(),
            Kit.Wallet(RubyIcon(bless), () => bless ? DEF_DEVIL_CASH_BLESS : DEF_DEVIL_CASH)).Gap(8).Aligned(Align.Start).Grow())
        .Gap(12).Named(bless ? "bless_ruby" : "ruby");
}

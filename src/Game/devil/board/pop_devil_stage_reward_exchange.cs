using static Tallowmere.Game.DevilShopKit;

namespace Tallowmere.Game;

/// <summary>Tells the player that black diamonds are exchanged for this world's jewels. It does nothing of its own.</summary>
public sealed class pop_devil_stage_reward_exchange : Column
{
    public pop_devil_stage_reward_exchange() => Add(Kit.Well(
        new Row(
            Kit.Icon("black_diamond", 96),
            Kit.Icon("icon/arrow_right", 48),
            Kit.Icon(RubyIcon(false), 96),
            Kit.Icon(RubyIcon(true), 96)).Gap(16),
        Kit.Paragraph(DevilTag.DIMENSION_EXCHANGE_TEXT).Named("text")).Pad(32, 40).Gap(28).Grow());
}

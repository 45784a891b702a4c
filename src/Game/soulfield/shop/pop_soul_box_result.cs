/*
 * Turns the kind of a collected box into plus stones, books them through DEF and saves before the
 * dialog opens, so the reward does not depend on closing it.
 */
using static Tallowmere.Game.DEF_SoulWeapon;

namespace Tallowmere.Game;

/// <summary>Pays the plus stones of a soul box.</summary>
public sealed class pop_soul_box_result() : RewardDialog(nameof(pop_soul_box_result), GLOBAL.SOULITEM_PLUS)
{
    public void Open(int kind)
    {
        int count = kind switch { SOUL_BOX_GOLD => 20, SOUL_BOX_SILVER => 12, _ => 5 };
        DEF.UseSoulItemElse_OLD((int)ELSE.WEAPON, count);
        DEF.SAVE();
        Open([new Prize(GetShopElseSprite(ELSE.WEAPON), "")], Caption.Get("soulfield.box_stones", GLOBAL.SOULITEM_PLUS, count));
    }
}

/*
 * Open remembers the wing and shows the price of its next level; OnClick_Buy charges it, and only
 * if that succeeds raises the level, saves and redraws the page.
 */
namespace Tallowmere.Game;

/// <summary>Sells a wing's next level for soul and knight souls together.</summary>
public class pop_confirm_wing_up(page_guard page) : GearConfirm(GLOBAL.TAG.WORD_LEVELUP)
{
    private int m_Wing;

    public void Open(int nWing, int nKnight, int nSoul)
    {
        m_Wing = nWing;
        string name = $"{GLOBAL.GetWingName(nWing)} {Hue.GainMark}{DEF_String.LevelString(DEF.gCostumeWing[nWing] + 1)}";
        Show(DEF_COSTUME.SORT.WING.Sprite(nWing), name, [Currency.Soul.Times(nSoul), Currency.KnightSoul.Times(nKnight)], AmountForm.Plain);
    }

    public override void OnClick_Buy()
    {
        Hide();
        if (!GearCost.TryPay(Price)) return;
        // A wing not yet owned stands at -1, so its first purchase brings it to 0.
        DEF.gCostumeWing[m_Wing] = DEF_COSTUME.OwnedCount.Nearest(DEF.gCostumeWing[m_Wing] + 1);
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        page.Refresh();
    }
}

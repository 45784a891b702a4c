/*
 * Merges two emblems of the same kind and level into one of the next level for cash. Open expects
 * at least two held and a level below the top, which pop_emble_first sees to before leading here.
 * A merge pays, swaps the emblems, saves through the necklace tab and then plays an effect on the
 * new emblem's row.
 */
using static Tallowmere.Game.DEF_Balancing_Emble;

namespace Tallowmere.Game;

/// <summary>Makes one emblem of the next level out of two, for cash.</summary>
public class pop_emble_levelup : Popup
{
    private const int Needed = 2;

    private readonly pop_nacklace m_POPEmble;
    private readonly PopupFrame frame;
    private readonly EmblemCard m_UIBefore = new(), m_UIAfter = new();
    private readonly PriceButton m_UINeedCash;
    private HonorEmblem emblem;

    public pop_emble_levelup(pop_nacklace necklace)
    {
        m_POPEmble = necklace;
        Content = Kit.Popup("", Hide,
            Kit.Well(Kit.Becomes(m_UIBefore, m_UIAfter)).Pad(24),
            Kit.Buttons(
                Kit.Neutral("no", Caption.Get("common.cancel"), Hide),
                Kit.Price("ok", "cash", OnClick_LevelUP).Pays(Currency.Cash).Writes(AmountForm.Plain).As(out m_UINeedCash))).As(out frame);
    }

    private int m_Cash => getHonorEmbleLevelUPCash(emblem.Level);

    public void Open(HonorEmblem held)
    {
        emblem = held;
        frame.Title.Text = emblem.Name;
        m_UIBefore.Show(emblem, Needed);
        m_UIAfter.Show(emblem with { Level = emblem.Level + 1 });
        m_UINeedCash.SetPrice(m_Cash);
        Show();
    }

    public void OnClick_LevelUP()
    {
        if (!Currency.Cash.TryPay(m_Cash)) return;
        // Two of stored level 4 go and one of level 5 comes, shown to the player as LV.5 and LV.6.
        emblem.Remove(Needed);
        EmbleNacklaceADD(emblem.Kind, emblem.Level + 1);
        Hide();
        m_POPEmble.Commit();
        // Has to follow Commit, whose redraw makes the row for the new level; before it, the first
        // emblem of that level would have no row to play on.
        m_POPEmble.StartEffect(emblem.Level + 1);
    }
}

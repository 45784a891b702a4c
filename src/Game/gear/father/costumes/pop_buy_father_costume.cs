/*
 * Opens one part of a costume set in exchange for cash, once five pieces of it are collected. Open
 * remembers the set and part and shows the pieces as a row of lit and dimmed icons. OnClick_Buy
 * checks the pieces before the cash, opens the part, saves and has the costume tab redraw, where
 * the part then shows as opened.
 */
using static Tallowmere.Game.DEF_Balancing_Emble_Father;

namespace Tallowmere.Game;

/// <summary>Opens a costume part, for five pieces of it and cash.</summary>
public class pop_buy_father_costume : Popup
{
    public const int Pieces = 5;
    private const int Cash = 50_000;

    private readonly pop_father_costume tab;
    private readonly Slot[] m_UIPieces;
    private readonly Label m_UICount;
    private readonly PriceButton m_UIBuy;
    private int m_Father, m_Part;

    public pop_buy_father_costume(pop_father_costume tab)
    {
        this.tab = tab;
        Content = Kit.Popup(TAG.FATHER_COSTUME, Hide,
            Kit.Well(new Row().As(out var pieces), Kit.Heading(size: 34).Named("count").As(out m_UICount)).Pad(16, 24),
            Kit.Note(Caption.Get("father.part_tip"), 23),
            Kit.Price("buy", "cash", OnClick_Buy).Pays(Currency.Cash).Fill().As(out m_UIBuy));
        m_UIPieces = pieces.Rows(Pieces, _ => new Slot(96).With(slot => slot.Icon.DimsOutOfReach(Reach.Faint)));
    }

    /// <summary>
    /// Read from the saved data at each use, so it follows the part chosen in Open.
    /// </summary>
    private int m_Count => GetPartCount(m_Father, m_Part);

    public void Open(int nFather, int nPart)
    {
        (m_Father, m_Part) = (nFather, nPart);
        // With 3 pieces, slots 0 to 2 are lit at grade 4, while slots 3 and 4 are dimmed at grade
        // 0.
        foreach (var (piece, slot) in m_UIPieces.Index())
        {
            slot.Set(pop_father_costume.PartSprite(nFather, nPart), piece < m_Count ? 4 : 0);
            slot.Icon.ShowInReach(piece < m_Count);
        }
        m_UICount.Text = Invariant($"{m_Count} / {Pieces}");
        m_UIBuy.SetPrice(Cash, usable: m_Count >= Pieces);
        Show();
    }

    public void OnClick_Buy()
    {
        // Testing the pieces first keeps the cash from being taken for a part that can't be opened
        // yet.
        if (m_Count < Pieces) Tell.Tag(TAG.ALERT_NEED_MORE_PARTS);
        else if (Currency.Cash.TryPay(Cash))
        {
            OpenPart(m_Father, m_Part);
            DEF.SAVE();
            Hide();
            tab.Refresh();
            Tell.Tag(TAG.WORD_BUY_FINISH);
        }
    }
}

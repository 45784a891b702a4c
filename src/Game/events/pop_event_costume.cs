using SORT = Tallowmere.Game.DEF_COSTUME.SORT;

namespace Tallowmere.Game;

/// <summary>
/// The event costume sets, five pieces each. A piece's buy button goes back to its row on the costume tab, which asks the
/// price; while this popup is open the row does not send the player here again. Closing returns to the event popups that
/// it covered.
/// </summary>
public partial class pop_event_costume : Popup
{
    private const int FirstSet = DEF_COSTUME.SET_31, LastSet = DEF_COSTUME.SET_44;

    private static readonly SORT[] Pieces = [SORT.ARMOR, SORT.HELMET, SORT.SHIRT, SORT.PANTS, SORT.SOCK];

    private readonly pop_event m_POPEvent;
    private readonly Label m_UITitle = Kit.Heading("", 30).Named("set");
    private readonly PieceRow[] m_UIRows;

    /// <summary>The event popups that this one covered, shown again on closing.</summary>
    private Popup[] m_Covered = [];

    private int m_Index = FirstSet;

    public pop_event_costume(pop_event owner)
    {
        m_POPEvent = owner;
        m_UIRows = [.. Pieces.Select(sort => new PieceRow(sort, Buy))];
        Content = Kit.Popup(Caption.Get("event.costume_title"), OnClick_Close,
            Kit.Stepper(() => Turn(-1), m_UITitle, () => Turn(1)).Named("sets"),
            Kit.Note(Caption.Get("event.costume_about"), 22),
            new Column(m_UIRows).Gap(8));
    }

    /// <summary>Shows the set of <paramref name="nIndex"/> over whatever event popups are open.</summary>
    public void Open(int nIndex)
    {
        m_Covered = [.. m_POPEvent.Children.OfType<Popup>().Where(popup => popup != this && popup.Visible)];
        foreach (var popup in m_Covered) popup.Visible = false;
        m_Index = Math.Clamp(nIndex, FirstSet, LastSet);
        Show();
        Draw();
    }

    public void OnClick_Close()
    {
        Hide();
        foreach (var popup in m_Covered) popup.Visible = true;
        m_Covered = [];
    }

    /// <summary>A piece bought behind this popup shows as owned at once.</summary>
    protected override void OnFrame()
    {
        foreach (var row in m_UIRows) row.Refresh(m_Index);
    }

    private void Turn(int step)
    {
        m_Index = FirstSet + ((m_Index - FirstSet + step) % SetCount + SetCount) % SetCount;
        Draw();
    }

    private static int SetCount => LastSet - FirstSet + 1;

    private void Draw()
    {
        m_UITitle.Text = new SetPiece(SORT.ARMOR, m_Index).Name();
        foreach (var row in m_UIRows) row.Refresh(m_Index);
    }

    private void Buy(SetPiece piece) => Scene.Get<page_guard>().BuyFromEvent(piece.Sort, piece.Index);

    /// <summary>One piece of the set: its picture, name, effect and first price.</summary>
    private sealed class PieceRow : Row
    {
        private readonly Slot m_UIIcon = new(84);
        private readonly Label m_UIName = Kit.Text("", 23).Left(), m_UIEffect = Kit.Note("", 20);
        private readonly PriceButton m_UIBuy;
        private readonly Row m_UIOwned;
        private SetPiece piece;
        private (SetPiece, bool)? shown;

        public PieceRow(SORT sort, Action<SetPiece> onBuy)
        {
            piece = new SetPiece(sort, FirstSet);
            m_UIBuy = Kit.Price("buy", "magic", () => onBuy(piece)).Sized(170, 64);
            m_UIOwned = new Row(Kit.Icon("icon/check"), Kit.Text(Caption.Get("event.costume_owned")).Colored(Hue.Gain)).Wide(170);
            this.Named(sort.ToString().ToLowerInvariant()).Showing(Kit.Chrome("strip")).Pad(12, 6).Gap(12)
                .Add(m_UIIcon, Kit.Lines(m_UIName, m_UIEffect).Grow(), new Pile(m_UIBuy, m_UIOwned).Wide(170));
        }

        public void Refresh(int index)
        {
            piece = piece with { Index = index };
            bool owned = piece.IsOwned;
            if (shown == (piece, owned)) return;
            shown = (piece, owned);
            m_UIIcon.Set(piece.Sprite(), piece.Grade);
            m_UIIcon.Icon.Alpha = owned ? 1 : 0.55f;
            (m_UIName.Text, m_UIEffect.Text) = (piece.Name(), piece.Effect);
            var price = piece.OpenPrice;
            m_UIBuy.Icon.SpriteName = price.Sprite;
            m_UIBuy.SetPrice(price.Amount);
            (m_UIBuy.Visible, m_UIOwned.Visible) = (!owned, owned);
        }
    }
}

/*
 * Draws the row of a shirt, pants or socks, which is worn by a tap on the row or, once owned, on
 * its button. A first buy runs Grant after payment, which also puts the piece on.
 */
namespace Tallowmere.Game;

/// <summary>A shirt, pants or socks. Instead of a level, some have a count that the rest of the game raises.</summary>
public class scroll_item_armor_else : SetPieceRow
{
    public scroll_item_armor_else(page_guard page, SetPiece piece)
        : base(page, piece) => Clicked = Wear;

    /// <summary>
    /// A cap of 0 or less means there is nothing to count. A negative level is shown as 0, so -1
    /// with a cap of 50 reads 0/50.
    /// </summary>
    protected override (int Count, int Cap)? Counter => DEF_COSTUME.getMaxCheckCount(Piece.Sort, Piece.Index) is > 0 and var cap
        ? (Math.Max(DEF_COSTUME.LevelElse(Piece.Sort, Piece.Index), 0), cap)
        : null;

    public override void OnClick_Buy()
    {
        if (IsOwned) Wear();
        else AskToBuy(Grant);
    }

    public override void OnClick_ReadySUPER() => Page.OpenAwake(Piece);

    private void Wear()
    {
        if (!IsOwned) return;
        DEF_COSTUME.setFocus(Piece.Sort, Piece.Index);
        Page.Refresh();
        DEF_Balancing.AllDataRefresh();
    }

    private void Grant()
    {
        DEF_COSTUME.BuyElse(Piece.Sort, Piece.Index);
        DEF_COSTUME.setFocus(Piece.Sort, Piece.Index);
        DEF.SAVE();
        Piece.LogPurchase();
        Page.Refresh();
    }
}

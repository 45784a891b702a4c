namespace Tallowmere.Game;

/// <summary>Lists the costs of a piece's next SUPER step before they are paid.</summary>
public class pop_confirm_super(pop_guard_awaken awakening) : GearConfirm(GLOBAL.TAG.WORD_SUPER)
{
    public void Open(SetPiece piece, GearCost[] price) => Show(piece.Sprite(super: true), piece.Name(super: true), price, AmountForm.Plain);

    public override void OnClick_Buy()
    {
        Hide();
        awakening.OnClick_Awaken();
    }
}

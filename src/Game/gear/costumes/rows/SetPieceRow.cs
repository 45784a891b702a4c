namespace Tallowmere.Game;

/// <summary>The row of a piece of one of the knight's sets: its price, its way to SUPER and its counter.</summary>
public abstract class SetPieceRow : CostumeRow
{
    private const int SantaSet = 20;

    /// <summary>Each piece of the robot knight's set costs these on top of its price.</summary>
    private const int RobotKnightSouls = 2000;

    private readonly SlotTag wornTag = new();
    private (int Count, int Cap)? shownCounter;

    protected SetPieceRow(page_guard page, SetPiece piece)
        : base(page)
    {
        Piece = piece;
        Slot.Add(wornTag.Named("button_set"));
        MainButton.Clicked = () =>
        {
            if (OffersSuper) OnClick_ReadySUPER();
            else OnClick_Buy();
        };
    }

    public override bool IsOwned => Piece.IsOwned;

    protected SetPiece Piece { get; }

    /// <summary>What the piece's effect has counted so far; null if it counts nothing.</summary>
    protected abstract (int Count, int Cap)? Counter { get; }

    protected virtual string Title => Piece.Name(Piece.SuperLevel > 0);

    private bool OffersSuper => Piece.CanBeSuper && IsOwned;

    private GearCost[] Surcharge => Piece.Index == DEF_COSTUME.SET_28 ? [Currency.KnightSoul.Times(RobotKnightSouls)] : [];

    private (int Amount, pop_confirm.ICON Currency, string Sprite) OpenPrice => Piece.OpenPrice;

    /// <summary>The main button of a piece that does not offer SUPER.</summary>
    public abstract void OnClick_Buy();

    public abstract void OnClick_ReadySUPER();

    public override void Refresh()
    {
        bool isOwned = IsOwned, isWorn = isOwned && Piece.IsWorn;
        int? souls = !isOwned && !Piece.IsFreeArmor && Surcharge is [var surcharge] ? surcharge.Amount : null;
        string text = isOwned ? Piece.Effect : Piece.Effect + NoteWhileUnowned();
        ShowPiece(Piece.Sprite(Piece.SuperLevel > 0), Piece.Grade, Title, text, isWorn, isGrey: !isOwned, souls);
        if (!isOwned) ShowPrice(OpenPrice.Sprite, OpenPrice.Amount, Piece.IsFreeArmor ? GLOBAL.GetStringGlobal(GLOBAL.TAG.WORD_BUY_NOW) : "");
        else if (OffersSuper) ShowSuperButton(Piece.SuperLevel);
        else ShowOwnedButton();

        // Where the button has other work, the row itself is tapped to wear the piece.
        wornTag.Visible = OffersSuper || (isOwned && Piece.Sort == DEF_COSTUME.SORT.ARMOR);
        wornTag.Text = isWorn ? GLOBAL.COSTUME_SET : GLOBAL.COSTUME_OFF;
        wornTag.IsLit = isWorn;
        UpdateCounter();
    }

    protected virtual void ShowOwnedButton() => ShowWearButton(Piece.IsWorn);

    protected override void OnFrame() => UpdateCounter();

    /// <summary>Asks for the price of a piece that is not owned; <paramref name="grant"/> runs once it is paid.</summary>
    protected void AskToBuy(Action grant)
    {
        if (DEF_COSTUME.EVENT_COSTUME(Piece.Index) && Scene.Get<pop_event>().Open_Event_Costume(Piece.Index)) return;
        if (!GearCost.Check(Surcharge)) return;
        Page.Confirm.Ask(OpenPrice.Amount, OpenPrice.Currency, () =>
        {
            GearCost.TryPay(Surcharge);
            grant();
            if (Piece.Index == SantaSet) Page.SantaPopup.Open(Piece.Sort);
        });
    }

    private string NoteWhileUnowned()
    {
        if (Piece.IsFreeArmor) return "\n" + Hue.GainMark + Piece.GrantNote;
        return Surcharge is [_] ? "\n" + Hue.ShortMark + Caption.Get("guard.knight_souls") : "";
    }

    private void ShowSuperButton(int superLevel)
    {
        string word = GLOBAL.GetStringGlobal(GLOBAL.TAG.WORD_SUPER);
        if (superLevel >= DEF_COSTUME.TopSuperLevel) ShowButton("MAX", Role.Grey);
        else if (superLevel > 0) ShowButton(Invariant($"{word} +{superLevel}"), Role.Gold);
        else ShowButton(word, Role.Gold);
    }

    private void UpdateCounter()
    {
        var counter = Counter;
        if (counter == shownCounter) return;
        shownCounter = counter;
        Slot.Corner.Visible = counter is not null;
        if (counter is var (count, cap)) Slot.Corner.Text = Invariant($"{count}/{cap}");
    }
}

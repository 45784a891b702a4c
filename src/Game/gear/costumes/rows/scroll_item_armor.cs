/*
 * Draws the row of an armor or a helmet and decides what its taps do. The base class sends the
 * main button to OnClick_ReadySUPER for an owned piece that can be SUPER, and to OnClick_Buy
 * otherwise; a tap on the row itself goes to OnClick_OpenInfo. The first buy and each later level
 * both pass through a confirm popup and end in AddLevel. The row keeps no copy of the level: it
 * reads Piece again at each Refresh.
 */
using SORT = Tallowmere.Game.DEF_COSTUME.SORT;

namespace Tallowmere.Game;

/// <summary>An armor or a helmet. The five free armors also have levels, bought for cash.</summary>
public class scroll_item_armor : SetPieceRow
{
    private const string word_max = "LV.MAX";
    private const int StackingArmor = 2;
    private const int WizardSet = 10;
    private const int WizardCap = 3;

    public scroll_item_armor(page_guard page, SetPiece piece)
        : base(page, piece) => Clicked = OnClick_OpenInfo;

    /// <summary>
    /// The order of the arms matters: an unowned piece leaves at the first one, so the later arms
    /// need no ownership test. While the stacking armor is new its guard fails and it falls through
    /// to null, so no count is shown. The wizard armor and helmet count separately, each up to 3.
    /// </summary>
    protected override (int Count, int Cap)? Counter => Piece switch
    {
        { IsOwned: false } => null,
        (SORT.ARMOR, StackingArmor) when !IsNew =>
            (DEF.gCostumeAutoStatic[StackingArmor], (int)DEF_COSTUME.getAbillity(SORT.ARMOR, StackingArmor)),
        (SORT.ARMOR, WizardSet) => (DEF.gCheckArmor11, WizardCap),
        (SORT.HELMET, WizardSet) => (DEF.gCheckHelmet11, WizardCap),
        _ => null,
    };

    protected override string Title
    {
        get
        {
            string name = Piece.SuperLevel > 0 ? "[ff8af8]" + base.Title : base.Title;
            if (!Piece.IsFreeArmor || !IsOwned) return name;
            return $"{Hue.GainMark}{(CanLevelUp ? DEF_String.LevelString(Piece.Level) : word_max)}[-] {name}";
        }
    }

    private bool CanLevelUp => Piece.IsFreeArmor && Piece.Level <= DEF_COSTUME.CostumeMax(Piece.Index);

    private bool IsNew => Piece.Sort == SORT.ARMOR && Piece.Index == DEF_COSTUME.gOpen;

    public override void Refresh()
    {
        base.Refresh();
        if (Piece.IsFreeArmor) Slot.Badge.Visible = IsNew;
    }

    public override void OnClick_Buy()
    {
        if (!IsOwned) AskToBuy(AddLevel);
        else if (!Piece.IsFreeArmor) Page.ToggleWorn(Piece);
        else if (CanLevelUp) AskToLevelUp();
    }

    /// <summary>A tap on the row wears the piece or takes it off; a free armor also shows its details.</summary>
    public void OnClick_OpenInfo()
    {
        if (Piece.Sort == SORT.ARMOR) Page.OpenInfo(Piece.Index);
        else Page.ToggleWorn(Piece);
    }

    public override void OnClick_ReadySUPER()
    {
        if (!Piece.IsWorn) Page.ToggleWorn(Piece);
        if (!Piece.IsFreeArmor)
        {
            Page.OpenAwake(Piece);
            return;
        }
        // Open must come first, as it gives the popup the armor that OnClick_Super tests. A piece
        // already SUPER goes straight on to its awakening, but still gets the alert if it is below
        // its top level.
        Page.InfoPopup.Open(Piece);
        if (Piece.SuperLevel > 0) Page.InfoPopup.OnClick_Super();
    }

    protected override void ShowOwnedButton()
    {
        if (Piece.Sort == SORT.HELMET) base.ShowOwnedButton();
        else if (CanLevelUp) ShowPrice("cash", DEF_COSTUME.getUpgradeCash(Piece.Index), Piece.LevelGain);
        else ShowButton(word_max, Role.Grey, inReach: false);
    }

    private void AskToLevelUp()
    {
        Page.Confirm.Ask(DEF_COSTUME.getUpgradeCash(Piece.Index), pop_confirm.ICON.CASH, AddLevel);
        Page.Confirm.setTitle(GLOBAL.CONFIRM_TITLE_BANK);
    }

    private void AddLevel()
    {
        DEF_COSTUME.Buy(Piece.Sort, Piece.Index);
        if (Piece.Sort == SORT.HELMET) DEF_MISSION.MissionComplete(DEF_MISSION.MISSION2_HELMET);
        DEF.SAVE();
        // Level 1 after the buy means the piece is newly owned, so it is put on at once; a higher
        // level only needs the page redrawn.
        if (Piece.Level == 1) Page.ToggleWorn(Piece);
        else Page.Refresh();
        Piece.LogPurchase();
    }
}

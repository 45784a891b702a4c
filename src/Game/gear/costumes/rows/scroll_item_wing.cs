/*
 * Draws one wing's row and handles buying, wearing and levelling it. All state lies in
 * DEF.gCostumeWing, where a negative value means not bought, and in the worn wing's index, so
 * Refresh can rebuild the row at any time. The main button buys an unowned wing, wears an owned
 * one that is not worn, and levels up the worn one. Buying and wearing both go through
 * ChanngeCostume, which refreshes the page and the field and then saves.
 */
using SORT = Tallowmere.Game.DEF_COSTUME.SORT;

namespace Tallowmere.Game;

/// <summary>A wing. Wings are bought in order for ruby; the worn one can be levelled up.</summary>
public class scroll_item_wing : CostumeRow
{
    private const int WingsPerGrade = 6;

    private readonly int m_Index;

    public scroll_item_wing(page_guard page, int index)
        : base(page)
    {
        m_Index = index;
        Clicked = OnClick_Focus;
        MainButton.Clicked = () =>
        {
            if (IsOwned) OnClick_LevelUP();
            else OnClick_Buy();
        };
    }

    public override bool IsOwned => Level >= 0;

    private int Level => DEF.gCostumeWing[m_Index];

    private int TopLevel => DEF_COSTUME.WING_MAX_LEVEL(m_Index);

    /// <summary>
    /// The first wing has none before it and is never locked; wing 3 stays locked until wing 2 has
    /// a level of 0 or more.
    /// </summary>
    private bool IsLocked => !IsOwned && m_Index > 0 && DEF.gCostumeWing[m_Index - 1] < 0;

    private bool IsWorn => DEF_COSTUME.getFocus(SORT.WING) == m_Index;

    public override void Refresh()
    {
        string name = GLOBAL.GetWingName(m_Index);
        if (IsOwned) name += Invariant($" {Hue.GainMark}{Level}/{TopLevel}");
        // Six wings share a grade: wings 0 to 5 get grade 1, wing 6 gets 1 + 6 / 6 = 2.
        ShowPiece(SORT.WING.Sprite(m_Index), 1 + m_Index / WingsPerGrade, name, GLOBAL.WING_TEXT[m_Index], IsWorn, isGrey: IsLocked);
        if (IsLocked) ShowLock();
        else if (!IsOwned) ShowPrice("ruby", DEF_COSTUME.WING_RUBY(m_Index));
        else if (IsWorn && Level < TopLevel) ShowButton(GLOBAL.GetStringGlobal(GLOBAL.TAG.WORD_LEVELUP), Role.Gold);
        // A worn wing at the top level has nothing left to sell: its button keeps the wear word and does nothing.
        else if (IsWorn) ShowButton(GLOBAL.COSTUME_OFF, Role.Grey);
        else ShowWearButton(isWorn: false);
    }

    public void OnClick_Buy()
    {
        if (IsLocked) return;
        MainButton.Play();
        Page.Confirm.Ask(DEF_COSTUME.WING_RUBY(m_Index), pop_confirm.ICON.RUBY, () =>
        {
            // The level is written before ChanngeCostume, whose page refresh would otherwise still
            // draw the wing as unowned.
            DEF.gCostumeWing[m_Index] = 1;
            ChanngeCostume();
            DEF.SAVE_DEVICE();
        });
    }

    public void OnClick_Focus()
    {
        if (IsOwned) ChanngeCostume();
    }

    public void OnClick_LevelUP()
    {
        if (!IsWorn) OnClick_Focus();
        else if (Level < TopLevel)
            Page.OnClick_LevelUP_Wing(m_Index, DEF_COSTUME.WING_LEVELUP_KNIGHT(m_Index), DEF_COSTUME.WING_LEVELUP_SOUL(m_Index));
    }

    private void ShowLock()
    {
        ShowButton(Caption.Get("guard.wing_locked"), Role.Grey);
        // This must follow ShowButton, which sets the size to 25 for a button without a price.
        MainButton.Label.FontSize = 20;
    }

    private void ChanngeCostume()
    {
        DEF_COSTUME.setFocus(SORT.WING, m_Index);
        Page.Refresh();
        Scene.Get<page_field>().ChangeCostume();
        DEF.SAVE();
    }
}

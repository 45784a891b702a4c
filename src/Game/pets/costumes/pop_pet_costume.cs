/*
 * Runs the wardrobe screen: switching tabs, picking a warrior costume, wearing it, and opening the
 * popups that draw, combine or buy. Open builds the rows once, shows the screen and enters a tab,
 * which refreshes that tab's rows from the saved data in DEF. For warrior costumes the state that
 * matters is m_Focus, the picked costume, which is separate from the worn one in DEF. The popups
 * change DEF themselves and then call RefreshWarrior, RefreshFocus or RefreshGold here to bring
 * the screen up to date.
 */
using static Tallowmere.Game.DEF_Balancing_Pet;

namespace Tallowmere.Game;

/// <summary>The pets' wardrobe: warrior costumes, which are drawn and combined, and gold costumes, which are bought.</summary>
public partial class pop_pet_costume : Popup
{
    public const int PRICE_OPEN_GEM_GOLD_COSTUME = 120_000;
    public const int PRICE_UP_GEM_GOLD_COSTUME = 100_000;
    public const int PRICE_UP_STAR_GOLD_COSTUME = 5;

    /// <summary>
    /// The value of Open's sort that leads to the gold tab; any other value leads to the warrior
    /// tab.
    /// </summary>
    private const int GoldPetSort = 1;
    public const int GoldCostumes = 5;

    /// <summary>The costume that the gold pet wears: one that is owned, or none.</summary>
    public static readonly Bound<int> WornGold = WornGoldOf(DEF.GOLD_PET_COSTUME);

    /// <summary>
    /// What the gold pet may wear by the costumes' levels <paramref name="levels"/>: none, or a costume bought, as only
    /// one is put on. One that fails is none.
    /// </summary>
    public static Bound<int> WornGoldOf(int[] levels) => Bound<int>.Fitting(-1, GoldCostumes - 1, index => index == -1 || levels[index] > 0).FailingTo(-1);
    /// <summary>
    /// These follow the order in which the constructor lists the tabs, since InitTap hands them to
    /// the strip as its selection.
    /// </summary>
    private const int WarriorTab = 0, GoldTab = 1;
    /// <summary>
    /// First indexes of the second and third conditions in UnmetCondition: 0 to 14 need the first,
    /// 15 to 24 the second, and 25 upwards the third. They are the first stars of grades 3 and 5.
    /// </summary>
    private const int FirstSuperCostume = 15, FirstAwakenedCostume = 25;

    private readonly pop_pet_skill m_POPPetSkill;
    private scroll_item_pet_costume[] m_Item = [];
    private scroll_item_pet_costume_else[] m_ItemGold = [];
    /// <summary>
    /// Index of the picked warrior costume, or -1 for none. Picking does not wear it.
    /// </summary>
    private int m_Focus = -1;

    /// <summary>
    /// Valid only while m_Focus is 0 or more, as reading the level or cards of costume -1 would
    /// index the saved arrays out of range.
    /// </summary>
    private WarriorCostume Focused => new(m_Focus);

    public void Open(int sort)
    {
        if (m_Item.Length == 0) BuildRows();
        Show();
        if (sort == GoldPetSort) OnClick_Tap_GoldPet();
        else OnClick_Tap_WarriorPet();
    }

    /// <summary>
    /// The ability values are refreshed once on leaving, after any number of costume changes, and
    /// not by the separate handlers here.
    /// </summary>
    public void OnClick_Close()
    {
        Hide();
        RefreshPetCostumeAbilityValue();
    }

    /// <summary>
    /// Entering the tab drops the earlier pick and focuses the worn costume. With none worn the
    /// index is -1, and SetFocus shows the hint.
    /// </summary>
    public void OnClick_Tap_WarriorPet()
    {
        InitTap(WarriorTab);
        RefreshWarrior(resetScroll: true);
        SetFocus(DEF.PET_WARRIOR_COSTUME_FOCUS);
    }

    public void OnClick_Tap_GoldPet()
    {
        InitTap(GoldTab);
        RefreshGold();
    }

    public void OnClick_Tap_HeroPet() => pop.GetInstance().OpenByString("UPDATE SOON !!");

    public void OnClick_Tap_RingPet() => OnClick_Tap_HeroPet();

    public void RefreshWarrior(bool resetScroll)
    {
        foreach (var row in m_Item) row.Refresh();
        if (resetScroll) m_UIScroll.Offset = 0;
    }

    public void RefreshGold()
    {
        foreach (var row in m_ItemGold) row.Refresh();
    }

    public void RefreshPetCostume() => m_POPPetSkill.RefreshPetCostume();

    /// <summary>
    /// Marks the picked row and fills the detail well. With -1 no row matches, the hint takes the
    /// place of the well, and the combine and equip buttons disappear.
    /// </summary>
    public void SetFocus(int index)
    {
        m_Focus = index;
        foreach (var row in m_Item) row.SetFocus(index);
        m_UIDetail.Visible = m_UICombine.Visible = m_UIEquip.Visible = index >= 0;
        m_UIHint.Visible = index < 0;
        // Must come before Focused is read, because a costume of index -1 has no entry in the
        // saved arrays.
        if (index < 0) return;

        var costume = Focused;
        costume.ShowIn(m_UIIcon, WarriorCostume.PlusText(costume.Level));
        m_UIGage.Set(costume.Cards, WarriorCostume.CardsPerSet);
        m_UIText.Text = STRING_COSTUME_TEXT(costume.Grade, costume.Star, costume.Level, levelUp: 0);
        // A full gauge is not enough: the last costume has no next one to give, so it cannot be
        // combined however many cards it has.
        m_UICombine.Available = costume.CanCombine;
        RefreshButton();
    }

    public void RefreshFocus() => SetFocus(m_Focus);

    /// <summary>
    /// Puts the picked costume on, or takes it off if it is already worn. An unmet condition is
    /// explained in an alert and changes nothing.
    /// </summary>
    public void OnClick_Equip()
    {
        if (m_Focus < 0) return;
        if (UnmetCondition() is { } condition)
        {
            string alert = GLOBAL.GetStringGlobal(TAG.PET_COSTUME_EQUIP_ALERT);
            pop.GetInstance().OpenByString(alert.Replace("[C]", GLOBAL.GetStringGlobal(condition)));
            return;
        }
        // Refuses a costume whose level is still 0, whatever the state of the button.
        if (!WarriorCostume.Worn.Admits(m_Focus)) return;
        DEF.PET_WARRIOR_COSTUME_FOCUS = Focused.IsWorn ? WarriorCostume.Worn.None : m_Focus;
        // All rows are refreshed because the check mark may move from one to another; the scroll
        // position stays, so the player keeps their place.
        RefreshWarrior(resetScroll: false);
        RefreshButton();
        RefreshPetCostume();
    }

    public void OnClick_Combination()
    {
        if (m_Focus >= 0 && Focused.CanCombine) m_POPCombine.Open(m_Focus);
    }

    public void OnClick_Buy() => m_POPBuy.Open();

    public void OnClick_Info() => m_POPInfo.Show();

    public void OpenBuyElseCostume(int index, bool upgrade) => m_POPPetBuyElse.Open(upgrade, index);

    private void InitTap(int tab)
    {
        m_UITabs.Selected = tab;
        m_UIWarrior.Visible = tab == WarriorTab;
        m_UIGold.ShowList(tab == GoldTab);
    }

    /// <summary>
    /// Shows whether a press would wear or remove the costume. Call it only with a costume in
    /// focus, since it reads that costume's level.
    /// </summary>
    private void RefreshButton()
    {
        m_UIEquip.Label.Text = GLOBAL.GetStringGlobal(Focused.IsWorn ? TAG.WORD_SET_OFF : TAG.WORD_SET);
        m_UIEquip.Role = Focused.IsWorn ? Role.Blue : Role.Green;
        m_UIEquip.Available = Focused.Level > 0;
    }

    /// <summary>The pet that the focused costume needs on the field, if it is not there.</summary>
    private TAG? UnmetCondition() => m_Focus switch
    {
        < FirstSuperCostume => IsEquip5StarWarriorPet(super: 0, awaken: 0) ? null : TAG.PET_COSTUME_TEXT_CONDITION_A,
        < FirstAwakenedCostume => IsEquip5StarWarriorPet(super: 1, awaken: 0) ? null : TAG.PET_COSTUME_TEXT_CONDITION_B,
        _ => IsEquip5StarWarriorPet(super: 0, awaken: 1) ? null : TAG.PET_COSTUME_TEXT_CONDITION_C,
    };
}

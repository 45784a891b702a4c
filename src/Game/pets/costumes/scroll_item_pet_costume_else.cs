/*
 * Shows one gold costume with its effects and the buttons that its level allows. Refresh derives
 * the whole state of the row from the saved levels and the worn index, so it must run after either
 * changes. Buying and upgrading go through the wardrobe to a confirm popup, whereas wearing takes
 * effect here directly. A change can also alter other rows, by unlocking the next costume or
 * moving the worn mark, so the handlers refresh the full list.
 */
using static Tallowmere.Game.pop_pet_costume;

namespace Tallowmere.Game;

/// <summary>One gold costume. Each goes on sale when the one before it is at its top level.</summary>
public class scroll_item_pet_costume_else : ListRow
{
    /// <summary>
    /// Ends the upgrades of this costume and also unlocks the next one.
    /// </summary>
    private const int TopLevel = 10;
    /// <summary>
    /// How many lines of the ability texts EffectText uses, counted from the first.
    /// </summary>
    private const int Incomes = 3;
    private const float ButtonWidth = 190;

    private readonly pop_pet_costume m_POPPetCostume;
    private readonly int m_Index;
    private readonly Slot m_UIIcon = new(140);
    private readonly Label m_UIName;
    private readonly Label m_UIEffects;
    private readonly KitButton m_UIEquip;
    private readonly Row m_UIEquiped;
    private readonly Label m_UILock;
    private readonly PriceButton m_UIBuy;
    private readonly PriceButton m_UIUp;
    private readonly Label m_UIMax;

    /// <summary>
    /// Puts all the possible buttons and labels in one column; Refresh then leaves visible those
    /// that fit the costume's state.
    /// </summary>
    public scroll_item_pet_costume_else(pop_pet_costume owner, int index)
        : base(height: 200)
    {
        (m_POPPetCostume, m_Index) = (owner, index);
        m_UIIcon.Icon.DimsOutOfReach(Reach.Faint);
        Cells(
            m_UIIcon,
            Kit.Lines(Kit.Heading().Named("name").As(out m_UIName), Kit.Paragraph(size: 21).Named("text").As(out m_UIEffects)).Gap(8),
            new Column(
                pop_pet_costume_buy_gold.BuyButton("button_buy", OnClick_Open).Sized(ButtonWidth, 96).As(out m_UIBuy),
                pop_pet_costume_buy_gold.UpgradeButton("button_up", OnClick_Upgrade).Sized(ButtonWidth, 96).As(out m_UIUp),
                Kit.Paragraph(size: 22).Tall(96).Named("button_lock").As(out m_UILock),
                Kit.Heading(Caption.Get("common.max"), 34).Tall(96).Named("button_max").As(out m_UIMax),
                Kit.Go("button_equip", Caption.Get("common.equip"), OnClick_Equip).DimsOutOfReach(Reach.Faint).Sized(ButtonWidth, 64).As(out m_UIEquip),
                new Row(Kit.Icon("icon/check"), Kit.Text(Caption.Get("pet.worn")).Colored(Hue.Gain))
                    .Tall(64).Named("button_equiped").As(out m_UIEquiped)).Gap(8).Wide(ButtonWidth));
    }

    private int Level => DEF.GOLD_PET_COSTUME[m_Index];

    /// <summary>
    /// The level is tested too, so an unowned costume does not count as worn even if the saved
    /// index points to it.
    /// </summary>
    private bool IsWorn => Level > 0 && DEF.GOLD_PET_COSTUME_FOCUS == m_Index;

    /// <summary>
    /// Names and grades start above the index: index 0 uses picture 1 and grade 2. The level shows
    /// as it is, without the one less of the warrior costumes, and is hidden at 0.
    /// </summary>
    public static void ShowIn(Slot slot, int index)
    {
        int level = DEF.GOLD_PET_COSTUME[index];
        slot.Set($"gold_pet_costume_{index + 1}", grade: index + 2);
        (slot.Corner.Text, slot.Corner.Visible) = ($"+{level}", level > 0);
    }

    /// <summary>
    /// Joins the ability lines and puts the effect value for the given level in place of every [P].
    /// </summary>
    public static string EffectText(int level) =>
        string.Join('\n', GLOBAL.SHIELD_ABILITY.Take(Incomes)).Replace("[P]", $"{DEF_Balancing_Pet.PET_COSTUME_EFFECT(level)}");

    public void Refresh()
    {
        // An owned costume is not locked, and neither is the first. The index test comes before
        // the lookup, which would otherwise read position -1. Costume 2 at level 0 is locked while
        // costume 1 is at 9, and goes on sale when it reaches 10.
        bool isLocked = Level == 0 && m_Index > 0 && DEF.GOLD_PET_COSTUME[m_Index - 1] < TopLevel;
        ShowIn(m_UIIcon, m_Index);
        m_UIIcon.Icon.ShowInReach(!isLocked);
        m_UIName.Text = GLOBAL.PET_GOLD_COSTUME_NAME[m_Index];
        // An unowned costume shows the effect of level 1, which is what buying it would give.
        m_UIEffects.Text = EffectText(Math.Max(Level, 1));
        Highlighted = m_UIEquiped.Visible = IsWorn;
        m_UIEquip.Visible = !IsWorn;
        m_UIEquip.Available = Level > 0;
        // One of four shows in this place: the lock or the buy button at level 0, the upgrade
        // button from 1 to 9, and the maximum label from 10.
        m_UIBuy.Visible = Level == 0 && !isLocked;
        m_UIUp.Visible = Level is > 0 and < TopLevel;
        m_UIMax.Visible = Level >= TopLevel;
        m_UILock.Visible = isLocked;
        if (isLocked) m_UILock.Text = GLOBAL.PET_COSTUME_CONDITION.Replace("[N]", GLOBAL.PET_GOLD_COSTUME_NAME[m_Index - 1]);
    }

    public void OnClick_Equip()
    {
        // A press on the worn costume does nothing, so unlike a warrior costume it is not taken
        // off here. An unowned one is refused.
        if (IsWorn || !pop_pet_costume.WornGold.Admits(m_Index)) return;
        DEF.GOLD_PET_COSTUME_FOCUS = m_Index;
        // Refreshes all rows, since the one worn before must lose its mark and get its equip
        // button back.
        m_POPPetCostume.RefreshGold();
        m_POPPetCostume.RefreshPetCostume();
    }

    /// <summary>
    /// Tests the cash before asking, but takes none. The popup tests it again and takes it on
    /// confirmation.
    /// </summary>
    public void OnClick_Open()
    {
        if (Currency.Cash.Covers(PRICE_OPEN_GEM_GOLD_COSTUME)) m_POPPetCostume.OpenBuyElseCostume(m_Index, upgrade: false);
    }

    /// <summary>
    /// Both halves of the price must be covered before the popup opens, and the confirm handler
    /// repeats the check.
    /// </summary>
    public void OnClick_Upgrade()
    {
        if (pop_pet_costume_buy_gold.CheckUpgradePrice()) m_POPPetCostume.OpenBuyElseCostume(m_Index, upgrade: true);
    }
}

namespace Tallowmere.Game;

/// <summary>Takes the sword list's place from LV.214 on, where five presses forge each further sword.</summary>
public partial class pop_sword_super : Column
{
    public const int PressesPerLevel = 5;
    private const int TopSword = DEF_Balancing_Weapon.MAX_SWORD - 1;

    /// <summary>The presses of a run: five for each sword from the last original one to the top one, which takes no more. A rebirth starts them anew.</summary>
    public const int MostPresses = (TopSword - DEF_Balancing_Weapon.MAX_ORIGINAL_SWORD) * PressesPerLevel;

    /// <summary>The presses of a run: see <see cref="MostPresses"/>. A press past them is refused as one at the top is.</summary>
    public static readonly Bound<int> Presses = Bound<int>.Level(0, MostPresses);
    private const int TopJewel = 8;
    private const float FlashAlpha = 0.3f;
    private const float FadePerStep = 0.01f;

    private readonly page_hero m_PageHero;
    private BigInteger m_NeedGold;
    private BigInteger m_NeedJewel;

    private static WeaponLadder Swords => WeaponLadder.Sword;

    private static bool IsAtTop => Swords.Level >= TopSword;

    /// <summary>The level whose successor the panel is about.</summary>
    private static int m_NowSwordFocus => Math.Min(Swords.Level, TopSword - 1);

    private bool HoldsGold => Currency.Gold.Holds(m_NeedGold);

    private bool HoldsJewels => DEF.getJewelCount(TopJewel) >= m_NeedJewel;

    public void Open()
    {
        Visible = true;
        m_POPResult.Hide();
        m_UIEffect.Alpha = 0;
        Refresh();
    }

    public void Close() => Visible = false;

    public void OnClick_Close() => m_PageHero.CloseSwordSuperUP();

    public void OnClick_Upgrade()
    {
        if (IsAtTop || !Presses.Admits(DEF.SWORD_SUPER_ENHANCE_COUNT + 1))
        {
            pop.GetInstance().OpenByString("Update Soon");
            return;
        }
        if (!HoldsGold || !HoldsJewels || !WeaponLadder.CheckPlusFor(m_NowSwordFocus + 1)) return;
        Currency.Gold.Take(m_NeedGold);
        DEF.UseJewel(TopJewel, -m_NeedJewel);
        if (++DEF.SWORD_SUPER_ENHANCE_COUNT % PressesPerLevel == 0) RaiseSword();
        else m_UIEffect.Alpha = FlashAlpha;
        DEF.SAVE();
        Refresh();
    }

    /// <summary>Wears the next sword, if it was reached before a rebirth.</summary>
    public void OnClick_Icon()
    {
        if (m_NowSwordFocus >= DEF.gBestSword) return;
        page_hero.gSword = m_NowSwordFocus + 1;
        Scene.Get<page_field>().ChangeCostume();
    }

    /// <summary>A rebirth while the tab is open puts the sword back on the list.</summary>
    protected override void OnFixedStep()
    {
        m_UIEffect.Alpha = Math.Max(0, m_UIEffect.Alpha - FadePerStep);
        if (page_hero.IsSwordSuper) RefreshGoldJewel();
        else OnClick_Close();
    }

    private void RaiseSword()
    {
        int level = Swords.Level + 1;
        Swords.RaiseBest(level);
        page_hero.gSword = level;
        DEF.SetHeroWeaponPlus((int)DEF.WEAPON.SWORD, level);
        Scene.Get<page_field>().ChangeCostume();
        m_POPResult.Open([new Prize(Swords.Sprite(level), "", Swords.Grade(level))], Swords.Title(level));
    }

    private void Refresh()
    {
        int level = Swords.Level, next = m_NowSwordFocus + 1;
        int presses = IsAtTop ? PressesPerLevel : DEF.SWORD_SUPER_ENHANCE_COUNT % PressesPerLevel;
        m_UIICon.Set(Swords.Sprite(level), Swords.Grade(level));
        m_UIName.Text = Swords.Title(level);
        m_UIAttack.ShowAmounts($"{Hue.GainMark}{GLOBAL.WORD_ATTACK_POWER}[-] {Swords.Effect(next)}", Swords.EffectAmount(next));
        m_UICondition.Text = WeaponLadder.PlusCondition(next);
        m_UIGage.Value = (float)presses / PressesPerLevel;
        m_UIGage.Text = Invariant($"{presses}/{PressesPerLevel}");
        m_UIButton.Label.Text = IsAtTop ? Caption.Get("common.max") : GLOBAL.WORD_ENCHANT;
        m_UIPrices.Visible = !IsAtTop;

        m_NeedGold = Swords.Gold;
        m_NeedJewel = Swords.FetchNeeds()[0].BaseCount;
        m_UIButtonGold.ShowAmount(m_NeedGold);
        m_UIButtonJewel.ShowAmount(m_NeedJewel);
        RefreshGoldJewel();
    }

    private void RefreshGoldJewel()
    {
        bool hasPlus = DEF.gSwordPlus >= DEF_Balancing_Weapon.Need_SwordPlusCondition(m_NowSwordFocus + 1);
        m_UICondition.Color = hasPlus ? Hue.Secondary : Hue.Short;
        m_UIButtonGold.Color = HoldsGold ? Hue.White : Hue.Short;
        m_UIButtonJewel.Color = HoldsJewels ? Hue.White : Hue.Short;
        m_UIButton.Available = HoldsGold && HoldsJewels && !IsAtTop;
    }
}

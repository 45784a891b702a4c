using static Tallowmere.Game.SoulFieldKit;
using Costume = Tallowmere.Game.DEF_SoulWeapon_fight;

namespace Tallowmere.Game;

/// <summary>The soul field's home: the list of fields beside the hero, the soul rings and the soul relics.</summary>
public partial class pop_soul_field : Popup
{
    public const int FirstFieldStage = 3000;
    public const int CostumeStage = 5000;

    private const int FreePotions = 3;
    private const int NewPartSoul = 50000;

    private pop_select_dungeon m_POPDungeon = null!;
    private pop_hero_soulweapon m_POPHeroWeapon = null!;
    private scroll_soul_field[]? m_ItemField;
    private int m_UnlockField;
    private Costume.SORT m_OpenSort;

    public void Init(pop_select_dungeon nPOPDungeon, pop_hero_soulweapon nPOPHeroWeapon) =>
        (m_POPDungeon, m_POPHeroWeapon) = (nPOPDungeon, nPOPHeroWeapon);

    public void Open()
    {
        Show();
        OnClick_Tap1();
        if (DEF.gSoulFieldIndex >= 0)
        {
            m_POPFieldING.Open(nStart: false, nDouble: false);
            return;
        }
        DEF.gSoulPotionFieldCount.AsSpan().Replace(0, FreePotions);
        RefreshFightCostume();
    }

    /// <summary>
    /// Paints ahead the scenery that <see cref="Open"/> will show: the hunt's arena if one is going, which fills most of
    /// the screen, or else the home's window on the hall.
    /// </summary>
    public void PrepareScenery()
    {
        if (DEF.gSoulFieldIndex >= 0) Diorama.PrepareWhole(Background(DEF.gSoulFieldIndex));
        else hall.Prepare();
    }

    public void BackgroundUpdate() => m_POPFieldING.BackgroundUpdate();

    public void OnClick_Tap1()
    {
        RefreshTapFocus(0);
        RefreshFields();
    }

    public void OnClick_Tap2()
    {
        RefreshTapFocus(1);
        m_POPRing.Open();
    }

    public void OnClick_Tap3()
    {
        RefreshTapFocus(2);
        m_POPRelice.Open();
    }

    public void OnClick_Close()
    {
        if (m_ImageTap.Selected != 0)
        {
            OnClick_Tap1();
            return;
        }
        Hide();
        m_POPDungeon.OpenSelectPage();
    }

    /// <summary>The highest soul field entered, from the first to the last.</summary>
    public static readonly Bound<int> BestField = Bound<int>.Level(0, DEF_SOUL_FIELD.FieldCount - 1);

    /// <summary>The field of the hunt going on, or none.</summary>
    public static readonly Bound<int> HuntedField = Bound<int>.Range(-1, DEF_SOUL_FIELD.FieldCount - 1).FailingTo(-1);

    private static readonly Bound<int>[] HuntedFieldUpTo = [.. Enumerable.Range(0, DEF_SOUL_FIELD.FieldCount).Select(best => Bound<int>.Range(-1, best).FailingTo(-1))];

    /// <summary>
    /// The field that a hunt may go on in, with <paramref name="best"/> the highest entered: none, or one no higher, as
    /// entering a field raises the best to it. One that fails is none, and the hunt is over.
    /// </summary>
    public static Bound<int> HuntedFieldWithin(int best) => HuntedFieldUpTo[BestField.Nearest(best)];

    public void GoField(int nField, bool nDouble)
    {
        DEF.gSoulFieldBest = BestField.Nearest(Math.Max(DEF.gSoulFieldBest, nField));
        DEF.gSoulFieldIndex = HuntedFieldWithin(DEF.gSoulFieldBest).Nearest(nField);
        m_POPFieldING.Open(nStart: true, nDouble);
    }

    public void OpenPOPStage(int nIndex)
    {
        m_POPConfirm.Open(nIndex);

        // The hunt's arena, which the confirmation starts, fills most of the screen with scenery that takes longer than a frame to paint.
        Diorama.PrepareWhole(Background(nIndex));
    }

    public void OpenPOPPotionBuy(int nField) => m_POPPotionBuy.Open(nField);

    public void OpenPOPUpgradeBag(pop_soul_field_bag_upgrade.SORT bag) => m_POPBagUpgrade.Open(bag);

    public void OpenPOPBuyGold() => m_POPGoldBuy.Open();

    public void RefreshConfirmPOP() => m_POPConfirm.Refresh();

    public void RefreshPotionPOP() => m_POPPotionBuy.Refresh();

    public void Open_UnlockField(int nUnlockField)
    {
        m_UnlockField = nUnlockField;
        m_POPOpenField.Open(GLOBAL.SOUL_FIELD_NAME[nUnlockField], MonsterIcon(nUnlockField), Caption.Get("soulfield.open_field"),
            DEF_SOUL_FIELD.NEED_TO_OPEN_KIGHT_SOUL(nUnlockField), OnClick_UnlockField_Confirm);
    }

    public void OnClick_UnlockField_Confirm()
    {
        int price = DEF_SOUL_FIELD.NEED_TO_OPEN_KIGHT_SOUL(m_UnlockField);
        if (!Currency.KnightSoul.TryPay(price)) return;
        DEF.gSoulFieldOpen++;
        SaveAndFlush();
        RefreshFields();
        m_POPOpenField.Hide();
    }

    public void RefreshFightCostume()
    {
        m_HeroSkeleton.Dress();
        gearButton.Visible = !Costume.IsWorn;
        foreach (var icon in m_ItemFight) icon.Refresh();
        RefreshFields();
    }

    public void OnClick_FCostume()
    {
        if (!Require(DEF.gNewBestStage >= CostumeStage, TAG.ALERT_OVER_5000STAGE)) return;
        if (Costume.IsWorn) m_POPFightCostume.Open();
        else m_POPFightCostumeFirst.Open();
    }

    public void OpenOpenPartPOP(Costume.SORT nOpenSort)
    {
        m_OpenSort = nOpenSort;
        m_POPOpenPart.Open(Caption.Get("common.buy"), Costume.IconName(nOpenSort, 0), Costume.TextName(nOpenSort, 0), NewPartSoul,
            OnClick_Buy_NewParts);
    }

    public void OnClick_Buy_NewParts()
    {
        m_POPOpenPart.Hide();
        if (!Currency.Soul.TryPay(NewPartSoul)) return;
        Costume.UseCostumeList(m_OpenSort, 0, 1);
        DEF.SAVE();
        RefreshFightCostume();
    }

    public void OnClick_OpenSoulWeapon()
    {
        gearCover.Show();
        m_POPHeroWeapon.Open();
        m_POPHeroWeapon.BringToFront();
    }

    public void OnClick_CloseSoulWeapon()
    {
        m_POPHeroWeapon.Close();
        gearCover.Hide();
        m_HeroSkeleton.Dress();
    }

    private void OnClick_OpenFcostumePOP(Costume.SORT part)
    {
        if (!Costume.IsWorn) Require(part < Costume.SORT.RING, TAG.ALERT_NEED_FIGHT_WEAPON);
        else if (m_ItemFight[(int)part].IsLock) OpenOpenPartPOP(part);
        else OnClick_FCostume();
    }

    private void RefreshTapFocus(int nTap)
    {
        m_ImageTap.Selected = nTap;
        (m_POPMain.Visible, m_POPRing.Visible, m_POPRelice.Visible) = (nTap == 0, nTap == 1, nTap == 2);
    }

    private void RefreshFields()
    {
        m_ItemField ??= fieldList.Rows(DEF_SOUL_FIELD.FieldCount, index => new scroll_soul_field(this, index), "field_");
        foreach (var cell in m_ItemField) cell.Refresh();
    }
}

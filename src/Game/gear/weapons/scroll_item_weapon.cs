namespace Tallowmere.Game;

/// <summary>One rung of a ladder. The rung that the hero stands on sells the next: first for materials, then for gold.</summary>
public partial class scroll_item_weapon : ListRow
{
    /// <summary>Each necklace rung above this one needs one more level of the Soul-Potion.</summary>
    private const int LastFreeNecklace = 9;

    private readonly page_hero page;
    private readonly WeaponLadder ladder;
    private readonly int m_Index;

    // Asked for on every frame, so kept from one redraw to the next.
    private JewelNeed[]? m_JewelInfo;
    private BigInteger? m_WeaponUpGold;

    private enum Step { Finished, Super, NeedsPotion, Unlock, Gold, NotYet }

    /// <summary>Whether the row's next step can be paid now.</summary>
    public bool CheckNew
    {
        get
        {
            if (DEF.gTutorial == Tutorial.HERO || LacksPotionFor(m_Index + 1)) return false;
            if (ladder.Kind == DEF.WEAPON.DEFENCE && !page_hero.IsDefenceOpen) return false;
            return CurrentStep switch
            {
                Step.Unlock => HoldsJewels,
                Step.Gold => Currency.Gold.Holds(Price),
                _ => false,
            };
        }
    }

    private Step CurrentStep
    {
        get
        {
            if (ladder.IsSword && m_Index == ladder.LastListed) return Step.Super;
            if (m_Index < ladder.Level) return Step.Finished;
            if (LacksPotionFor(m_Index)) return Step.NeedsPotion;
            if (m_Index > ladder.Level || m_Index == ladder.LastListed) return Step.NotYet;
            return m_Index == ladder.Lock ? Step.Unlock : Step.Gold;
        }
    }

    private JewelNeed[] Needs => m_JewelInfo ??= ladder.FetchNeeds();

    private BigInteger Price => m_WeaponUpGold ??= ladder.Gold;

    private bool HoldsJewels => !Array.Exists(Needs, need => need.IsShort);

    /// <summary>Forgets the prices, and has the row redrawn when it is next in view.</summary>
    public void RefreshInfo()
    {
        (m_JewelInfo, m_WeaponUpGold) = (null, null);
        isStale = true;
    }

    public void OnClick_ChangeSword()
    {
        if (!ladder.IsSword || m_Index > ladder.Level) return;
        page_hero.WearSword(m_Index);
        Scene.Get<page_field>().ChangeCostume();
        page.RefreshSwordFocus();
    }

    /// <summary>The unlock step.</summary>
    public void OnClick_Ready()
    {
        if (LacksPotionFor(m_Index + 1))
        {
            page.OpenNecklaceNotice();
            return;
        }
        OnClick_ChangeSword();
        if (!HoldsJewels) return;
        foreach (var need in Needs) DEF.UseJewel(need.Grade, -need.Count);
        DEF.SetHeroWeaponLock((int)ladder.Kind, ladder.Lock + 1);
        RefreshInfo();
        page.Init_Tap();
        if (!IsShown) return;
        DrawInView();
        face?.Gold.Play();
    }

    public void OnClick_UpgradePOP()
    {
        OnClick_ChangeSword();
        if (Currency.Gold.Holds(ladder.Gold)) OnClick_UpgradePOP_Button();
    }

    public void OnClick_SuperUpgrade()
    {
        if (page_hero.IsSwordSuper) page.OpenSwordSuperUP();
        else pop.GetInstance().OpenByString("You can super upgrade when LV.214 sword is opened");
    }

    /// <summary>One step of auto-upgrade, which only climbs back to levels reached before. True if it acted.</summary>
    public bool OnClick_CheckNew()
    {
        if (m_Index >= DEF.gBestSword || page.LevelPopup.Visible) return false;
        if (CurrentStep == Step.Unlock)
        {
            OnClick_Ready();
            return true;
        }
        if (ladder.Lock != m_Index + 1 || m_Index >= ladder.Best) return false;

        // The kept price is too low if a discount has ended since.
        m_WeaponUpGold = ladder.Gold;
        if (!Currency.Gold.Holds(Price)) return false;
        OnClick_UpgradePOP_Button();
        return true;
    }

    /// <summary>The purchase, once the gold is known to be there. A level never reached before goes through the popup.</summary>
    private void OnClick_UpgradePOP_Button()
    {
        if (!WeaponLadder.CheckPlusFor(m_Index + 1)) return;
        if (m_Index >= ladder.Best)
        {
            page.LevelPopup.Open(ladder.Kind);
            return;
        }
        Currency.Gold.Take(ladder.Gold);
        page.GrantLevel(ladder);
        if (ladder.IsSword) DEF_EVENT.DoEvent(DEF_EVENT.EVENT2_HERO);
        flashStart = Time.Frame;
    }

    private bool LacksPotionFor(int level) =>
        ladder.Kind == DEF.WEAPON.NECKLESS && DEF.gRankingItem[(int)pop_ranking_shop.Normal.SoulPotion] < level - LastFreeNecklace;
}

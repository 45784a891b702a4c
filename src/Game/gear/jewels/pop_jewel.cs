namespace Tallowmere.Game;

/// <summary>The material bag: what it holds, the merging of materials upward, and the way to a larger bag.</summary>
public partial class pop_jewel : Popup
{
    public const int TopGrade = DEF.MAX_JEWEL - 1;

    /// <summary>From this bag level the field merges by itself whatever the sword's level.</summary>
    private const int AlwaysAutoBagLevel = 12;

    private enum Tap { Merge, Discard, Buy }

    private (BigInteger Total, int Level) shownBag = (-1, -1);
    private int m_ShowJewelTarget = -1;
    private int m_LoopTimer;

    /// <summary>Until the first rebirth, the grades above <see cref="gBestJewel"/> are locked.</summary>
    public static bool IsLocked(int grade) => DEF.gResetCount == 0 && grade > gBestJewel;

    public static string SpriteOf(int grade) => $"jewel_{grade + 1}";

    /// <summary>The grades' names in the language being played, as the rows show them.</summary>
    public static string[] gJewelName => GLOBAL.NAME_JEWEL;

    public void Init() => m_Offer.InitJewel();

    public void Open()
    {
        Scene.Get<page_field>().OnClick_JewelPOP();
        DEF.WEAPON[] ladders = [DEF.WEAPON.SWORD, DEF.WEAPON.DEFENCE, DEF.WEAPON.NECKLESS];
        gBestJewel = ladders.Max(weapon => (int)(DEF_Balancing_Weapon.getNeedWeaponUPCount(weapon)?[0, 0] ?? 0));
        Show();
        OnClick_Tap1();
        shownBag = (-1, -1);
        OnFrame();
    }

    public void OnClick_Close()
    {
        Hide();
        Scene.Get<page_field>().GoBeforePage();
    }

    public void OnClick_Tap1() => Select(Tap.Merge);

    public void OnClick_Tap2() => Select(Tap.Discard);

    public void OnClick_Tap3() => Select(Tap.Buy);

    public void OnClick_Buy_Bag() => m_POPBag.Open();

    public void OnClick_Auto() => m_POPAuto.Open();

    public void OpenSell() => m_POPSell.Open();

    public void Focus(int grade)
    {
        gFocus = grade;
        RefreshFocus();
    }

    public void RefreshFocus() => Array.ForEach(m_Items, row => row.RefreshFocus());

    protected override void OnFrame()
    {
        if (m_ShowJewelTarget != DEF.gJewelTarget) m_UIAutoIcon.SpriteName = SpriteOf(m_ShowJewelTarget = DEF.gJewelTarget);
        var bag = (DEF.getJewelTotal, DEF.gJewelBagLevel);
        if (bag != shownBag) DrawBag(shownBag = bag);
        if (m_UIBagGage.Value >= 1) m_UIBag.Loop(++m_LoopTimer / 2);
        else m_UIBag.Init();
    }

    private void DrawBag((BigInteger Total, int Level) bag)
    {
        var capacity = DEF_Balancing_Jewel.getJewelBagMax(bag.Level);
        m_UIBagGage.Value = (int)BigInteger.Min(bag.Total * 1000 / capacity, 1000) / 1000f;
        m_UIBagGage.Color = bag.Total < capacity ? Role.Green : Role.Red;
        m_UIBagGage.ShowAmounts("{0} / {1}", new Scientific(bag.Total, 0), DEF_Balancing_Jewel.getJewelBagMaxShown(bag.Level));
        m_UIBagLevel.Text = DEF_String.LevelString(bag.Level + 1);
        m_UIAutoTitle.Visible = DEF.GetHeroWeaponPlus(DEF.WEAPON.SWORD) < DEF.gBestSword || bag.Level >= AlwaysAutoBagLevel;
    }

    private void Select(Tap tap)
    {
        m_UITaps.Selected = (int)tap;
        (m_UIScroll.Visible, m_UIShop.Visible) = (tap != Tap.Buy, tap == Tap.Buy);
        // While some are locked the tip keeps its room on every tab, so that the popup keeps its height.
        m_UILockTip.KeepsSpace = IsLocked(TopGrade);
        m_UILockTip.Visible = tap != Tap.Buy && m_UILockTip.KeepsSpace;
        gFocus = 0;
        if (tap == Tap.Merge) m_UIScroll.Offset = 0;
        if (tap == Tap.Buy) m_Offer.Refresh();
        else Array.ForEach(m_Items, row => row.ChangeMode((int)tap));
    }
}

using static Tallowmere.Game.DEF_Balancing_SoulMode;

namespace Tallowmere.Game;

/// <summary>
/// The soul hero's equipment: six slots, his totals and a preview. It is a sheet over the foot of the screen, so that
/// the page that opened it stays usable. Closing it tells the server of any change.
/// </summary>
public partial class pop_hero_soulweapon : Column
{
    public const int OPEN_LEVEL_SOULWEAPON = 34;

    private const string Nothing = "-";

    /// <summary>The sum of the totals that the server need not be told again; -1 until the sheet is first opened.</summary>
    private BigInteger m_StartState = -1;

    private static bool IsLocked => DEF.gDungeonSoulFocus < 0;

    private static BigInteger Totals => nowATT(1, 1) + nowCRT(1, 1) + nowDEF(1, 1) + nowHP(1, 1);

    private static pop_select_dungeon_pvp m_POPPVP => Scene.Get<pop_select_dungeon_pvp>();

    /// <summary>The equipped piece of a kind as the server keeps it.</summary>
    public static string getWeaponPacket(DEF.SoulWeapon nSort) =>
        DEF.GetFocusSoulWeapon(nSort) is { } piece ? Invariant($"{piece.Weapon}#{piece.Grade}#{piece.Plus}#{piece.Level}") : Nothing;

    public void Open()
    {
        Visible = true;
        BringToFront();
        m_POPWeaponList.OnClick_Close();
        m_POPShop.Close();
        Refresh();
        RefreshCostume();
        m_StartState = Totals;
        RefreshLock();
        m_UIClose.Visible = m_POPPVP.IsShown;
    }

    public void Close()
    {
        Visible = false;
        if (IsLocked || m_StartState <= 0 || m_StartState == Totals) return;
        m_StartState = Totals;
        SaveSoulWeaponInfo();
    }

    public void Refresh()
    {
        foreach (var slot in slots) slot.Refresh(DEF.GetFocusSoulWeapon(slot.m_Sort));
        m_InfoATT.Text = Invariant($"{nowATT(1, 1)}");
        m_InfoCRT.Text = Invariant($"{nowCRT(1, 1)}");
        m_InfoDEF.Text = Invariant($"{nowDEF(1, 1)}");
        m_InfoHP.Text = Invariant($"{nowHP(1, 1)}");
    }

    public void RefreshCostume() => Dress(m_HeroSkeleton);

    /// <summary>Gives the server what other players will duel against. A failure is not reported: nothing here depends on it.</summary>
    public void SaveSoulWeaponInfo() => ServerGate.Ask(new Form("qz_soulweaponInfo_ver3")
    {
        { "rankid", DEF.gRankingID },
        { "no1_sword", getWeaponPacket(DEF.SoulWeapon.SWORD) },
        { "no2_shield", getWeaponPacket(DEF.SoulWeapon.SHIELD) },
        { "no3_helmet", getWeaponPacket(DEF.SoulWeapon.HELMET) },
        { "no4_armor", getWeaponPacket(DEF.SoulWeapon.ARMOR) },
        { "no5_wing", getWeaponPacket(DEF.SoulWeapon.WING) },
        { "no6_", Nothing },
        { "item", Nothing },
        { "data_ATT", nowATT(1, 1) },
        { "data_CRT", nowCRT(1, 1) },
        { "data_DEF", nowDEF(1, 1) },
        { "data_HP", nowHP(1, 1) },
        { "data_CRTRate", nowCRTRate },
        { "gatcha_cash", DEF.gSoulCashGatcha },
        { "gatcha_soul", DEF.gSoulSoulGatcha },
        { "gatcha_stone", DEF.gSoulStoneGatcha },
    });

    public void Open_pop_soul_list(DEF.SoulWeapon nSort)
    {
        m_POPWeaponList.Open(nSort);
        m_HeroSkeleton.Visible = false;
    }

    public void Close_pop_soul_list()
    {
        m_POPWeaponList.OnClick_Close();
        RefreshCostume();
        m_HeroSkeleton.Visible = true;
    }

    public void OnClick_Shop()
    {
        m_POPShop.Open();
        m_HeroSkeleton.Visible = false;
    }

    public void OnClick_Shop_Close()
    {
        m_POPShop.Close();
        m_HeroSkeleton.Visible = true;
    }

    /// <summary>Unlocks the soul gear and grants the first sword.</summary>
    public void OnClick_Open()
    {
        if (DEF.gBestSword < OPEN_LEVEL_SOULWEAPON) return;
        DEF.GiveBaseSoulSword();
        DEF.gDungeonSoulFocus = 0;
        RefreshLock();
        DEF.SAVE();
        Open_pop_soul_list(DEF.SoulWeapon.SWORD);
        Close_pop_soul_list();
        Scene.Get<pop_select_dungeon>().RefreshRewardIcon();
    }

    protected override void OnCreate() => m_POPShop.Init(this);

    private void RefreshLock()
    {
        m_UILock.Visible = IsLocked;
        m_HeroSkeleton.Visible = m_UIShop.Visible = !IsLocked;
    }
}

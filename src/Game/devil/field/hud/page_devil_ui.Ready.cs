/*
 * Polls once a second what can be claimed, used or upgraded, and shows or hides the marks on the
 * weapon icons and menu buttons. OnFixedStep calls CheckMenuReady on each step, and its timer lets
 * one call through per second. The static tests read the saved counts directly, so a mark can lag
 * up to a second behind a change. The better-weapon flags are the exception: they are stored, and
 * CheckWeaponMenuToReadyEquip must run again after the bag or the worn weapons change.
 */
using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game;

// The red marks on the buttons behind which there is something to do. They are looked over once a second.
public sealed partial class page_devil_ui
{
    private const int SparesWorthAssembling = 6;

    /// <summary>By slot: whether the bag holds a better weapon.</summary>
    private bool[] m_BoolWeaponEquipReady = new bool[WeaponSlots];
    /// <summary>
    /// Seconds gathered since the last look, not frames.
    /// </summary>
    private float m_FrameCheckMenuReady;

    private static bool HasRelicToUse => RELIC_SCROLL > 0 || RELIC_SCROLL_HIGH > 0 || RELIC_SCROLL_LEGEND > 0 || RELIC_TOTAL_HAVE_COUNT() > 0;

    private static bool IsCostumeReady => IS_ENOUGH_COSTUME_EXP_SCROLL_TO_LEVELUP()
        || Any(CostumeParts, part => COSTUME_SKIN_LEVEL_UP_SCROLL[part] > 0 || HasAnySize(size => GET_SUPER_COSTUME_POTION_COUNT(part, size)));

    /// <summary>
    /// Plain exp potions count only while the pet's grade is 0; super potions count at any grade.
    /// The guardian test below follows the same rule.
    /// </summary>
    private static bool IsPetReady => PET_SKIN_LEVEL_UP_SCROLL > 0
        || IS_ENOUGH_PET_EXP_SCROLL_TO_LEVELUP()
        || HasAnySize(GET_SUPER_PET_POTION_COUNT)
        || (GRADE_PET == 0 && HasAnySize(GET_EXP_PET_POTION_COUNT));

    private static bool IsGuardianReady => GAURDIAN_SKIN_LEVEL_UP_SCROLL > 0
        || IS_ENOUGH_GAURDIAN_EXP_SCROLL_TO_LEVELUP()
        || HasAnySize(GET_SUPER_GAURDIAN_POTION_COUNT)
        || (GRADE_GAURDIAN == 0 && HasAnySize(GET_EXP_GAURDIAN_POTION_COUNT));

    /// <summary>
    /// One free slot lights the mark by itself. In the last test a negative entry is an empty
    /// place, so it must be ruled out before its sort and grade are looked up.
    /// </summary>
    private static bool IsRuneReady => GET_EQUIP_RUNE_COUNT() < GET_EQUIP_RUNE_SLOT_COUNT()
        || IS_THERE_AVAILABLE_RUNE_FOR_UPGRADE
        || BAG_RUNES_INFO.Take(RuneSlots).Any(rune => rune >= 0 && IS_THERE_HIGHER_GRADE(GET_RUNE_SORT(rune), GET_RUNE_GRADE(rune)));

    private static bool IsMissionReady => ui_devil_text_mission_repeat_bless.CanClaim
        || Enum.GetValues<DEF_DEVIL_MISSION.STAGE_REPEAT>().Any(kind => DEF_DEVIL_MISSION.IS_CLEAR_STAGE_REPEAT_MISSION(kind) > 0);

    public void CheckWeaponMenuToReadyEquip() => m_BoolWeaponEquipReady = m_POPDevilWeapon.IS_READY_TO_EQUIP();

    private static bool Any(int count, Func<int, bool> test) => Enumerable.Range(0, count).Any(test);

    private static bool HasAnySize(Func<int, int> potionsOfSize) => Any(PotionSizes, size => potionsOfSize(size) > 0);

    /// <summary>
    /// A null rank fails the pattern, so it gives false before any socket is read. The grade
    /// decides which sockets are locked, and one open socket with a jewel ready is enough.
    /// </summary>
    public static bool CanRaiseJewel(int slot) => WornRank(slot) is var (grade, _)
        && Any(SocketsPerSlot, socket => !IS_JEWEL_LOCK(grade, socket) && IS_JEWEL_READY(slot, GET_WEAPON_JEWEL_LEVEL(slot, socket)));

    private void CheckMenuReady()
    {
        if ((m_FrameCheckMenuReady += Time.FixedDelta) < 1) return;
        m_FrameCheckMenuReady = 0;

        // Asked once, outside the loop, because the answer holds for every slot: when true, all
        // weapon icons are marked together.
        bool canAssemble = IS_READY_TO_MAKE_FOR_EACH_COSTUME(0, SparesWorthAssembling);
        foreach (var (slot, icon) in m_IconWeapon.Index()) icon.Badge.Visible = m_BoolWeaponEquipReady[slot] || canAssemble || CanRaiseJewel(slot);

        costumeMenu.ShowReady(IsCostumeReady);
        petMenu.ShowReady(IsPetReady);
        guardianMenu.ShowReady(IsGuardianReady);
        runeMenu.ShowReady(IsRuneReady);
        relicMenu.ShowReady(HasRelicToUse);
        // MAX_GRADE is used as a count here, so the grades asked are 0 to MAX_GRADE - 1, each in
        // the top colour only.
        godMenu.ShowReady(Any(MAX_GRADE, grade => GET_WEAPON_HAVE_COUNT(grade, MAX_COLOR) > 0));
        m_UIMissionReady.Visible = IsMissionReady;
        m_UIDailyRewardReady.Visible = DAILY_REWARD_STAGE == 0;
    }
}

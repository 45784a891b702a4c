/*
 * Pays a won dungeon, tower floor or daily claim, and fills the popup's list with what was paid.
 * RefreshSuccess and RefreshSuccessInfinite build that list from the Win methods, which credit a
 * reward at once and return its picture, or for WinWeapon its code. SaveAndShow comes last, so
 * that one save covers progress and rewards alike. Calling a Win method merely to draw something
 * would pay it.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DevilShopKit;
using static Tallowmere.Game.pop_devil_dungeon;

namespace Tallowmere.Game;

// Rolling and crediting the rewards. Each roll answers the picture of what it paid.
public sealed partial class pop_devil_dungeon_result
{
    public const int RewardCount = 8;
    private const int LeastWeapons = 6;
    private const int RewardsPerLine = 4;
    private const float RewardSize = 116;

    private void RefreshSuccess(int level, DUNGEON kind, bool sweep)
    {
        // A sweep leaves progress alone, and so does a fight won below the panel's Cleared level.
        if (!sweep && level >= Dungeons.PanelOf(kind).Cleared)
        {
            DUNGEON_LEVEL_NORMAL_MAX++;
            DUNGEON_LEVEL_BOSS_MAX++;
        }
        List<Node> won = DEF_DEVIL_DATA.GET_SKIN_FROM_DUNGEON() ? [WinSkin(kind)] : [];
        // Leaves room for the skin: without one the remainder is of 3, giving 6 to 8 weapons; with
        // one it is of 2, giving 6 or 7. The total never passes RewardCount.
        int weapons = LeastWeapons + Rng.Range(0, 100) % (RewardCount - LeastWeapons + 1 - won.Count);
        // AddRange runs this query once, and that is when the weapons are paid; a second
        // enumeration would pay again.
        won.AddRange(Enumerable.Range(0, weapons).Select(_ => WinWeapon((int)kind, level))
            .OrderByDescending(GET_WEAPON_COLOR_FROM_INFO).Select(info => new icon_devli_weapon(RewardSize).With(icon => icon.Refresh(info))));
        // Jewels fill what is left, the two kinds in turn. Starting at 2, parity gives topaz, then
        // the other; starting at 1, the reverse.
        for (int parity = Rng.Range(0, 100) % 2 + 1; won.Count < RewardCount; parity++) won.Add(WinJewels(parity % 2 == 0, level, kind));
        SaveAndShow(won);
    }

    /// <summary>Puts a random weapon of a dungeon's colours in the bag and answers its code.</summary>
    public static int WinWeapon(int dungeon, int grade)
    {
        int color = DEF_DEVIL_DATA.GET_REWARD_WEAPON_GRADE_FROM_DUNGEON(dungeon);
        int info = MAKE_WEAPON_INFO(Rng.Range(0, 1000) % WeaponSlots, grade, color);
        ADD_WEAPON_BAG_INFO(info);
        return info;
    }

    private static Slot WinSkin(DUNGEON kind)
    {
        if (kind == DUNGEON.NORMAL)
        {
            int part = Rng.Range(0, 1000) % CostumeParts;
            USE_COSTUME_SKIN(part, 1);
            return Counted(CostumeSkin(part), 1);
        }
        bool pet = Rng.Range(0, 100) < 50;
        if (pet) USE_PET_SKIN(1);
        else USE_GAURDIAN_SKIN(1);
        return Counted(pet ? PetSkin : GuardianSkin, 1);
    }

    private static Slot WinJewels(bool topaz, int level, DUNGEON kind)
    {
        int count = DEF_DEVIL_DATA.GET_REWARD_WEAPON_JEWEL_COUNT_FROM_DUNGEON(level, (int)kind);
        int jewelLevel = DEF_DEVIL_DATA.GET_REWARD_WEAPON_JEWEL_LEVEL_FROM_DUNGEON((int)kind);
        USE_WEAPON_JEWEL_COUNT(topaz, jewelLevel, count);
        return Counted("", count).With(slot => SET_UI_JEWEL_ICON(slot.Icon, topaz, jewelLevel));
    }

    private void RefreshSuccessInfinite(bool daily)
    {
        // Counted before the lookups below, so they run with the new floor already in place.
        if (!daily) DUNGEON_LEVEL_INFINITE++;
        SaveAndShow([WinStones(DEF_DEVIL_DATA.GET_REWARD_DAILY_RUNESTONE_FROM_DUNGEON_INFINITE), .. daily ? DailyRunes() : FloorRunes()]);
    }

    private static List<Slot> DailyRunes()
    {
        List<Slot> runes = [];
        // The limit, 4 to 7, is rolled anew after each rune. Four are certain; about three in four
        // rolls then allow a fifth, half a sixth and a quarter a seventh, where it must end.
        do
        {
            int grade = DEF_DEVIL_DATA.GET_REWARD_DAILY_RUNEGRADE_FROM_DUNGEON_INFINITE;
            runes.Add(WinRune(DEF_DEVIL_DATA.GET_REWARD_DAILY_RUNESORT_FROM_DUNGEON_INFINITE, grade));
        }
        while (runes.Count < Rng.Range(0, 100) % 4 + 4);
        return runes;
    }

    /// <summary>The floor's fixed rune, or two or three of one random kind, the first of them in a random grade.</summary>
    private static List<Slot> FloorRunes()
    {
        var kind = DEF_DEVIL_DATA.GET_REWARD_RUNESORT_FROM_DUNGEON_INFINITE;
        int grade = DEF_DEVIL_DATA.GET_REWARD_RUNEGRADE_FROM_DUNGEON_INFINITE;
        if (kind != RUNE.ERROR) return [WinRune(kind, grade)];

        int others = Rng.Range(0, 1000) % 2 + 1;
        int firstGrade = DEF_DEVIL_DATA.GET_REWARD_DAILY_RUNEGRADE_FROM_DUNGEON_INFINITE;
        kind = DEF_DEVIL_DATA.GET_REWARD_DAILY_RUNESORT_FROM_DUNGEON_INFINITE;
        return [WinRune(kind, firstGrade), .. Enumerable.Range(0, others).Select(_ => WinRune(kind, grade))];
    }

    /// <summary>A rune that the bag has no room for is paid as the stones that it would break down to.</summary>
    private static Slot WinRune(RUNE kind, int grade)
    {
        int info = MAKE_RUNE_INFO(kind, grade, 0);
        // The test itself puts the rune in the bag; only when that fails are stones credited
        // instead.
        return ADD_RUNE_INFO_TO_BAG(info) ? new RuneSlot(RewardSize).With(slot => slot.Show(info)) : WinStones(DATA_DISASSEMBLE_RUNE_STONE(grade));
    }

    private static Slot WinStones(int count)
    {
        UseDevilRuneStone(count);
        return Counted("devil/runestone", count);
    }

    private static Slot Counted(string picture, int count) => new Slot(RewardSize, picture) { Grade = 4 }.With(slot => slot.Count.ShowAmount(count));

    private void SaveAndShow(List<Node> won)
    {
        SAVE(1);
        list.DetachChildren();
        // Four to a line: a dungeon's 8 rewards fill two, a daily claim's 5 to 8 take two, a tower
        // floor's 2 to 4 take one.
        foreach (var line in won.Chunk(RewardsPerLine)) list.Add(new Row(line));
    }
}

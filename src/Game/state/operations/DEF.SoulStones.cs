namespace Tallowmere.Game;

// Soul stones: a list and a stored total for each sort. A sort outside the enumeration counts as SUPERCRT.
public static partial class DEF
{
    /// <summary>A super-critical total that has reached its cap counts this much more.</summary>
    private const int FullSuperCriticalBonus = 1000;
    private const int MostSuperCritical = 2_000_000;

    public static List<struct_soulstone> GetSoulStoneList(SoulStone sort) => StoneSort.Of(sort).Stones;

    public static int GetSoulStoneListCount(SoulStone sort) => GetSoulStoneList(sort).Count(stone => !stone.IsDelete);

    /// <summary>The sort's bonus in percent, raised by pet skills, its soul relic and the soul necklace.</summary>
    public static BigInteger getStoneValue(SoulStone sort)
    {
        var stones = StoneSort.Of(sort);
        long total = stones.Total;
        if (stones.PetSkill is { } skill) total = (long)((1 + Datamanager.getPetSkillAbillity(skill)) * total);
        if (sort == SoulStone.SUPERCRT && total >= pop_stone_upgrade.MAX_PURE_SUPERCRT)
            total = pop_stone_upgrade.MAX_PURE_SUPERCRT + FullSuperCriticalBonus;

        var percent = (BigInteger)total * (100 + (long)DEF_SOUL_RELICE.GET_SettingSlot_Item_Value(stones.RelicSlot)) / 100;
        for (int level = 0; level < SOUL_NACKLACE_LEVEL[(int)sort]; level++)
            percent = percent * (100 + pop_stone_upgrade.SUPER_UP_VALUE(sort)) / 100;
        return sort == SoulStone.SUPERCRT ? BigInteger.Min(percent, MostSuperCritical) : percent;
    }

    public static void addStoneValue(SoulStone sort, int value)
    {
        ref long total = ref StoneSort.Of(sort).Total;
        total += value;
        if (sort is < SoulStone.ATT or >= SoulStone.SUPERCRT) total = Math.Min(total, pop_stone_upgrade.MAX_PURE_SUPERCRT);
    }

    /// <summary>Drops the sort's stones that are flagged for removal.</summary>
    public static void SoulRingListRefresh(SoulStone sort)
    {
        int removed = GetSoulStoneList(sort).RemoveAll(stone => stone.IsDelete);
        if (removed > 0) DEBUG("Soul stones removed : " + removed);
    }

    public static void SoulRingListRefreshAll()
    {
        foreach (var sort in Enum.GetValues<SoulStone>()) SoulRingListRefresh(sort);
    }

    /// <summary>Where one sort of stone is kept, and what raises its bonus.</summary>
    private readonly ref struct StoneSort(List<struct_soulstone> stones, ref long total, int relicSlot, int? petSkill = null)
    {
        public readonly List<struct_soulstone> Stones = stones;
        public readonly ref long Total = ref total;
        public readonly int RelicSlot = relicSlot;
        public readonly int? PetSkill = petSkill;

        public static StoneSort Of(SoulStone sort) => sort switch
        {
            SoulStone.ATT => new(gSoulStoneAtt, ref gSoulStoneAttValue, relicSlot: 28, petSkill: 76),
            SoulStone.CRT => new(gSoulStoneCrt, ref gSoulStoneCrtValue, relicSlot: 29),
            SoulStone.PET_ATT => new(gSoulStonePet, ref gSoulStonePetValue, relicSlot: 30, petSkill: 73),
            SoulStone.PET_CRT => new(gSoulStonePetCrt, ref gSoulStonePetCrtValue, relicSlot: 31, petSkill: 72),
            SoulStone.GOLD => new(gSoulStoneGold, ref gSoulStoneGoldValue, relicSlot: 33, petSkill: 71),
            SoulStone.MONGOLD => new(gSoulStoneMonGold, ref gSoulStoneMonGoldValue, relicSlot: 35, petSkill: 74),
            SoulStone.JEWEL => new(gSoulStoneJewel, ref gSoulStoneJewelValue, relicSlot: 34, petSkill: 75),
            SoulStone.EMBLE => new(gSoulStoneEmble, ref gSoulStoneEmbleValue, relicSlot: 32),
            _ => new(gSoulStoneSuperCrt, ref gSoulStoneSuperCrtValue, relicSlot: 36),
        };
    }
}

namespace Tallowmere.Game;

// The order of the saved record. A token means what its position says, so never move or remove one: new fields go last.
public static partial class DEF
{
    public static readonly SavedRecord Record = new("gSave", WalkRecord, saveCount: nameof(gSaveVersion));

    private static void WalkRecord(RecordCursor record)
    {
        WalkCore(record);
        record.MayEndAnywhereFromHere();
        WalkFirstAppendix(record);
        WalkSoulLists(record);
        WalkSecondAppendix(record);
    }

    private static readonly SoulStone[] SoulStoneSorts = Enum.GetValues<SoulStone>();

    private static void WalkSoulLists(RecordCursor record)
    {
        // Not the order of SoulWeapon: the shield comes fourth.
        ReadOnlySpan<List<struct_soulmode_weapon>> weaponLists =
            [gSoulWeaponSword, gSoulWeaponHelmet, gSoulWeaponArmor, gSoulWeaponShield, gSoulWeaponWing, gSoulWeaponAccessory];
        foreach (var weapons in weaponLists)
            record.List(weapons, static (weapon, text) => weapon.AppendSaveData(text), static text => new struct_soulmode_weapon(text));
        foreach (var sort in SoulStoneSorts)
            record.List(GetSoulStoneList(sort), static (stone, text) => stone.AppendSaveData(text), static text => new struct_soulstone(text));
        record.Reached("11");
    }

    /// <summary>A block of pet slots, field by field over every slot: kinds, pluses, levels, states, skills, super exp.</summary>
    private static void WalkPetColumns(RecordCursor record, Span<struct_save_pet> pets)
    {
        Span<int> kinds = stackalloc int[pets.Length];
        for (int slot = 0; slot < pets.Length; slot++) kinds[slot] = record.Field(ref pets[slot].mIndex, Datamanager.PetKindOrNone, "pet.mIndex");
        foreach (var pet in pets) record.Field(ref pet.mPlus, struct_save_pet.PlusBound, "pet.mPlus");
        foreach (var pet in pets) record.Field(ref pet.mLevel, struct_save_pet.LevelBound, "pet.mLevel");
        foreach (var pet in pets) record.Field(ref pet.mState, struct_save_pet.StateBound, "pet.mState");
        foreach (var pet in pets) record.Field(ref pet.mSkill, struct_save_pet.SkillBound, "pet.mSkill");
        // A pet's super exp is bounded by its kind as the record holds it, so that the walk that checks and the one that reads agree.
        for (int slot = 0; slot < pets.Length; slot++) record.Field(ref pets[slot].mExp, struct_save_pet.ExpBound(kinds[slot]), "pet.mExp");
    }

    /// <summary>A price that an older record lacks becomes 0, instead of keeping the new game's.</summary>
    private static void WalkPetStonePrices(RecordCursor record)
    {
        if (record.ReadsAfresh) Array.Clear(gPetBuyStonePrice);
        record.Codes(gPetBuyStonePrice);
    }

    private static void WalkSwordPlus(RecordCursor record)
    {
        bool present = record.HasMore;
        record.Field(ref gSwordPlus, DEF_Balancing_Weapon.SwordPlus);
        if (present && record.IsReading) DEF_Balancing_Weapon.SetSwordCriticalValue(gSwordPlus);
    }
}

namespace Tallowmere.Game;

// The order of the saved record. A token means what its position says, so never move or remove one: new fields go last.
public static partial class DEF
{
    public static readonly SavedRecord Record = new("gSave", WalkRecord, saveCount: nameof(gSaveVersion));

    private static void WalkRecord(RecordCursor record)
    {
        var held = HeldValues.Start();
        WalkCore(record, held);
        record.MayEndAnywhereFromHere();
        WalkFirstAppendix(record, held);
        WalkSoulLists(record, held);
        WalkSecondAppendix(record, held);
    }

    private static readonly SoulStone[] SoulStoneSorts = Enum.GetValues<SoulStone>();

    /// <summary>Not the order of SoulWeapon: the shield comes fourth.</summary>
    private static readonly SoulWeapon[] SoulWeaponListOrder =
        [SoulWeapon.SWORD, SoulWeapon.HELMET, SoulWeapon.ARMOR, SoulWeapon.SHIELD, SoulWeapon.WING, SoulWeapon.ACCESSORY];

    private static readonly string[] SoulStoneListNames =
    [
        nameof(gSoulStoneAtt), nameof(gSoulStoneCrt), nameof(gSoulStonePet), nameof(gSoulStonePetCrt), nameof(gSoulStoneGold),
        nameof(gSoulStoneMonGold), nameof(gSoulStoneJewel), nameof(gSoulStoneEmble), nameof(gSoulStoneSuperCrt),
    ];

    private static readonly string[] SoulWeaponListNames =
        [nameof(gSoulWeaponSword), nameof(gSoulWeaponShield), nameof(gSoulWeaponHelmet), nameof(gSoulWeaponArmor), nameof(gSoulWeaponWing), nameof(gSoulWeaponAccessory)];

    private static void WalkSoulLists(RecordCursor record, HeldValues held)
    {
        foreach (var sort in SoulWeaponListOrder)
            record.List(SoulWeaponList((int)sort), struct_soulmode_weapon.FromRecord, held.SoulPieceWalks[(int)sort], SubRecord.Separator, SoulWeaponListNames[(int)sort]);
        foreach (var sort in SoulStoneSorts)
            record.List(GetSoulStoneList(sort), struct_soulstone.FromRecord, struct_soulstone.Walk, SubRecord.Separator, SoulStoneListNames[(int)sort]);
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

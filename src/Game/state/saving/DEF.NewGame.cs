/*
 * Builds the state of a new game in the static fields of DEF, then lets the load write over it.
 * Define runs the steps in a fixed order: screen shape and balance, empty arrays, starting items,
 * wallet, shops, soul gear, and the load at the end. The steps pass nothing to each other but
 * those shared fields, so a later step may rely on what an earlier one left there.
 */
namespace Tallowmere.Game;

// The new game. The saved record is loaded over it, so a field that an older record lacks starts from here too.
public static partial class DEF
{
    private const int Empty = -1;
    /// <summary>
    /// A second mark for none, kept apart from Empty: a test for -1 does not find a slot that holds
    /// this one.
    /// </summary>
    private const int EmptySettingSlot = -100;
    private const int StartingPet = 11;
    private const int StartingShield = ShieldRules.FirstGrade;
    private const int HighestSoulDungeonRewardGrade = 5;
    /// <summary>
    /// Three hours in ticks of 100 ns, 108,000,000,000, to be added to a clock that counts in
    /// ticks.
    /// </summary>
    private const long FirstFreeAutoTicketsDelay = 3 * TimeSpan.TicksPerHour;

    public static void INIT(Action<string>? label = null)
    {
        gPAD = !IsPhoneShaped(Stage.Width, Stage.Height);
        DEF_Balancing_Emble.Init();
    }

    /// <summary>Sets up a new game and loads the saved one over it. The pet table and the village balance must be ready.</summary>
    public static void Define(Action<string>? label = null)
    {
        TempDebug(label, "DEF.Define 1\n");
        INIT(label);
        TempDebug(label, "DEF.Define 2\n");

        // Comes before the gifts, as it fills whole arrays and would wipe the single cells that
        // they set.
        EmptyTheInventories();
        GiveStartingItems();
        FillTheWallet();
        StockTheShops();
        SetUpSoulGear();

        TempDebug(label, "DEF.Define Load Start\n");
        // Stays last: a starting value set after it would replace what the player had saved.
        LOAD_DATA(label);
        TempDebug(label, "DEF.Define Load End\n");
        DEBUG("############################## (1) DEF.gPlayCount : " + gPlayCount);
    }

    /// <summary>Puts the plainest soul sword into the empty list, equipped.</summary>
    public static void GiveBaseSoulSword()
    {
        SoulWeaponListAdd((int)SoulWeapon.SWORD, new struct_soulmode_weapon(weapon: 0, grade: 0, plus: 0, level: 0, exp: 0));
        // Slot 0 is the new sword only while the list was empty before the add.
        gSoulWeaponSword[0].FocusOn();
        SetFocusSoulWeapon((int)SoulWeapon.SWORD);
    }

    /// <summary>
    /// A screen of 720 by 1280 gives 1.78 and passes; 1080 by 2400 gives 2.22 and does not, so INIT
    /// sets gPAD for it. A width of 0 gives infinity or NaN, and both answer false.
    /// </summary>
    private static bool IsPhoneShaped(float width, float height) => height / width is >= 1.7f and < 1.8f;

    private static void EmptyTheInventories()
    {
        Fill(0, gBoosterPackageCount, gPetStoneList, gWeaponLock, gWeaponPlus, gManagerWeapon, gManagerArmor, gShieldHaveList);
        Fill(Empty, gAccesory, gSetAccesory, gSetAccesory2nd, gSetAccesory3rd);
        Fill(Empty, gCostumeShirt, gCostumePants, gCostumeSock, gCostumeWing);
        Fill(Empty, gTreasure, gFatherItemSetting, gFatherItem, gSoulReliceList, gSoulWeaponList);
        Fill(Empty, gBoosterPackageGet, BOOSTER_EVENT_PACKAGE);
        Fill(EmptySettingSlot, gSoulRingSetting, gSoulReliceSettingSlot);
        Array.Clear(gJewel);
        Array.Clear(gVillage);
        // Calls Empty() for each slot instead of spreading one result, because pets are objects
        // whose fields are written in place.
        for (int slot = 0; slot < PET_MAX; slot++) gPetList[slot] = struct_save_pet.Empty();
    }

    private static void GiveStartingItems()
    {
        gTreasure[0] = gTreasure[1] = 0;
        gManagerWeapon[0] = gManagerArmor[0] = 1;
        gFocusManager = 0;
        BOOSTER_EVENT_PACKAGE[0] = 0;
        gShieldNumber = gShieldCostume = StartingShield;
        gEvent = Empty;

        gPVPTime = gDungeonTime = gDungeon3Time = 0;
        gAUTO_KEY_LEVEL = 1;
        gDungeon1HP = DEF_Balancing_Monster.getDungeon1_MaxHP;

        gPetMaxCount = 2;
        // Fills slot 0, which was emptied before, so that the next line has a pet to move.
        PetGet(0, StartingPet);
        gPetList[0].MoveToField();
    }

    private static void FillTheWallet()
    {
        gCash = 1000;
        gCoin = 100000;
        gJewel[0] = 1500;
        gSoul = gRuby = gKnightSoul = 0;
        gEmble = 0;
        gKey = MAX_KEY;
        gDungeonTicket = BaseDungeonTickets;
        gJewelAutoTicket = 50;
        gJewelAutoFreeTime = GetSystemTime() + FirstFreeAutoTicketsDelay;
        gJewelTarget = 0;
    }

    private static void StockTheShops()
    {
        (gPetBuyStoneIndex[0], gPetBuyStoneSort[0], gPetBuyStonePrice[0]) = (3, 30, 103000);
        (gPetBuyStoneIndex[1], gPetBuyStoneSort[1], gPetBuyStonePrice[1]) = (0, 30, 202000);
        RefreshJewelBuyInfo();
        // PET_REFRESH_TIME counts seconds, so it is turned into ticks, 10,000,000 to the second,
        // before it joins the clock.
        gPetRefreshTime = GetSystemTime() + PET_REFRESH_TIME * TimeSpan.TicksPerSecond;
        DEF_Balancing_Pet.ResetPetBuyList();
    }

    private static void SetUpSoulGear()
    {
        // These nones precede GiveBaseSoulSword at the method's end, so they cannot undo the sword
        // it equips.
        gSoulFocusSword = gSoulFocusDefense = gSoulFocusArmor = gSoulFocusHelmet = Empty;
        gSoulFocusShirts = gSoulFocusPants = gSoulFocusRing = gSoulFocusNeckless = Empty;
        // Nearest leaves an admitted index as it is and moves any other toward one that ElseOffer
        // admits.
        gSoulItemELSE_Index = DEF_SoulWeapon.ElseOffer.Nearest(DEF_SoulWeapon.GetShopElseRefreshIndex);
        gSoulItemELSE_Count = DEF_SoulWeapon.GetShopElseRefreshCount;
        gSoulItemELSE_Soul = DEF_SoulWeapon.GetShopElseRefreshSoul;

        gDungeonSoulFocus = gDungeonSoulBestRecord = 0;
        Fill(0, gDungeonSoulRewardLevel, gDungeonSoulRewardSort);
        // Levels 0 to 5 start with grades 0 to 5, and level 6 and above stay at 5.
        for (int level = 0; level < gDungeonSoulRewardGrade.Length; level++)
            gDungeonSoulRewardGrade[level] = Math.Min(level, HighestSoulDungeonRewardGrade);

        GiveBaseSoulSword();
    }

    private static void Fill(int value, params ReadOnlySpan<int[]> arrays)
    {
        foreach (int[] array in arrays) Array.Fill(array, value);
    }
}

using System.Globalization;

namespace Tallowmere.Game;

// The first five armors are given by the field at stage milestones, and are the only ones with levels.
public static partial class DEF_COSTUME
{
    private const int FreeArmorTopLevel = 11;

    private static readonly (int Base, int PerLevel)[] FreeArmorEffects = [(8, 2), (32, -2), (2, 3), (18, 2), (18, 2)];

    /// <summary>The first free armor not yet owned, or -1.</summary>
    public static int getArmor() => FirstFreeArmor(armor => Level(SORT.ARMOR, armor) == 0);

    public static bool getAwake(SORT nSort, int nIndex) => DEF.gArmorAwake[nIndex] > 0;

    /// <summary>A free armor is granted once this stage is passed.</summary>
    public static int AutoOpenStage(SORT nSort, int nIndex) => 150 + 200 * nIndex;

    /// <summary>A free armor awakens once this stage is passed.</summary>
    public static int AutoPlusOpenStage(SORT nSort, int nIndex) => 1300 + 200 * nIndex;

    /// <summary>Grants the next free armor that is due and returns it; -1 when none is.</summary>
    public static int CheckGet()
    {
        int due = FirstFreeArmor(armor => Level(SORT.ARMOR, armor) == 0 && DEF.STAGE > AutoOpenStage(SORT.ARMOR, armor));
        if (due < 0) return due;
        DEF.DEBUG($"Free armor granted : {due}");
        Buy(SORT.ARMOR, due);
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        MyIgaw.Log_Retention($"log_hero_autoget_{DEF.STAGE}");
        return due;
    }

    /// <summary>Awakens the next free armor that is due, owned or not, and returns it; -1 when none is.</summary>
    public static int CheckGetAwake()
    {
        int due = FirstFreeArmor(armor => DEF.gArmorAwake[armor] == 0 && DEF.STAGE > AutoPlusOpenStage(SORT.ARMOR, armor));
        if (due < 0) return due;
        DEF.gArmorAwake[due] = 1;
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        return due;
    }

    /// <summary>A free armor's effect at its level; 0 for any other piece.</summary>
    public static float getAbillity(SORT nSort, int nIndex) =>
        IsFreeArmor(nSort, nIndex) ? FreeArmorEffects[nIndex].Base + FreeArmorEffects[nIndex].PerLevel * Level(nSort, nIndex) : 0;

    /// <summary>How much one level changes the effect.</summary>
    public static float getAbillityUP(SORT nSort, int nIndex) =>
        IsFreeArmor(nSort, nIndex) ? Math.Abs(FreeArmorEffects[nIndex].PerLevel) : 0;

    public static string getAbillityText(SORT nSort, int nIndex, float nAbillity) =>
        WithAbility(EffectTexts(nSort, nIndex).Effect, nAbillity);

    public static string getAbillityUPText(SORT nSort, int nIndex, float nAbillity) =>
        WithAbility(EffectTexts(nSort, nIndex).PerLevel, nAbillity);

    private static (string Effect, string PerLevel) EffectTexts(SORT sort, int index) => (sort, index) switch
    {
        (SORT.ARMOR, 0 or 4) => (GLOBAL.COSTUME_EFFECT_1, GLOBAL.COSTUME_EFFECT_UP_1),
        (SORT.ARMOR, 1) => (GLOBAL.COSTUME_EFFECT_2, GLOBAL.COSTUME_EFFECT_UP_2),
        (SORT.ARMOR, 2) => (GLOBAL.COSTUME_EFFECT_3, GLOBAL.COSTUME_EFFECT_UP_3),
        (SORT.ARMOR, 3) => (GLOBAL.COSTUME_EFFECT_4, GLOBAL.COSTUME_EFFECT_UP_1),
        _ => ("", ""),
    };

    private static string WithAbility(string text, float ability) =>
        text.Replace("[%]", ((int)ability).ToString(CultureInfo.InvariantCulture));

    private static bool IsFreeArmor(SORT sort, int index) => sort == SORT.ARMOR && index is >= 0 and < MAX_AUTOGET;

    private static int FirstFreeArmor(Func<int, bool> matches) => Enumerable.Range(0, MAX_AUTOGET).FirstOrDefault(matches, -1);
}

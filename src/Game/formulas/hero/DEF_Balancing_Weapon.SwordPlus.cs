namespace Tallowmere.Game;

// The sword's "+" enhancement, which runs beside its level.
public static partial class DEF_Balancing_Weapon
{
    /// <summary>Beyond this plus the steps get harder, the hero's bonus slows down and the pets' bonus begins.</summary>
    private const int HighSwordPlus = 140;

    /// <summary>The sword's "+", which the plus popup raises one step at a time and stops at <see cref="MAX_SWORD_UPGRADE"/>.</summary>
    public static readonly Bound<int> SwordPlus = Bound<int>.Level(0, MAX_SWORD_UPGRADE);

    /// <summary>The price of the next step: knight souls when positive; when negative, sword stones with a sure success.</summary>
    public static int NeedforUpgradeSword(int nLevel)
    {
        int round = nLevel / 3;
        return nLevel % 3 == 2 ? -Math.Min(100 * round + 100, 500) : Math.Min(5000 * round + 10_000, 20_000);
    }

    /// <summary>The success chance of a step paid with knight souls.</summary>
    public static int PercentforUpgradeSword(int nLevel)
    {
        int chance = Math.Max(50 - 5 * nLevel, 10);
        return DEF.gSwordPlus > HighSwordPlus ? Math.Max(chance - (DEF.gSwordPlus - HighSwordPlus), 5) : chance;
    }

    /// <summary>The plus that a sword level demands; 0 for none.</summary>
    public static int Need_SwordPlusCondition(int nIndex) => Math.Max(3 * (nIndex - 138), 0);

    public static void SetSwordCriticalValue(int nLevel)
    {
        int steps = nLevel <= HighSwordPlus ? nLevel : HighSwordPlus + (nLevel - HighSwordPlus - 1) / 3;
        gSwordCriticalValue = nLevel == 0 ? 0 : 20 * Steps.Power(2, steps - 1);
        gSwordCriticalPetValue = 100 * Math.Max(DEF.gSwordPlus - HighSwordPlus, 0);
    }

    public static int getArrowSpirit(int nLevel) => 100 * nLevel + 100;
}

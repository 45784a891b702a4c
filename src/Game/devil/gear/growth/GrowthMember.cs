using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DEF_DEVIL_MISSION;

namespace Tallowmere.Game;

/// <summary>A costume part, the pet or the guardian: something that levels on EXP potions, is enhanced by books and has five skins.</summary>
public abstract class GrowthMember
{
    public const int Skins = 5;
    public const int AbilityLines = 4;
    public const int LevelsPerGrade = 10;

    private const int EnhanceLevelsPerSkinLevel = 10;

    public abstract ref int Exp { get; }

    public abstract ref int Level { get; }

    public abstract ref int WornSkin { get; }

    /// <summary>The skin levels bought so far. They fill the skins in order.</summary>
    public abstract ref int SkinCounter { get; }

    public abstract ref int SkinScrolls { get; }

    /// <summary>The first skin that is not complete; one past the last once all are.</summary>
    public abstract int CompleteSkins { get; }

    public abstract GrowthLine Line { get; }

    public int CurrentSkin => Math.Min(CompleteSkins, Skins - 1);

    /// <summary>The big books used.</summary>
    public int EnhanceLevel => BooksUsed(PotionSizes - 1);

    public int EnhanceLevelNeeded => SkinCounter * EnhanceLevelsPerSkinLevel;

    // All members share the costume's potion values, caps and skin sizes.
    public static int ExpPerLevel => DATA_COSTUME_EXP_MAX;

    public int BookLimit => DATA_COSTUME_SUPER_POTIN_MAX_COUNT(Level);

    public static int ExpOfPotion(int size) => DATA_COSTUME_EXP_FROM_POTION(size);

    public static int SkinMaxLevel(int skin) => DEF_DEVIL_DATA.DATA_COSTUME_SKIN_MAX_LEVEL(skin);

    public bool HasAnythingToUse()
    {
        for (int size = 0; size < PotionSizes; size++)
            if (Potions(size) > 0 || Books(size) > 0) return true;
        return SkinScrolls > 0;
    }

    /// <summary>How many of the scrolls in stock a skin would take, once the skins before it have had theirs.</summary>
    public int ScrollsFor(int skin) => Math.Clamp(SkinScrolls - Enumerable.Range(0, skin).Sum(LevelsMissing), 0, LevelsMissing(skin));

    public int LevelsMissing(int skin) => SkinMaxLevel(skin) - SkinLevel(skin);

    public abstract int Potions(int size);

    public abstract void SpendPotion(int size);

    public abstract int Books(int size);

    public abstract int BooksUsed(int size);

    public abstract void SpendBook(int size, bool doubled);

    public abstract string AbilityName(int line);

    public abstract long AbilityValue(int line);

    public abstract long AbilityStep(int line);

    public abstract string EnhancedAbilityName(int line);

    public abstract string SkinName(int skin);

    public abstract string SkinPicture(int skin);

    public abstract int SkinLevel(int skin);

    public abstract long SkinAbility(RUNE ability, int level, int skin);
}

/// <summary>What the costume, the pet and the guardian each call their own.</summary>
public sealed record GrowthLine(DevilTag Title, string Potion, Action<Sprite, int> ShowBook, STAGE_REPEAT LevelMission, STAGE_REPEAT EnhanceMission)
{
    /// <summary>Whether ruby can make a book count twice.</summary>
    public bool HasSuperUse { get; init; } = true;

    /// <summary>The smallest size of book that it takes.</summary>
    public int SmallestBook { get; init; }

    /// <summary>For those who walk with the hero from their first level.</summary>
    public Companion? Companion { get; init; }
}

/// <summary>A pet's or guardian's figure, the tip shown until it joins the hero, and the alert when it does.</summary>
public sealed record Companion(Action<Rig, int> LoadFigure, DevilTag Tip, Func<string> JoinedAlert);

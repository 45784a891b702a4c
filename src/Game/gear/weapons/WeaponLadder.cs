namespace Tallowmere.Game;

/// <summary>One of the hero's three ladders: where he stands on it, and what each rung is called and gives. Rungs count from 0.</summary>
public readonly record struct WeaponLadder(DEF.WEAPON Kind)
{
    /// <summary>The sword pictures skip one number from this rung on.</summary>
    private const int FirstShiftedSword = 183;

    private const int PercentPerDefence = 10;

    // The first rung of each slot colour after grey.
    private static readonly int[] SwordGrades = [3, 10, 22, 40, 80, 139];
    private static readonly int[] SideGrades = [1, 3, 5, 8, 10, 13];

    public static WeaponLadder Sword => new(DEF.WEAPON.SWORD);

    public bool IsSword => Kind == DEF.WEAPON.SWORD;

    public int Level => DEF.GetHeroWeaponPlus(Kind);

    /// <summary>Equal to <see cref="Level"/> until the materials for the next level are paid.</summary>
    public int Lock => DEF.GetHeroWeaponLock((int)Kind);

    /// <summary>The highest level ever reached, never past the last rung; a rebirth keeps it.</summary>
    public int Best
    {
        get => BestField;
        set => BestField = DEF_Balancing_Weapon.Rungs(Kind).Nearest(value);
    }

    /// <summary>Raises the best level to <paramref name="level"/> where that is higher.</summary>
    public void RaiseBest(int level) => Best = Math.Max(Best, level);

    private ref int BestField => ref IsSword ? ref DEF.gBestSword : ref Kind == DEF.WEAPON.NECKLESS ? ref DEF.gBestNeckless : ref DEF.gBestDefense;

    /// <summary>The last rung of the list. The sword goes on beyond it by super enhancement.</summary>
    public int LastListed => IsSword ? DEF_Balancing_Weapon.MAX_ORIGINAL_SWORD : DEF_Balancing_Weapon.MAX(Kind) - 1;

    public BigInteger Gold => DEF_Balancing_Weapon.getWeapon_UpGold(Kind);

    public string Key => IsSword ? "sword" : Kind == DEF.WEAPON.NECKLESS ? "neckless" : "defense";

    public string EffectName =>
        IsSword ? GLOBAL.WORD_ATTACK_POWER : Kind == DEF.WEAPON.NECKLESS ? GLOBAL.WORD_ATTACK_SPD : GLOBAL.WORD_DUNGEON_TIME;

    public static string JewelSprite(int grade) => "jewel_" + (grade + 1);

    /// <summary>What a sword adds to the materials that monsters drop.</summary>
    public static string MaterialBonus(int level) => "+" + DEF_String.PercentString(level + 1);

    /// <summary>The "+" that a sword level asks for, as a note; empty when it asks for none.</summary>
    public static string PlusCondition(int level) => DEF_Balancing_Weapon.Need_SwordPlusCondition(level) is > 0 and var plus
        ? GLOBAL.GetStringGlobal(GLOBAL.TAG.SWORD_PLUS_CONDITION).Replace("[P]", Invariant($"{plus}"))
        : "";

    /// <summary>Whether the sword's "+" is high enough for a level; if not, an alert says what is needed.</summary>
    public static bool CheckPlusFor(int level)
    {
        int plus = DEF_Balancing_Weapon.Need_SwordPlusCondition(level);
        if (DEF.gSwordPlus >= plus) return true;
        pop.GetInstance().OpenByString(GLOBAL.GetStringGlobal(GLOBAL.TAG.SWORD_PLUS_ALERT_CONDITION).Replace("[P]", Invariant($"{plus}")));
        return false;
    }

    public string Name(int level) => DEF_Balancing_Weapon.getName(Kind, level);

    /// <summary>"LV.41 Flame Sword".</summary>
    public string Title(int level) => $"{Hue.HighlightMark}{DEF_String.LevelString(level + 1)}[-] {Name(level)}";

    public string Sprite(int level) => IsSword ? "w_sword_" + (level + (level >= FirstShiftedSword ? 2 : 1)) : $"{Key}_{level + 1}";

    public int Grade(int level) => (IsSword ? SwordGrades : SideGrades).Count(first => level >= first);

    /// <summary>The effect at the level: a sword's is the place "{0}" for its attack, which <see cref="EffectAmount"/> gives.</summary>
    public string Effect(int level) => Kind switch
    {
        DEF.WEAPON.SWORD => "{0}",
        DEF.WEAPON.NECKLESS => $"+{DEF_Balancing_Weapon.getSPDString(level)}%",
        _ => "+" + DEF_String.PercentString(level * PercentPerDefence),
    };

    /// <summary>The number that a sword's effect writes: its attack at the level, by its leading digits.</summary>
    public BigInteger EffectAmount(int level) => IsSword ? DEF_Balancing_Weapon.getSwordATT(level) : 0;

    /// <summary>The materials that unlock the next level.</summary>
    public JewelNeed[] FetchNeeds()
    {
        if (DEF_Balancing_Weapon.getNeedWeaponUPCount(Kind) is not { } grid) return [];
        var kind = Kind;
        var filledRows = Enumerable.Range(0, grid.GetLength(0)).Where(row => grid[row, 0] >= 0);
        return [.. filledRows.Select(row => new JewelNeed(kind, (int)grid[row, 0], grid[row, 1]))];
    }
}

/// <summary>One material of an unlock step.</summary>
public readonly record struct JewelNeed(DEF.WEAPON Kind, int Grade, BigInteger BaseCount)
{
    /// <summary>The count to pay, after the hero upgrade that lowers it.</summary>
    public BigInteger Count => DEF_Balancing_Weapon.getJewelCountByEffect(BaseCount, Kind);

    public BigInteger Held => DEF.getJewelCount(Grade);

    public bool IsShort => Held < Count;
}

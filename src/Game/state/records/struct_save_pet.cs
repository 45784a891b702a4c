using SkiaSharp;

namespace Tallowmere.Game;

/// <summary>One pet slot.</summary>
public partial class struct_save_pet
{
    public const int SUPER_CHANGE_EXP = 1000;
    public const int SUPER_COMBINE_EXP = 10000;
    public const int OnField = 0;
    public const int InStorage = 1;

    /// <summary>The plus stops here.</summary>
    public const int TopPlus = 500;

    /// <summary>
    /// The highest level that a record may hold. The price of the next level passes the last unit that the screens
    /// can name from about level 16,600 on, so no player pays this far; pricing it still takes a moment.
    /// </summary>
    public const int MostLevels = 100_000;

    /// <summary>The plus of a pet that the lists show locked; its next plus, which costs nothing, starts it at level 1.</summary>
    public const int LockedPlus = -1;

    /// <summary>The plus: <see cref="LockedPlus"/> to <see cref="TopPlus"/>, where the plus button stops and the last skill's jump lands.</summary>
    public static readonly Bound<int> PlusBound = Bound<int>.Level(LockedPlus, TopPlus);

    /// <summary>The level: see <see cref="MostLevels"/>, a bound of our own that no player reaches.</summary>
    public static readonly Bound<int> LevelBound = Bound<int>.Level(0, MostLevels);

    /// <summary>On the field or in storage.</summary>
    public static readonly Bound<int> StateBound = Bound<int>.Range(OnField, InStorage);

    /// <summary>The highest open skill slot, -1 for none: a skill opens only where a slot is still locked.</summary>
    public static readonly Bound<int> SkillBound = Bound<int>.Range(-1, struct_pet_info.SlotCount - 1);

    /// <summary>The experience at which each super level begins; the last is the super change.</summary>
    private static readonly int[] SuperThresholds = [0, 1, 3, 6, 10, 15, 21, 28, 36, SUPER_CHANGE_EXP];

    /// <summary>The pet's kind, sort x 10 + grade; -1 in an empty slot.</summary>
    public int mIndex;
    public int mLevel;
    public int mPlus;

    /// <summary><see cref="OnField"/> or <see cref="InStorage"/>.</summary>
    public int mState;

    /// <summary>The highest open skill slot, -1 when none is open.</summary>
    public int mSkill;

    /// <summary>Super experience.</summary>
    public int mExp;

    /// <summary>Whether a super level-up waits to be confirmed.</summary>
    public bool m_ReadyButton;

    /// <summary>Base attack, grown by each level-up.</summary>
    public BigInteger gATT = 400;

    public int Index => mIndex;
    public int Level => mLevel;
    public int Plus => mPlus;

    /// <summary>Whether the lists show the pet locked, with no plus.</summary>
    public bool IsLocked => mPlus == LockedPlus;
    public int State => mState;
    public int Skill => mSkill;
    public int Exp => mExp;
    public int Grade => mIndex % 10;
    public int Sort => mIndex / 10;
    public BigInteger getATT => gATT;
    public bool LevelUPReady => m_ReadyButton;
    public SKColor SpeedGageColor => UG.COLOR(255, 150, 0);
    public bool IsChange => mExp >= SUPER_CHANGE_EXP;
    public bool IsAwaken => mExp >= SUPER_COMBINE_EXP;

    /// <summary>Only five-star pets that grow by gold and stones have the super levels, the change and the awakening.</summary>
    public bool HasSuperChain => HasSuperChainOf(mIndex);

    private static bool HasSuperChainOf(int kind) => kind >= 0 && kind % 10 == PetLook.TopGrade && kind / 10 is not (EmblemSort or NecklaceSort);

    /// <summary>
    /// The super exp of a pet with the super levels. Open above: the feed adds stones while the stock lasts, and from
    /// 10,000 on the pet is awakened, however far past it is fed.
    /// </summary>
    public static readonly Bound<int> SuperExp = Bound<int>.AtLeast(0);

    /// <summary>Any other pet, or an empty slot, holds no super exp.</summary>
    public static readonly Bound<int> NoSuperExp = Bound<int>.Level(0, 0);

    /// <summary>What the super exp of a pet of <paramref name="kind"/> may hold: the feed and the record both keep to it.</summary>
    public static Bound<int> ExpBound(int kind) => HasSuperChainOf(kind) ? SuperExp : NoSuperExp;

    /// <summary>Whether a stored super exp can be this pet's: any other kind has none.</summary>
    public bool CanHoldExp(int exp) => ExpBound(mIndex).Admits(exp);

    /// <summary>Whether the slot holds a pet that fights, so that its skills count.</summary>
    public bool IsOnField => mIndex >= 0 && mState == OnField;

    /// <summary>The family of pet stones that this kind eats.</summary>
    public int StoneSort => Sort switch
    {
        1 => 2,
        2 => 1,
        3 => 0,
        4 => 3,
        _ => 4,
    };

    /// <summary>The gauge while a level-up waits to be confirmed, measured from the level before.</summary>
    public int ExpByLevelUpReady => mExp - SuperLevelExpBounce(SuperLevel(mExp) - 1);

    public int ExpByLevelUpAfter => mExp - SuperLevelExpBounce(SuperLevel(mExp));

    public static struct_save_pet Empty()
    {
        var slot = new struct_save_pet();
        slot.Init(-1);
        return slot;
    }

    public void Init(int kind)
    {
        mIndex = kind;
        mExp = 0;
        mPlus = 0;
        MoveToField();
    }

    public void Load(int kind) => mIndex = kind;

    public void LoadLevel(int level) => mLevel = level;

    public void LoadPlus(int plus) => mPlus = plus;

    public void LoadState(int state) => mState = state;

    public void LoadSkill(int skill) => mSkill = skill;

    public void LoadExp(int exp) => mExp = exp;

    public void setATT(BigInteger attack) => gATT = attack;

    public void LevelUP() => mLevel = LevelBound.Nearest(mLevel + 1);

    public void SkillUP() => mSkill = SkillBound.Nearest(mSkill + 1);

    public void MoveToField() => StartOver(OnField);

    public void MoveToSave() => StartOver(InStorage);

    public void PlusUP()
    {
        if (IsLocked) mLevel = 1;
        mPlus = PlusBound.Nearest(mPlus + 1);
    }

    public void PlusJump(int plus) => mPlus = PlusBound.Nearest(plus);

    /// <summary>Adds super exp, which the feed offers only to a pet that has the super levels; past the int's end it stays there.</summary>
    public void ExpUP(int amount)
    {
        int before = SuperLevel(mExp);
        mExp = ExpBound(mIndex).Nearest((int)Math.Clamp((long)mExp + amount, int.MinValue, int.MaxValue));
        if (SuperLevel(mExp) > before) m_ReadyButton = true;
    }

    public void LevelUPFinish() => m_ReadyButton = false;

    public void SuperChange() => mExp = SUPER_CHANGE_EXP;

    public void SuperAwaken() => mExp = SUPER_COMBINE_EXP;

    /// <summary>0 to 8 by experience, 100 for a changed pet and 1000 for an awakened one.</summary>
    public int SuperLevel(int exp) => exp switch
    {
        >= SUPER_COMBINE_EXP => 1000,
        >= SUPER_CHANGE_EXP => 100,
        <= 0 => 0,
        _ => Array.FindLastIndex(SuperThresholds, threshold => threshold <= exp),
    };

    public int SuperLevelExpBounce(int level) =>
        level >= 0 && level < SuperThresholds.Length ? SuperThresholds[level] : SUPER_COMBINE_EXP;

    private void StartOver(int state)
    {
        mState = StateBound.Nearest(state);
        mLevel = 1;
        mSkill = -1;
    }
}

namespace Tallowmere.Game;

/// <summary>One of the 35 costumes of the five-star warrior pet: seven grades of five stars each.</summary>
public readonly record struct WarriorCostume(int Index)
{
    public const int Total = 35;
    public const int StarsPerGrade = 5;
    public const int CardsPerSet = 5;

    private static readonly string[] GradeLetters = ["d", "c", "b", "a", "s", "ss", "sss"];

    /// <summary>The costume that the warrior pet wears: one that is owned, or none.</summary>
    public static readonly Bound<int> Worn = WornOf(DEF.PET_WARRIOR_COSTUME_LEVEL);

    /// <summary>
    /// What the warrior pet may wear by the costumes' levels <paramref name="levels"/>: none, or a costume that is
    /// owned, as only one is put on. One that fails is none.
    /// </summary>
    public static Bound<int> WornOf(int[] levels) => Bound<int>.Fitting(-1, Total - 1, index => index == -1 || levels[index] > 0).FailingTo(-1);

    public int Grade => Index / StarsPerGrade;

    public int Star => Index % StarsPerGrade;

    /// <summary>0 while not owned. The player sees one less, as a plus.</summary>
    public int Level => DEF.PET_WARRIOR_COSTUME_LEVEL[Index];

    public int Cards => DEF.PET_WARRIOR_COSTUME_COUNT[Index];

    public int Sets => Cards / CardsPerSet;

    public bool IsWorn => Index == DEF.PET_WARRIOR_COSTUME_FOCUS;

    public bool CanCombine => Sets > 0 && Index < Total - 1;

    public WarriorCostume Next => new(Index + 1);

    /// <summary>The first card also brings the costume itself.</summary>
    public void AddCards(int count)
    {
        DEF.PET_WARRIOR_COSTUME_COUNT[Index] = Saturating.Add(DEF.PET_WARRIOR_COSTUME_COUNT[Index], count);
        if (Level == 0) DEF.PET_WARRIOR_COSTUME_LEVEL[Index] = 1;
    }

    /// <summary>Turns every full set of cards into a level and a card of the next costume.</summary>
    public void Combine()
    {
        int sets = Sets;
        DEF.PET_WARRIOR_COSTUME_COUNT[Index] -= sets * CardsPerSet;
        DEF.PET_WARRIOR_COSTUME_LEVEL[Index] += sets;
        Next.AddCards(sets);
    }

    /// <summary>Draws the costume in a slot, with a note such as its plus in the lower corner.</summary>
    public void ShowIn(Slot slot, string note)
    {
        slot.Set($"{GradeLetters[Grade]}{Star + 1}", Grade, Star + 1);
        slot.Corner.Text = DEF_Balancing_Pet.STRING_COSTUME_GRADE(Grade);
        (slot.Count.Text, slot.Count.Visible) = (note, note.Length > 0);
    }

    public static string PlusText(int level) => level > 0 ? $"+{level - 1}" : "";
}

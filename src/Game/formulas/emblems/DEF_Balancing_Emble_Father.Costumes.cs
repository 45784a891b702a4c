namespace Tallowmere.Game;

// A costume part is opened with five collected pieces; the opened parts raise the hero's damage.
public static partial class DEF_Balancing_Emble_Father
{
    public enum PARTS { SWORD, SHIELD, HELMET, ARMOR, GLOVE, SHOES }

    public const int PARTS_COUNT = 6;

    /// <summary>The costumes that can be collected, numbered from 1; costume 0 is the father's own.</summary>
    public const int COSTUME_COUNT = 5;

    public const int MAX_COSTUME_COUNT = 6;

    private const int PiecesPerPart = 5;
    private const int OpenedPart = 100;
    private const int CellsPerCostume = 8;

    private static readonly int[] OpenedPartsPercent = [0, 100, 300, 700, 1500, 3000, 6000];

    /// <summary>The pieces collected, or 100 once the part is opened.</summary>
    public static int GetPartCount(int father, int part) => PartCell(father, part);

    public static void OpenPart(int father, int part) => PartCell(father, part) = OpenedPart;

    public static void GetNewCostume(int father, int part)
    {
        if (PartCell(father, part) < PiecesPerPart) PartCell(father, part)++;
    }

    public static int GetOpenPartsCount(int father) => OpenedParts(DEF.gFatherCostume, father);

    /// <summary>The look that the father wears: his own, or a costume whose parts are all opened.</summary>
    public static readonly Bound<int> WornCostume = WornCostumeOf(DEF.gFatherCostume);

    /// <summary>
    /// What the father may wear by the parts' cells <paramref name="cells"/>: his own look, which a new game wears, or a
    /// costume with all its parts opened, as only such a one can be put on. One that fails is his own look.
    /// </summary>
    public static Bound<int> WornCostumeOf(int[] cells) =>
        Bound<int>.Fitting(0, COSTUME_COUNT, look => look == 0 || OpenedParts(cells, look) == PARTS_COUNT).FailingTo(0);

    private static int OpenedParts(int[] cells, int father)
    {
        int opened = 0;
        for (int part = 0; part < PARTS_COUNT; part++)
            if (cells[CellsPerCostume * father + part] >= OpenedPart) opened++;
        return opened;
    }

    public static int CostumePartAbility(int openedParts) => OpenedPartsPercent.ElementAtOrDefault(openedParts);

    private static ref int PartCell(int father, int part) => ref DEF.gFatherCostume[CellsPerCostume * father + part];
}

namespace Tallowmere.Game;

// Which piece of each sort is worn (its "focus"), and which pieces count.
public static partial class DEF_COSTUME
{
    /// <summary>The worn piece, -1 for none. The manager's outfit parts are numbered from 1, with 0 for none.</summary>
    public static int getFocus(SORT nSort) => IsKnown(nSort) ? Focus(nSort) : 0;

    /// <summary>Wears a piece, or none; a piece that the sort does not have is refused.</summary>
    public static void setFocus(SORT nSort, int nIndex)
    {
        if (IsKnown(nSort) && FocusBound(nSort).Admits(nIndex) && OwnedFocus(nSort).Admits(nIndex)) Focus(nSort) = nIndex;
    }

    /// <summary>What a sort's worn piece may be by what is owned, where its owner is known; otherwise its <see cref="FocusBound"/>.</summary>
    private static Bound<int> OwnedFocus(SORT sort) => sort switch
    {
        SORT.ARMOR => WornArmor,
        SORT.HELMET => WornHelmet,
        SORT.WING => WornWing,
        _ => FocusBound(sort),
    };

    /// <summary>The armor worn: one that is owned, or none.</summary>
    public static readonly Bound<int> WornArmor = WornArmorOf(index => Level(SORT.ARMOR, index) > 0);

    /// <summary>The helmet worn: one that is owned, or none.</summary>
    public static readonly Bound<int> WornHelmet = WornArmorOf(index => Level(SORT.HELMET, index) > 0);

    /// <summary>
    /// What the worn armor or helmet may be, where <paramref name="owned"/> tells a piece that is owned, its level above
    /// 0: none, or an owned piece, as only one is put on. One that fails is none.
    /// </summary>
    public static Bound<int> WornArmorOf(Func<int, bool> owned) => Bound<int>.Fitting(-1, ArmorCount - 1, index => index == -1 || owned(index)).FailingTo(-1);

    /// <summary>Where an armor's or a helmet's level is kept: a free one's, an emblem one's or an event one's table, and the cell in it.</summary>
    public static (int Table, int Cell) ArmorCell(int index) =>
        index < MAX_AUTOGET ? (0, index) : index < MAX_AUTOGET + MAX_EMBLE ? (1, index - MAX_AUTOGET) : (2, index - MAX_AUTOGET - MAX_EMBLE);

    /// <summary>The wing worn: one that is owned, or none.</summary>
    public static readonly Bound<int> WornWing = WornWingOf(DEF.gCostumeWing);

    /// <summary>
    /// What the worn wing may be by the wings' numbers <paramref name="wings"/>, each -1 until owned: none, or a wing that
    /// is owned, as only one is put on. One that fails is none.
    /// </summary>
    public static Bound<int> WornWingOf(int[] wings) => Bound<int>.Fitting(-1, MAX_WING - 1, wing => wing == -1 || wings[wing] >= 0).FailingTo(-1);

    /// <summary>
    /// What the manager's worn part of an outfit may be by the part's levels <paramref name="levels"/>: none (0), or the
    /// set, counted from 1, of a part that is owned, as the list offers only those to wear. One that fails is none.
    /// </summary>
    public static Bound<int> WornOutfitOf(int[] levels) => Bound<int>.Fitting(-1, MAX_MANAGER_SET, set => set <= 0 || levels[set - 1] != 0).FailingTo(0);

    private static readonly Bound<int> ArmorFocus = Bound<int>.Range(-1, ArmorCount - 1).FailingTo(-1);
    private static readonly Bound<int> ElseFocus = Bound<int>.Range(-1, MAX_ELSE - 1).FailingTo(-1);
    private static readonly Bound<int> WandFocus = Bound<int>.Range(-1, MAX_MANAGER_WEAPON - 1).FailingTo(-1);
    private static readonly Bound<int> WingFocus = Bound<int>.Range(-1, MAX_WING - 1).FailingTo(-1);
    private static readonly Bound<int> OutfitFocus = Bound<int>.Range(-1, MAX_MANAGER_SET).FailingTo(0);

    /// <summary>
    /// What a sort's worn piece may hold: one of the sort's rows, or -1 for none; an outfit part counts its sets from 1,
    /// with 0 for none. The wing table has room for more wings than there are rows: only the rows can be worn. A worn
    /// piece that is none of them is none, as the nearest row may be one that the player never had.
    /// </summary>
    public static Bound<int> FocusBound(SORT sort) => sort switch
    {
        SORT.ARMOR or SORT.HELMET => ArmorFocus,
        SORT.SHIRT or SORT.PANTS or SORT.SOCK => ElseFocus,
        SORT.MANAGER_WAND => WandFocus,
        SORT.WING => WingFocus,
        _ => OutfitFocus,
    };

    /// <summary>Whether a piece, if owned, has its effect: it is worn, or its sort's stone is bought.</summary>
    public static bool CHECK_SET(SORT nSort, int nIndex) => IsKnown(nSort) && (Stone(nSort) > 0 || Focus(nSort) == nIndex);

    /// <summary>The wing's level while it has its effect, else 0.</summary>
    public static int GET_WING_LEVEL(int nIndex) => CHECK_SET(SORT.WING, nIndex) ? Math.Max(DEF.gCostumeWing[nIndex], 0) : 0;

    /// <summary>The saved field of a sort's stone: -1 until it is bought, then 1.</summary>
    public static ref int Stone(SORT sort)
    {
        switch (sort)
        {
            case SORT.ARMOR: return ref DEF.gStoneArmor;
            case SORT.HELMET: return ref DEF.gStoneHelmet;
            case SORT.SHIRT: return ref DEF.gStoneShirt;
            case SORT.PANTS: return ref DEF.gStonePants;
            case SORT.SOCK: return ref DEF.gStoneSock;
            case SORT.MANAGER_WAND: return ref DEF.gStoneManager;
            case SORT.WING: return ref DEF.gStoneWing;
            case SORT.MANAGER_DRESS: return ref DEF.gStoneManagerDress;
            case SORT.MANAGER_TIARA: return ref DEF.gStoneManagerTiara;
            case SORT.MANAGER_GLOVE: return ref DEF.gStoneManagerGlove;
            case SORT.MANAGER_SHOES: return ref DEF.gStoneManagerShoes;
            default: return ref DEF.gStoneManagerCape;
        }
    }

    private static ref int Focus(SORT sort)
    {
        switch (sort)
        {
            case SORT.ARMOR: return ref DEF.gFocusArmor;
            case SORT.HELMET: return ref DEF.gFocusHelmet;
            case SORT.SHIRT: return ref DEF.gFocusShirt;
            case SORT.PANTS: return ref DEF.gFocusPants;
            case SORT.SOCK: return ref DEF.gFocusSock;
            case SORT.MANAGER_WAND: return ref DEF.gFocusManager;
            case SORT.WING: return ref DEF.gFocusWing;
            case SORT.MANAGER_DRESS: return ref DEF.gFocusManagerDress;
            case SORT.MANAGER_TIARA: return ref DEF.gFocusManagerTiara;
            case SORT.MANAGER_GLOVE: return ref DEF.gFocusManagerGlove;
            case SORT.MANAGER_SHOES: return ref DEF.gFocusManagerShoes;
            default: return ref DEF.gFocusManagerCape;
        }
    }

    private static bool IsKnown(SORT sort) => sort is >= SORT.ARMOR and <= SORT.MANAGER_CAPE;
}

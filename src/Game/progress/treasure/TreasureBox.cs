namespace Tallowmere.Game;

/// <summary>The kinds of treasure box, as the cells of <see cref="DEF.gTreasure"/> hold them, and their reward tables.</summary>
public static class TreasureBox
{
    public const int Locked = -1, Empty = 0, Free = 1, Three = 2, Two = 3, One = 4;

    private const int FirstRing = 5;

    /// <summary>A treasure cell: locked, empty, or holding a box of one of the four kinds.</summary>
    public static readonly Bound<int> Cell = Bound<int>.Range(Locked, One);

    public static int OpenCells => DEF.gTreasure.Count(cell => cell >= Empty);

    public static string Sprite(int kind) => "treasure_" + kind;

    public static string Title(int kind) => Caption.Get("treasure.name_" + kind);

    public static int Keys(int kind) => kind switch { Three => 2, Two => 5, _ => 7 };

    /// <summary>A kind that is switched off is no longer stored, and its stored boxes can only be thrown away.</summary>
    public static bool IsOff(int kind) => DEF.gBoxOff[kind - 1] > 0;

    public static Reward Roll(int kind)
    {
        int roll = Rng.Range(0, 10000);
        return kind switch
        {
            Three => SetResultLow(roll % 100),
            One => SetResultHigh(roll % 90),
            _ => SetResultMidium(roll % 100),
        };
    }

    private static Reward SetResultLow(int roll) => roll switch
    {
        < 60 => Cash(3),
        < 65 => Soul(3),
        _ => Gold(DEF_Balancing.getBuyCoinVideo),
    };

    private static Reward SetResultMidium(int roll) => roll switch
    {
        < 40 => Cash(15),
        < 60 => Gold(DEF_Balancing.getBuyCoinVideo * 150 / 100),
        _ => Emblems((roll % 10 * 10 + 200) * (2L * DEF.gResetCount + 1)),
    };

    private static Reward SetResultHigh(int roll) => roll switch
    {
        _ when DEF.gAccesory.All(code => code < 0) => Ring(FirstRing),
        < 10 => Cash(30),
        < 80 => Ring(roll % 6),
        _ => Soul(Math.Min(DEF.gDungeon1LV / 5 + 15, 50)),
    };

    private static Reward Cash(int amount) => Amount("cash", amount, () => DEF.UseCash(amount));

    private static Reward Soul(int amount) => Amount("magic", amount, () => DEF.UseSoul(amount));

    private static Reward Gold(BigInteger amount) => Amount("gold", amount, () => DEF.PlusCoin(amount), AmountForm.Short);

    private static Reward Emblems(long amount) => Amount("emble", amount, () => DEF.UseEmble(amount), AmountForm.Short);

    /// <summary>A reward of an amount, written in the form that the box gives it: the form is said here alone.</summary>
    private static Reward Amount(string sprite, BigInteger amount, Action credit, AmountForm form = AmountForm.Grouped) =>
        new(sprite, Amounts.Write(amount, form), credit, form);

    private static Reward Ring(int code) => new(RingLook.Sprite(code), RingLook.Name(code), () => DEF.AccesoryADD(code));

    /// <summary>What a box held: its picture, its amount (in its form) or name, and how it is credited.</summary>
    public sealed record Reward(string Sprite, string Text, Action Credit, AmountForm Form = AmountForm.Grouped);
}

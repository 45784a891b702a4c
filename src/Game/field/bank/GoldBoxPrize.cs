/*
 * Rolls the prize of a golden box and packs it into a record with its picture, its text and a
 * Grant delegate that pays it. Roll chooses by box number between the common prizes and
 * RollSpecial, which goes on to costumes, runes or RollFatherPrize. Rolling pays nothing: that
 * happens when the caller runs Grant, and CanDouble gives a useful answer only after that. The
 * rolls read the player's present state in DEF and Father, so the same box number can have other
 * odds later.
 */
using Father = Tallowmere.Game.DEF_Balancing_Emble_Father;

namespace Tallowmere.Game;

/// <summary>What a golden box holds, and the tables that it is rolled from.</summary>
/// <param name="Grant">Gives the prize once.</param>
public sealed record GoldBoxPrize(string Sprite, string Text, Action Grant)
{
    /// <summary>
    /// One above the highest number that Draw(10_000) gives, so it passes the common ranges in Roll
    /// and ends in RollSpecial.
    /// </summary>
    private const int Special = 10_000;
    private const int FirstCostumeBox = 4, LastCostumeBox = 8, FirstRichBox = 8, FirstRuneOnlyBox = 10;
    /// <summary>
    /// A part held this many times is no longer a candidate in RollCostume.
    /// </summary>
    private const int FullPart = 5;
    private const int CostumePercent = 30;
    private const int JumpCounts = 2000;

    /// <summary>
    /// Indexed by part number in Costume, so the order matters and each part needs an entry.
    /// </summary>
    private static readonly string[] PartSprites = ["sword", "shield", "head", "body", "arm_left", "shoes_left"];

    /// <summary>The common prizes are paid at the claim; the others as soon as the box is opened.</summary>
    public bool WaitsForClaim { get; private init; }

    /// <summary>Whether a second one may be bought. It is asked after the first has been given.</summary>
    public Func<bool> CanDouble { get; private init; } = () => false;

    public int Stars { get; private init; }

    private static GoldBoxPrize Cash => new("cash", "500", () => DEF.UseCash(500)) { WaitsForClaim = true };

    private static GoldBoxPrize Soul => new("magic", "300", () => DEF.UseSoul(300)) { WaitsForClaim = true };

    private static GoldBoxPrize Ruby => new("ruby", "50", () => DEF.UseRuby(50)) { WaitsForClaim = true };

    private static GoldBoxPrize PetBalls => Doubling("pet_ball", "3", () => DEF.PET_BALL = Saturating.Add(DEF.PET_BALL, 3)) with { WaitsForClaim = true };

    /// <summary>
    /// A negative entry marks a free place.
    /// </summary>
    private static bool HasRoomForItem => DEF.gFatherItem.Any(item => item < 0);

    /// <param name="box">The box's number in the run, as in <see cref="DEF.GOLDBOX"/>.</param>
    public static GoldBoxPrize Roll(int box)
    {
        int roll = Draw(10_000);
        // A negative box number gets common prizes only: 60% cash, 20% soul, 10% ruby and 10% pet
        // balls.
        if (box < 0) return roll switch { < 6000 => Cash, < 8000 => Soul, < 9000 => Ruby, _ => PetBalls };
        if (CostumeSetOf(box) is { } set && HasNoPiece(set)) roll = Special;
        // Gives 6500 to 10499, so 500 of the 4000 results are pet balls and the other 3500 go to
        // RollSpecial. The ranges for cash, soul and ruby are out of reach.
        if (box >= FirstRichBox) roll = 6500 + Draw(4000);
        return roll switch { < 4000 => Cash, < 5000 => Soul, < 6000 => Ruby, < 7000 => PetBalls, _ => RollSpecial(box, Draw(10_000)) };
    }

    private static int Draw(int below) => Rng.Range(0, 100_000) % below;

    private static GoldBoxPrize Doubling(string sprite, string text, Action grant) => new(sprite, text, grant) { CanDouble = () => true };

    /// <summary>
    /// The first arm that fits wins, so boxes 0 to 2 fall through to a rune when the roll is above
    /// their own ranges. In box 0 a roll of 7345 gives kind 7345 / 3000 + 1 = 3 and amount 50 +
    /// 7345 % 20 = 55. From box 3 on, a father level of 0 turns the prize into cash before any
    /// costume or father prize is tried.
    /// </summary>
    private static GoldBoxPrize RollSpecial(int box, int roll) => (box, roll) switch
    {
        (0, < 9000) => OrchMedals(kind: roll / 3000 + 1, amount: 50 + roll % 20),
        (1, < 7000) => Jumps(),
        (2, < 8000) => new("shield_point", "2000", () => DEF.gShieldPoint = Saturating.Add(DEF.gShieldPoint, 2000)),
        (2, < 9000) => Doubling("shield_point_vip", "1000", () => DEF.gShieldPointVIP = Saturating.Add(DEF.gShieldPointVIP, 1000)),
        ( <= 2, _) => Rune(),
        _ when DEF.gFatherLevel == 0 => Cash,
        _ => RollCostume(box) ?? (box >= FirstRuneOnlyBox ? Rune() : RollFatherPrize(roll)),
    };

    /// <summary>
    /// Reached from boxes 3 to 9 when no costume came up. An item turns into cash if there is no
    /// free place for it.
    /// </summary>
    private static GoldBoxPrize RollFatherPrize(int roll) => roll switch
    {
        < 1000 => Doubling("father_emblem", "1", () => DEF.gFatherEmblem++),
        < 3000 => CheaperExchange(),
        < 5000 => Ticket(times: 2, () => DEF.EMBLEM_x2++),
        < 7000 => Ticket(times: 10, () => DEF.EMBLEM_x10++),
        < 9000 => HasRoomForItem ? FatherItem(Father.GetNewItem) : Cash,
        _ => Rune(),
    };

    /// <summary>
    /// Box 4 gives set 1 and box 8 gives set 5; other boxes have no costume set.
    /// </summary>
    private static int? CostumeSetOf(int box) => box is >= FirstCostumeBox and <= LastCostumeBox ? box - FirstCostumeBox + 1 : null;

    private static bool HasNoPiece(int set) => Enumerable.Range(0, Father.PARTS_COUNT).All(part => Father.GetPartCount(set, part) == 0);

    /// <summary>
    /// Returns null when the box has no set, the set is complete, or the roll misses, and
    /// RollSpecial then picks something else. A set without any piece always starts with the glove.
    /// </summary>
    private static GoldBoxPrize? RollCostume(int box)
    {
        if (CostumeSetOf(box) is not { } set || Father.GetOpenPartsCount(set) >= Father.PARTS_COUNT) return null;
        if (HasNoPiece(set)) return Costume(set, (int)Father.PARTS.GLOVE);

        int roll = Rng.Range(0, 1000) % 100;
        // The rolled part is tried first, then the parts in order from 0, until one is below
        // FullPart; -1 means that none is. The same roll decides the chance: 20 passes because it
        // is below 30, while 45 gives null whatever part was found.
        int part = Enumerable.Range(0, Father.PARTS_COUNT).Prepend(roll % Father.PARTS_COUNT)
            .FirstOrDefault(candidate => Father.GetPartCount(set, candidate) < FullPart, -1);
        return part >= 0 && roll < CostumePercent ? Costume(set, part) : null;
    }

    private static GoldBoxPrize Costume(int set, int part) =>
        new($"icon_{PartSprites[part]}_{set + 1}", GLOBAL.FATHER_COSTUME_SET[set], () => Father.GetNewCostume(set, part));

    private static GoldBoxPrize OrchMedals(int kind, int amount) => Doubling("orch_" + kind, $"{amount}", () =>
    {
        if (kind == 1) DEF.Orch1 = Saturating.Add(DEF.Orch1, amount);
        else if (kind == 2) DEF.Orch2 = Saturating.Add(DEF.Orch2, amount);
        else DEF.Orch3 = Saturating.Add(DEF.Orch3, amount);
    });

    private static GoldBoxPrize Jumps()
    {
        // The text shows the count at the time of the roll, while the grant adds to whatever is
        // held when it runs.
        long held = DEF.gFatherJumpSkillEssense;
        string text = $"[7DFF00FF]{GLOBAL.GetStringGlobal(TAG.FATHER_JUMPSKILL)}[-] +{JumpCounts}\n{Change(held, held + JumpCounts)}";
        return new("jump_count", text, () => DEF.gFatherJumpSkillEssense = Saturating.Add(DEF.gFatherJumpSkillEssense, JumpCounts));
    }

    private static GoldBoxPrize CheaperExchange()
    {
        string text = GLOBAL.GetStringGlobal(TAG.FATHER_EXCHANGE_COUNT).Replace("[C]", "-1");
        return new("father_count_down", $"{text}\n{Change(DEF.gFatherExchangeCount, OneFewer())}", () => DEF.gFatherExchangeCount = OneFewer())
        {
            CanDouble = () => DEF.gFatherExchangeCount > 0,
        };

        static int OneFewer() => Math.Max(0, DEF.gFatherExchangeCount - 1);
    }

    private static GoldBoxPrize Ticket(int times, Action grant) =>
        new("ticket_x" + times, GLOBAL.GetStringGlobal(TAG.GOLD_BOX_EMBLE_TICKET).Replace("[C]", $"{times}"), grant);

    /// <summary>
    /// The kind is fixed by the roll, so a doubled item is a second one of the same kind. The first
    /// has taken a place by then, which is why room is checked again.
    /// </summary>
    private static GoldBoxPrize FatherItem(int kind) =>
        new(Father.ItemSprite(kind), GLOBAL.FATHER_ITEM_NAME[kind], () => Father.AddNewItem(kind, star: 1))
        {
            Stars = 1,
            CanDouble = () => HasRoomForItem,
        };

    private static GoldBoxPrize Rune()
    {
        int rune = Rng.Range(0, 100) % pop_rune.RuneCount;
        return Doubling(pop_rune.SpriteOf(rune), DEF_Balancing_rune.Name((DEF_Balancing_rune.SORT)rune), () => DEF.RUNE_COUNT[rune]++);
    }

    private static string Change(long before, long after) => $"{before} > [7DFF00FF]{after}";
}

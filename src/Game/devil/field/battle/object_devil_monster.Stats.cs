/*
 * Computes a monster's HP, defence, attack, critical and critical rate from the stage number and
 * from whether the player is on the favoured list. PieceOf picks the piece for a stage, and the
 * Curve adds up the pieces below it to reach the value. Favoured players below stage 55,000 take
 * the eased path through Eased and CaughtUp instead.
 */
namespace Tallowmere.Game;

// A monster's strength by stage: straight pieces that grow steeper, and a parabola from stage 100,000.
public sealed partial class object_devil_monster
{
    private const int FirstSteepStage = 30_000;
    private const int PieceLength = 5_000;
    private const int ParabolaStage = 100_000;

    // Favoured players keep the gentlest piece until the fifth, which begins later for them, and have caught up by the sixth.
    private const int CatchUpPiece = 5;
    private const int CatchUpStart = 51_000;
    private const int CatchUpEnd = 55_000;
    private const int CatchUpRateGain = 20_000;

    private static readonly Curve HpCurve =
        new(100, [100, 300, 500, 700, 900, 1100, 1300, 1500, 1700, 1900, 2500, 3500, 5000, 7000, 9500], 10, 13000);

    private static readonly Curve DefenceCurve = new(14, [18, 20, 22, 24, 26, 28, 30, 32, 34, 36, 40, 50, 65, 85, 110], 100, 140);
    private static readonly Curve AttackCurve = new(20, [3, 5, 7, 9, 11, 13, 15, 17, 19, 21, 25, 35, 50, 70, 95], 100, 130);
    private static readonly Curve CriticalCurve = new(30, [6, 9, 12, 15, 18, 21, 24, 27, 30, 33, 45, 65, 95, 135, 185], 100, 245);

    /// <summary>By piece.</summary>
    private static readonly int[] CriticalRates =
        [10000, 15000, 20000, 25000, 30000, 35000, 40000, 45000, 50000, 60000, 70000, 80000, 90000, 100000];

    private static bool IsFavoured => Host.Settings.FavouredRankingIds.Contains(DEF.gRankingID);

    public static long DATA_MONSTER_HP(int nStage) => Eased(HpCurve, nStage);

    public static long DATA_MONSTER_DEF(int nStage) => Eased(DefenceCurve, nStage);

    public static long DATA_MONSTER_ATTACK(int nStage) => Eased(AttackCurve, nStage);

    public static long DATA_MONSTER_CRITICAL(int nStage) => IsEased(nStage) ? CriticalCurve.Gentlest(nStage) : CriticalCurve.At(nStage);

    /// <summary>
    /// The rates end at piece 13, while stage 95,000 is already piece 14, hence AtOrLast. For a
    /// favoured player stage 53,000 gives 10,000 + 2,000 * 20,000 / 4,000 = 20,000.
    /// </summary>
    public static long DATA_MONSTER_CRITICAL_RATE(int nStage) =>
        IsEased(nStage) ? CriticalRates[0] + CaughtUp(nStage, CatchUpRateGain) : CriticalRates.AtOrLast(PieceOf(nStage));

    private static bool IsEased(int stage) => stage < CatchUpEnd && IsFavoured;

    /// <summary>
    /// Follows piece 0 up to stage 51,000, then spreads the gap to the value of piece 5 at stage
    /// 55,000 evenly over the 4,000 stages between, so the eased line meets the normal one there.
    /// </summary>
    private static long Eased(Curve curve, int stage)
    {
        if (!IsEased(stage)) return curve.At(stage);
        long gap = curve.OnPiece(CatchUpPiece, CatchUpEnd) - curve.Gentlest(CatchUpStart);
        return curve.Gentlest(Math.Min(stage, CatchUpStart)) + CaughtUp(stage, gap);
    }

    /// <summary>
    /// Zero up to stage 51,000. It multiplies before it divides, since the integer quotient of the
    /// stages alone would stay 0 until the end.
    /// </summary>
    private static long CaughtUp(int stage, long gap) => Math.Max(stage - CatchUpStart, 0) * gap / (CatchUpEnd - CatchUpStart);

    /// <summary>
    /// Stages below 30,000 need their own case: division truncates towards zero, so 29,999 would
    /// otherwise land on piece 1.
    /// </summary>
    private static int PieceOf(int stage) => stage < FirstSteepStage ? 0 : (stage - FirstSteepStage) / PieceLength + 1;

    /// <summary>
    /// OnPiece builds on this start, so the later one also lowers every higher piece: a favoured
    /// player's monsters have 1,000 * (1100 - 900) = 200,000 HP less from stage 55,000 on.
    /// </summary>
    private static int StartOf(int piece) => piece == CatchUpPiece && IsFavoured ? CatchUpStart : FirstSteepStage + (piece - 1) * PieceLength;

    /// <summary>Each piece starts <paramref name="Step"/> above where the one before it would have been.</summary>
    private sealed record Curve(long Step, long[] Slopes, long ParabolaDivisor, long ParabolaSlope)
    {
        public long Gentlest(int stage) => Slopes[0] * stage + Step;

        /// <summary>
        /// Adds up the pieces recursively. HP at stage 30,000 is piece 0's 3,000,100 plus no stages
        /// on piece 1 plus the step of 100, which makes 3,000,200.
        /// </summary>
        public long OnPiece(int piece, int stage) =>
            piece == 0 ? Gentlest(stage) : OnPiece(piece - 1, StartOf(piece)) + (stage - StartOf(piece)) * Slopes[piece] + Step;

        public long At(int stage)
        {
            if (stage < ParabolaStage) return OnPiece(PieceOf(stage), stage);
            long beyond = stage - ParabolaStage;
            // The last slope serves only to reach stage 100,000. HP 100 stages later has grown by
            // 100 * (100 / 10 + 13,000) = 1,301,000 plus the step.
            return OnPiece(Slopes.Length - 1, ParabolaStage) + beyond * (beyond / ParabolaDivisor + ParabolaSlope) + Step;
        }
    }
}

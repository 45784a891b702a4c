namespace Tallowmere.Game;

/// <summary>What the league's daily reward pays once the server has given it: the sky points, the day, and the cash.</summary>
public static class LeagueClaims
{
    public const string Page = "qz_ranking_over8000";

    private const string Success = "[R]";
    private const string AlreadyPaid = "ALREADY";

    /// <summary>
    /// Reads the reply to a reward claim: the day and the sky points, and the cash to credit. The server's only refusal is that the
    /// day's reward is taken; any other text, such as a proxy's, pays nothing yet and is asked again.
    /// </summary>
    internal static ClaimOutcome SettleReward(PendingClaim claim, string reply)
    {
        if (reply == AlreadyPaid) return ClaimOutcome.Refused;
        if (!reply.Begins(Success)) return ClaimOutcome.Unsettled;
        if (Wire.Read(() => reply.Replace(Success, "").Split('#') is [var day, var points, ..] ? new[] { Wire.Int(day), Wire.Int(points) } : null) is not { } paid)
            return ClaimOutcome.Unsettled;
        (DEF.gRankingOver8000_GetDay, pop_ranking_over8000.gSkyPoint) = (paid[0], paid[1]);
        DEF.UseCash(Wire.Int(claim.Credit[0]));
        return ClaimOutcome.Credited;
    }
}

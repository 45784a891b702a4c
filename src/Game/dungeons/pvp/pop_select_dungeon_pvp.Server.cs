namespace Tallowmere.Game;

// The lobby's two requests, and the opponent that the search brings. The opponent's numbers are never saved.
public partial class pop_select_dungeon_pvp
{
    private const int GeneratedCriticalPercent = 20;

    /// <summary>The player's points as the server last gave them.</summary>
    private string m_Point = "0";

    /// <summary>Searches started since the scene was made.</summary>
    private int m_RefreshCount;

    internal static Combatant Opponent => new(gnowEnermyATT, gnowEnermyCRT, gnowEnermyDEF, gnowEnermyHP, gnowEnermyCRTRate);

    private static bool HasOpponent => gnowEnermyHP.Sign > 0;

    internal static (int Set, int Grade) OpponentLook(DEF.SoulWeapon kind) => kind switch
    {
        DEF.SoulWeapon.SWORD => (gSwordSet, gSwordGrade),
        DEF.SoulWeapon.SHIELD => (gShieldSet, gShieldGrade),
        DEF.SoulWeapon.HELMET => (gHelmetSet, gHelmetGrade),
        DEF.SoulWeapon.ARMOR => (gArmorSet, gArmorGrade),
        _ => (gWingSet, gWingGrade),
    };

    /// <param name="nLoad">Asks for the kept opponent again instead of a new one.</param>
    public void RefreshVsInfo(bool nLoad)
    {
        m_RefreshCount++;
        StartTask(StartRefreshVsInfo(nLoad));
    }

    /// <summary>Reports "WIN" or "LOSE", or only asks with "INFO", and shows the player's place. A failure changes nothing.</summary>
    public void UpdateRankingInfo(string nResult)
    {
        var request = ServerGate.Ask(new Form("qz_soulweapon_refreshRaking_ver3") { { "rankid", DEF.gRankingID }, { "result", nResult } });
        DEF.DEBUG(request.Text);
        if (request.IsFailure() || Wire.Read(() => DuelStanding.Parse(request.Text)) is not { } standing) return;
        m_Point = $"{standing.Points}";
        heroPlace.Text = standing.Text;
        ranking.Set(standing);
        if (DEF.gPVPWin > 0) reward.SetInfo(standing.Points);
    }

    private static void Adopt(OpponentReply reply)
    {
        DEF.gPVPUser = reply.Id;
        (gnowEnermyATT, gnowEnermyCRT, gnowEnermyDEF, gnowEnermyHP) = (reply.Attack, reply.Critical, reply.Defence, reply.HP);
        gnowEnermyCRTRate = reply.CriticalPercent;
        (gSwordSet, gSwordGrade) = Piece(DEF.SoulWeapon.SWORD);
        (gShieldSet, gShieldGrade) = Piece(DEF.SoulWeapon.SHIELD);
        (gHelmetSet, gHelmetGrade) = Piece(DEF.SoulWeapon.HELMET);
        (gArmorSet, gArmorGrade) = Piece(DEF.SoulWeapon.ARMOR);
        (gWingSet, gWingGrade) = Piece(DEF.SoulWeapon.WING);
        DEF.SAVE();
        if (reply.Gear.Contains(null)) GenerateNumbers();

        (int, int) Piece(DEF.SoulWeapon kind) => reply.Gear[(int)kind] ?? GeneratePiece(kind);
    }

    private static int Draw(int choices) => Rng.Range(0, 100) % choices;

    /// <summary>Stands in for a piece that the opponent lacks: at most one grade above the player's own.</summary>
    private static (int Set, int Grade) GeneratePiece(DEF.SoulWeapon kind)
    {
        int ownGrade = DEF.GetFocusSoulWeapon(kind)?.Grade ?? 0;
        return (Draw(2), Math.Min(Draw(ownGrade + 2), OpponentReply.HighestGrade));
    }

    /// <summary>The server's numbers don't include generated pieces, so all five are worked out from the gear as it is shown.</summary>
    private static void GenerateNumbers()
    {
        int plus = Draw(10), level = Draw(20);
        long armor = Stat(1, DEF.SoulWeapon.ARMOR) + Stat(2, DEF.SoulWeapon.ARMOR);
        gnowEnermyATT = Stat(1, DEF.SoulWeapon.SWORD) + Value(1, (int)DEF.SoulWeapon.ACCESSORY, gSwordGrade);
        gnowEnermyCRT = Stat(1, DEF.SoulWeapon.WING);
        gnowEnermyDEF = Stat(1, DEF.SoulWeapon.SHIELD) + armor;
        gnowEnermyHP = Stat(1, DEF.SoulWeapon.HELMET) + armor;
        gnowEnermyCRTRate = GeneratedCriticalPercent;

        long Value(int nth, int weapon, int grade) => DEF_Balancing_SoulMode.MainValue_Get(nth, weapon, grade, plus, level, 0);

        long Stat(int nth, DEF.SoulWeapon kind)
        {
            var (set, grade) = OpponentLook(kind);
            return Value(nth, DEF_Balancing_SoulMode.PART_COUNT * set + (int)kind, grade);
        }
    }

    private IEnumerator StartRefreshVsInfo(bool nLoad)
    {
        OffSkeleton();
        loading.Show();
        yield return null;
        var form = new Form("qz_soulweaponInfo_get_ver5");
        if (nLoad) form.Add("rankid", DEF.gPVPUser);
        var request = ServerGate.Post(form.Add("hero_point", m_Point).Add("myid", DEF.gRankingID).Add("beforeid", DEF.gPVPUser));
        yield return request.Done();
        loading.Hide();
        if (!request.IsFailure() && Wire.Read(() => OpponentReply.Parse(request.Text)) is { } reply)
        {
            Adopt(reply);
            (opponentName.Text, opponentPlace.Text) = (reply.Id, reply.Standing.Text);
            m_EnermySkeleton.DressAsOpponent();
        }
        else
        {
            searchAgain.Show();
        }
        OnSkeleton();
    }
}

namespace Tallowmere.Game;

/// <summary>An emblem relic (a chance to multiply a rebirth's payout) or a boss relic (more boss dungeon entries).</summary>
/// <param name="Index">The relic's place in its family, from 0.</param>
public readonly record struct StageRelic(bool IsBoss, int Index)
{
    private const int FirstBossCell = 10;

    /// <summary>The relic's cell of <see cref="DEF.gRelic"/>.</summary>
    public int Cell => IsBoss ? FirstBossCell + Index : Index;

    public int Level => DEF.gRelic[Cell];

    public int MaxLevel => IsBoss ? 20 : 10;

    public int UnlockStage => (IsBoss ? 3000 : 2000) + 1000 * Index;

    public int Price => IsBoss ? pop_relics.getSoulCount_Boss(Level, Index) : pop_relics.getSoulCount(Level, Index);

    public string Sprite => (IsBoss ? "relic_boss_" : "relic_") + (Index + 1);

    public string Name => GLOBAL.GetStringGlobal(Enum.Parse<TAG>((IsBoss ? "WORD_RELICE_BOSS_GRADE" : "WORD_RELICE_GRADE") + (Index + 1)));

    public string Description => IsBoss
        ? GLOBAL.RELIC_BOSS_TEXT_INFO.Replace("[S]", $"{UnlockStage}")
        : GLOBAL.RELIC_TEXT_INFO.Replace("[P1]", $"{Math.Max(Level, 1) * 10}").Replace("[P2]", $"{100 * (Index + 1)}");
}

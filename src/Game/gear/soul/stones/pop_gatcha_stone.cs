namespace Tallowmere.Game;

/// <summary>Shows how many plus stones the soul shop's draw has given.</summary>
public sealed class pop_gatcha_stone() : RewardDialog(nameof(pop_gatcha_stone), GLOBAL.SOULITEM_PLUS)
{
    public void Open(int nCount) => Open([new Prize(pop_buy_plusstone.PlainSprite, Invariant($"{nCount}"))]);

    public void OnClick_Close() => Hide();
}

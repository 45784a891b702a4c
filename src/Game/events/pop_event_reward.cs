namespace Tallowmere.Game;

/// <summary>Shows an amount of one currency that has already been paid, in the form that its caller wrote it in.</summary>
public class pop_event_reward() : RewardDialog(nameof(pop_event_reward), Caption.Get("shop.reward"))
{
    public void Open(BigInteger amount, Premium kind, AmountForm form) => Open([Prize.Of(Goods.SpriteOf(kind), amount, form)]);
}

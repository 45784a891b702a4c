namespace Tallowmere.Game;

/// <summary>Shows an amount of a currency that the caller has already credited.</summary>
public sealed class pop_devil_alert_get_item : RewardDialog
{
    public pop_devil_alert_get_item()
        : base(nameof(pop_devil_alert_get_item), DevilTag.WORD_GET) => Layer = Layers.Alert;

    public static pop_devil_alert_get_item GetInstance() => Scene.Get<pop_devil_alert_get_item>();

    /// <summary>The flags are ruby, bless ruby, black diamonds and devil points; callers set one. The points are shown short, the others in plain digits.</summary>
    public void Open(bool nCash, bool nBless, bool nBlack, bool nPoint, long nAmount)
    {
        string digits = Invariant($"{nAmount}");
        List<Prize> prizes = [];
        if (nCash) prizes.Add(new("devil/ruby", digits, Form: AmountForm.Plain));
        if (nBless) prizes.Add(new("devil/ruby_bless", digits, Form: AmountForm.Plain));
        if (nBlack) prizes.Add(new("black_diamond", digits, Form: AmountForm.Plain));
        if (nPoint) prizes.Add(Prize.Of("devil/point", nAmount, AmountForm.Short));
        Open(prizes);
    }

    public void OnClick_Close() => Hide();
}

namespace Tallowmere.Game;

/// <summary>A dropped ticket on its way from the monster to its counter.</summary>
public sealed class object_devil_effect_soul : Sprite
{
    private const float FlightSeconds = 2;

    /// <summary>Drops at the monster's feet, under the number of the blow that killed it, which rises from its chest.</summary>
    public void Make(bool boss, Vector2 from, Vector2 counter)
    {
        this.Showing(boss ? "devil/ticket_boss" : "devil/ticket").Sized(48).Visible = true;
        Position = from;
        this.MoveTo(counter, FlightSeconds, InBack, done: () => Visible = false);
    }

    protected override void OnHide() => Visible = false;

    /// <summary>Draws back a little before it sets off.</summary>
    private static float InBack(float t) => 1 - Easing.OutBack(1 - t);
}

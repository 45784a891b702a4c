namespace Tallowmere.Game;

/// <summary>The small bonus for buying a piece of the Santa set. It is paid as the notice closes.</summary>
public class pop_event_santa() : RewardDialog(nameof(pop_event_santa), Caption.Get("guard.santa_title"))
{
    private const int Rubies = 10;

    public void Open(DEF_COSTUME.SORT nSort) =>
        Open([new Prize("ruby", Invariant($"{Rubies}"))], Caption.Get("guard.santa_text", nSort.Word()), Pay);

    private static void Pay()
    {
        DEF.UseRuby(Rubies);
        DEF.SAVE();
    }
}

/*
 * Shows one entry of DEF.gSoulBox and lets a finished box be collected. The progress lives in two
 * shared DEF fields: gSoulBoxOpenIndex names the slot that is opening, and gSoulBoxTime holds its
 * end on the gServerTime clock, -1 when finished or 0 once collected. OnFrame turns a countdown
 * that has run out into -1, and a click in that state empties the timer and hands the kind to the
 * callback.
 */
namespace Tallowmere.Game;

/// <summary>One of the four slots for soul boxes: empty, waiting, counting down or finished.</summary>
public class effect_soul_box : Button
{
    /// <summary>
    /// Unlike 0, this still counts as started, so an uncollected box keeps the next one from
    /// starting.
    /// </summary>
    private const long Finished = -1;

    private readonly int m_Index;
    private readonly Action<int> pay;
    private readonly Slot slot = new(72);
    private readonly Label state = Kit.Text("", 20);
    private long? shownSeconds;

    /// <param name="pay">Pays for a collected box of the given kind, and saves.</param>
    public effect_soul_box(int index, Action<int> pay)
        : base("treasure")
    {
        (m_Index, this.pay, Clicked) = (index, pay, OnClick);
        this.Pad(8).Gap(2).Wide(138).Add(slot, state);
    }

    public bool IsFilled => DEF.gSoulBox[m_Index] != DEF_SoulWeapon.SOUL_BOX_EMPTY;

    /// <summary>The box is counting down, or has finished.</summary>
    public bool IsStarted => IsOpening && DEF.gSoulBoxTime is (> 0 or Finished);

    private bool IsOpening => IsFilled && DEF.gSoulBoxOpenIndex == m_Index;

    private bool IsFinished => IsOpening && DEF.gSoulBoxTime == Finished;

    public void Refresh()
    {
        // Forgetting the second makes the next frame write the countdown over the waiting text.
        shownSeconds = null;
        SpriteName = Kit.Chrome(IsOpening ? "card_on" : "card");
        slot.Set(IsFilled ? DEF_SoulWeapon.GetSoulBoxSprite(DEF.gSoulBox[m_Index]) : "");
        slot.Badge.Visible = IsFinished;
        state.Text = Caption.Get(!IsFilled ? "soulfield.box_empty" : IsFinished ? "soulfield.box_finish" : "soulfield.box_wait");
    }

    public void OnClick()
    {
        if (!IsFinished) return;
        // Read before DEF.OpenSoulBox runs, so pay gets the kind the slot held at the click.
        int kind = DEF.gSoulBox[m_Index];
        DEF.OpenSoulBox();
        DEF.gSoulBoxTime = 0;
        pay(kind);
    }

    protected override void OnFrame()
    {
        if (!IsOpening || DEF.gSoulBoxTime <= 0 || DEF.gServerTime <= 0) return;
        // Milliseconds become whole seconds, cut off: 90,500 left gives 90.
        long seconds = (long)((DEF.gSoulBoxTime - DEF.gServerTime) * 0.001f);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        if (DEF.GetIngTimeFormat(seconds, twoLines: false) is { } left)
        {
            state.Text = left;
            return;
        }
        DEF.gSoulBoxTime = Finished;
        Refresh();
    }
}

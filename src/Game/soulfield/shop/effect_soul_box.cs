namespace Tallowmere.Game;

/// <summary>One of the four slots for soul boxes: empty, waiting, counting down or finished.</summary>
public class effect_soul_box : Button
{
    private const long Finished = -1;

    private readonly int m_Index;
    private readonly Slot slot = new(72);
    private readonly Label state = Kit.Text("", 20);

    public effect_soul_box(int index)
        : base("treasure")
    {
        (m_Index, Clicked) = (index, OnClick);
        this.Pad(8).Gap(2).Wide(138).Add(slot, state);
    }

    private bool IsFilled => DEF.gSoulBox[m_Index] != DEF_SoulWeapon.SOUL_BOX_EMPTY;

    private bool IsOpening => IsFilled && DEF.gSoulBoxOpenIndex == m_Index;

    public void Refresh()
    {
        SpriteName = Kit.Chrome(IsOpening ? "card_on" : "card");
        slot.Set(IsFilled ? DEF_SoulWeapon.GetSoulBoxSprite(DEF.gSoulBox[m_Index]) : "");
        state.Text = Caption.Get(
            !IsFilled ? "soulfield.box_empty" : IsOpening && DEF.gSoulBoxTime == Finished ? "soulfield.box_finish" : "soulfield.box_wait");
    }

    public void OnClick()
    {
        if (!IsOpening || DEF.gSoulBoxTime != Finished) return;
        (DEF.gSoulBox[m_Index], DEF.gSoulBoxTime, DEF.gSoulBoxOpenIndex) = (DEF_SoulWeapon.SOUL_BOX_EMPTY, 0, -1);
        DEF.SAVE();
        Refresh();
    }

    protected override void OnFrame()
    {
        if (!IsOpening || DEF.gSoulBoxTime <= 0) return;
        if (DEF.GetIngTimeFormat((long)((DEF.gSoulBoxTime - DEF.gServerTime) * 0.001f), twoLines: false) is { Length: > 0 } left)
        {
            state.Text = left;
            return;
        }
        DEF.gSoulBoxTime = Finished;
        Refresh();
    }
}

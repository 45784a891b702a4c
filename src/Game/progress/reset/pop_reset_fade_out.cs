using static Tallowmere.Game.DEF_Balancing_Emble;

namespace Tallowmere.Game;

/// <summary>The light that covers a rebirth and shows what it paid. It also grants the honor emblem and rolls the costume scroll.</summary>
public partial class pop_reset_fade_out : Popup
{
    public const int HonorEmblemStage = 500;

    private const int FadeInFrames = 20;
    private const int FadeOutFrames = 50;

    private bool fading;

    public void Open(BigInteger emblems, long dimensionStones, int points, int vipPoints, bool[] relicsFired, int stage)
    {
        m_UIEmble.ShowAmount(emblems);
        m_UIDimention.Text = $"{dimensionStones}";
        m_UIPoint.Text = $"{points}";
        m_UIPointVIP.Text = $"{vipPoints}";
        foreach (var (relic, slot) in m_UIRelice.Index()) DrawRelic(slot, relic, relicsFired[relic]);
        RollCostumeScroll(stage);
        GrantHonorEmblem(stage);
        DEF.SAVE_DEVICE();

        m_UIPOPBase.Visible = false;
        Show();
        StartTask(FadeIn());

        // The panel stays hidden, and so has no size, until the light is full: its frame is painted ahead at the size it will
        // have, as the back of a panel this tall takes most of a frame.
        float width = m_UIPOPBase.PreferredWidth();
        m_UIPOPBase.Picture!.Prepare(new SKSize(width, m_UIPOPBase.PreferredHeight(width)));
    }

    /// <summary>Paints the rays ahead, while the player chooses: across the whole screen they take longer than a frame.</summary>
    public void Prepare() => rays.Picture!.Prepare(RaysSize);

    public void OnClick_Close()
    {
        if (!fading) StartTask(FadeOut());
    }

    protected override void OnBack() => OnClick_Close();

    private static void DrawRelic(Slot slot, int relic, bool fired)
    {
        slot.Icon.Tint = DEF.gRelic[relic] != 0 ? Hue.White : SKColors.Black;
        slot.Grade = fired ? 4 : 0;
        slot.Selected = slot.Count.Visible = fired;
        slot.Count.Text = $"{Hue.HighlightMark}x{relic + 2}";
    }

    private void RollCostumeScroll(int stage)
    {
        bool won = Rng.Range(0, 1000) % 100 < DEF_COSTUME.GET_PERCENT_TO_GET(stage);
        if (won) DEF.gCOSTUME_SUPER_TICKET++;
        m_UICostumeScroll.Icon.Alpha = won ? 1 : 0.2f;
        m_UICostumeScroll.Grade = won ? 4 : 0;
        m_UICostumeResult.Text = won ? Hue.GainMark + "+1" : Caption.Get("reset.scroll_missed");
    }

    private void GrantHonorEmblem(int stage)
    {
        m_UIHonorEmble.Locked = stage < HonorEmblemStage;
        if (stage < HonorEmblemStage)
        {
            DrawHonorEmblem(HONOR_EMBLE.CRT, 0, GLOBAL.GetStringGlobal(TAG.TEXT_HONOR_GET_CONDITION));
            return;
        }
        int level = getHonorEmbleLevel(stage);
        var kind = getHonorEmbleRandomSort();
        DrawHonorEmblem(kind, level, GLOBAL.HONOR_EMBLE[(int)kind]);
        EmbleNacklaceADD(kind, level);
        DEF.SAVE();
    }

    private void DrawHonorEmblem(HONOR_EMBLE kind, int level, string caption)
    {
        m_UIHonorEmble.Set(getSpriteEmble(kind, level), grade: 4);
        m_UIHonorLevel.Text = DEF_String.LevelString(level + 1);
        m_UIHonorName.Text = caption;
    }

    private IEnumerator FadeIn()
    {
        fading = true;
        for (int frame = 1; frame < FadeInFrames; frame++)
        {
            m_UIPOP.Alpha = (float)frame / FadeInFrames;
            yield return null;
        }
        m_UIPOP.Alpha = 1;
        // The light now hides the offer; it goes, so that its title and close button do not wait beneath the result.
        Scene.Get<pop_reset>().OnClick_Hide();
        MyCloud.BackUpData();
        m_UIPOPBase.Play();
        fading = false;
    }

    private IEnumerator FadeOut()
    {
        fading = true;
        yield return Wait.Seconds(Kit.PressDelay);
        var offer = Scene.Get<pop_reset>();
        offer.OnClick_Hide();
        m_UIPOPBase.Visible = false;
        for (int frame = 1; frame < FadeOutFrames; frame++)
        {
            m_UIPOP.Alpha = 1 - (float)frame / FadeOutFrames;
            yield return null;
        }
        offer.OnClick_Close();
        if (DEF.gRankingID.Length > 2) Scene.Get<pop_ranking>().Open();
    }
}

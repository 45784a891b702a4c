namespace Tallowmere.Game;

/// <summary>A bare word of failure that shakes, rests and rises, for a run that has no fail panel of its own.</summary>
public sealed class pop_dungeon_fail : Popup
{
    private const float TextY = 60;
    private const int RestFrame = 30, RiseFrame = 50, ButtonFrame = 80;

    private readonly Label m_UIEffect = Kit.Heading(Caption.Get("dungeon.failed"), 72).Named("effect");
    private readonly KitButton m_UIButton;
    private int m_TimeEffect;

    // The word shakes and rises on a panel of its own, so that it never reads as part of the screen beneath.
    public pop_dungeon_fail() => Add(new Sprite(
            Kit.Chrome("panel"),
            "pop",
            m_UIEffect,
            Kit.Neutral("bt_close", Caption.Get("common.close"), OnClick_Close).Wide(240).At(0, -70).As(out m_UIButton)).Sized(480, 340).Pin(Anchor.Center));

    public void Open()
    {
        Show();
        (m_UIEffect.Position, m_TimeEffect, m_UIButton.Visible) = (new Vector2(0, TextY), 1, false);
    }

    /// <summary>Starts the next ticket's period afresh.</summary>
    public void OnClick_Close() => DEF.gDungeonTime = DEF.gServerTime;

    protected override void OnBack() => Hide();

    protected override void OnFrame()
    {
        int frame = ++m_TimeEffect;
        m_UIEffect.X = frame >= RestFrame ? 0 : frame / 2 % 2 == 1 ? 5 : -5;
        m_UIEffect.Y = TextY + Math.Clamp(frame - RiseFrame, 0, ButtonFrame - RiseFrame);
        m_UIButton.Visible = frame >= ButtonFrame;
        m_UIButton.Alpha = Math.Clamp((frame - ButtonFrame) * 0.1f, 0, 1);
    }
}

namespace Tallowmere.Game;

/// <summary>A page between the field and the bottom tabs. It begins hidden.</summary>
public abstract class TabPage : Column
{
    public const float TopBarHeight = 68;
    public const float FieldHeight = 608;
    public const float PageHeight = 500;
    public const float TabBarHeight = 104;

    private readonly SKColor backdrop = Hue.Page;

    protected TabPage() => this.Sized(Stage.Width, PageHeight).Pin(Anchor.Bottom, 0, TabBarHeight).Gap(0).Aligned(Align.Center, Align.Start).Blocking().Hidden();

    protected override void Draw(Renderer renderer) => renderer.FillBox(Box, backdrop);
}

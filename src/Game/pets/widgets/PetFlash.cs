namespace Tallowmere.Game;

/// <summary>A white wash over its parent that fades in eight steps. Its owner steps it.</summary>
public sealed class PetFlash : ColorBox
{
    private const int LastStep = 10;

    private int step;

    public PetFlash(string name)
        : base(Hue.White, name) => this.Overlay().Hidden();

    public void Start() => step = 1;

    public void Step()
    {
        if (step < 1) return;
        Alpha = 0.2f - 0.02f * ++step;
        Visible = step < LastStep;
        if (!Visible) step = 0;
    }
}

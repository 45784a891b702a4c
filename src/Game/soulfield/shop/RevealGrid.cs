namespace Tallowmere.Game;

/// <summary>The ten results of a draw, which pop up one after another.</summary>
internal sealed class RevealGrid : Grid
{
    public const int DrawSize = 10;

    private const int StepsBetweenIcons = 5;
    private const int GrowSteps = 20;
    private const int RevealSteps = (DrawSize - 1) * StepsBetweenIcons + GrowSteps;

    private int steps;

    public RevealGrid()
        : base(DrawSize / 2) => Icons = this.Gap(6).Rows(DrawSize, _ => new SoulWeaponIcon(102), "icon_");

    public SoulWeaponIcon[] Icons { get; }

    public bool IsRevealed => steps >= RevealSteps;

    /// <summary>A roll from 0 to 9999.</summary>
    public static int Roll() => Rng.Range(0, 100000) % 10000;

    /// <summary>How lucky a roll is: 0 to 2 in a small draw, 1 to 4 in a big one.</summary>
    public static int TierOf(int roll, bool big) => big
        ? roll switch { < 9000 => 1, < 9900 => 2, < 9995 => 3, _ => 4 }
        : roll switch { < 9000 => 0, < 9900 => 1, _ => 2 };

    public void Begin()
    {
        steps = 0;
        foreach (var icon in Icons) icon.Alpha = 0;
    }

    protected override void OnFixedStep()
    {
        if (IsRevealed) return;
        steps++;
        for (int i = 0; i < DrawSize; i++)
        {
            int age = steps - i * StepsBetweenIcons;
            if (age < 1) return;
            Icons[i].Alpha = 1;
            Icons[i].Scale = age switch { < 10 => 0.9f + 0.02f * age, < GrowSteps => 1.1f - 0.01f * (age - 10), _ => 1 };
        }
    }
}

namespace Tallowmere.Game;

/// <summary>A damage number, or the mark of a miss: pops up, rises and is gone after a second.</summary>
public sealed class object_devil_damage : Node
{
    private const int Scatter = 30;
    private const int FastSteps = 19;
    private const int LifeSteps = 50;
    private const float Pitch = 18;

    /// <summary>It swells to its largest in these steps, then settles to its size by <see cref="SettledStep"/>.</summary>
    private const int PeakStep = 5, SettledStep = 15;

    private static readonly SKSize DigitSize = new(34, 39);
    private static readonly SKRect CriticalBox = SKRect.Create(-51, -44, 102, 26);
    private static readonly SKRect MissBox = SKRect.Create(-42, -17, 84, 34);

    private Picture[] digits = [];
    private bool critical;
    private int m_Timer;

    /// <summary>The word of a miss or a critical hit, looked up once for the language in which it was last drawn.</summary>
    private (Picture? Picture, bool Korean) mark;

    /// <summary>The calls of the mark and of each digit, which a number that only rises is placed again from.</summary>
    private Renderer.KeptCall?[] kept = [];

    /// <summary>False while it is still showing another number.</summary>
    public bool Create(long nDamage, Vector2 place, bool nCritical, bool nAvoid)
    {
        if (Visible) return false;
        Position = place + new Vector2(Rng.Range(-Scatter, Scatter), 0);
        digits = nAvoid || nDamage <= 0 ? [] : [.. Invariant($"{nDamage}").Select(digit => Pictures.Get($"glyph_gold/{digit}"))];
        (critical, m_Timer, Visible, mark) = (nCritical, 0, true, default);
        if (kept.Length <= digits.Length) kept = new Renderer.KeptCall?[digits.Length + 1];
        Scale = ScaleAt(0);
        return true;
    }

    /// <summary>
    /// How far it reaches, y up: the digits or the miss, and the word of a critical hit over them, at its present size or,
    /// while it still swells, at its largest.
    /// </summary>
    public (float Left, float Right, float Low, float High) Reach
    {
        get
        {
            float half = digits.Length == 0 ? MissBox.Width / 2 : ((digits.Length - 1) * Pitch + DigitSize.Width) / 2;
            if (critical && digits.Length > 0) half = Math.Max(half, CriticalBox.Width / 2);
            float below = digits.Length == 0 ? MissBox.Bottom : DigitSize.Height / 2;
            float above = digits.Length == 0 ? -MissBox.Top : critical ? -CriticalBox.Top : DigitSize.Height / 2;
            float size = ScaleAt(Math.Max(m_Timer, PeakStep));
            return (X - half * size, X + half * size, Y - below * size, Y + above * size);
        }
    }

    /// <summary>Rises clear of a number below it that it would cover, as if it had risen ahead of it.</summary>
    public void StandAbove(object_devil_damage below, float gap)
    {
        var (mine, theirs) = (Reach, below.Reach);
        bool covers = mine.Left < theirs.Right && theirs.Left < mine.Right && mine.Low < theirs.High + gap && theirs.Low < mine.High;
        if (covers) Y += theirs.High + gap - mine.Low;
    }

    protected override void OnFixedStep()
    {
        Visible = ++m_Timer < LifeSteps;
        if (Visible) Y += m_Timer <= FastSteps ? 5 : 1;
        Scale = ScaleAt(m_Timer);
    }

    protected override void Draw(Renderer renderer)
    {
        if (digits.Length == 0 || critical)
        {
            if (mark.Picture is null || mark.Korean != GLOBAL.IsKorean)
                mark = (Pictures.Get(WordPictures.Current(digits.Length == 0 ? "devil/miss" : "mark/critical")), GLOBAL.IsKorean);
            renderer.Draw(mark.Picture, digits.Length == 0 ? MissBox : CriticalBox, Hue.White, ref kept[0]);
        }

        for (int i = 0; i < digits.Length; i++)
        {
            var corner = new SKPoint((i - (digits.Length - 1) / 2f) * Pitch - DigitSize.Width / 2, -DigitSize.Height / 2);
            renderer.Draw(digits[i], SKRect.Create(corner, DigitSize), Hue.White, ref kept[i + 1]);
        }
    }

    private static float ScaleAt(int step) => step switch
    {
        < PeakStep => 0.6f + 0.2f * step,
        < SettledStep => 1.6f - 0.06f * (step - PeakStep),
        _ => 1,
    };
}

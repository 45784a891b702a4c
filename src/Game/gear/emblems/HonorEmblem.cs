using static Tallowmere.Game.DEF_Balancing_Emble;

namespace Tallowmere.Game;

/// <summary>An honor emblem of one kind and stored level (0 is shown as LV.1), and how it is shown.</summary>
public readonly record struct HonorEmblem(HONOR_EMBLE Kind, int Level)
{
    public const int TopLevel = 59;

    public string Name => GLOBAL.HONOR_EMBLE[(int)Kind];

    public bool IsSuper => Level >= SUPER_LEVEL;

    public int SuperLevel => Level - SUPER_LEVEL + 1;

    public int Held => EmbleNacklaceLevelCount(Kind, Level);

    public string LevelText => IsSuper ? Invariant($"SUPER LV.{SuperLevel}") : DEF_String.LevelString(Level + 1);

    public string Effect => GLOBAL.HONOR_EMBLE_TEXT[(int)Kind]
        .Replace("{P}", Invariant($"{getHonorEmbleValue(Kind, Level)}{(Kind == HONOR_EMBLE.KNIGHTSOUL_COUNT ? "" : "%")}"));

    /// <summary>The emblem that gives a kind's bonus; its level is -1 when none is held.</summary>
    public static HonorEmblem Best(HONOR_EMBLE kind) => new(kind, EmbleNacklace(kind)[0]);

    public void DrawOn(Slot slot) =>
        slot.Set(getSpriteEmble(Kind, IsSuper ? SUPER_LEVEL + 1 : Level), IsSuper ? Slot.HighestGrade : Level / 10);

    public void Remove(int count)
    {
        for (int i = 0; i < count; i++) EmbleNacklaceREMOVE(Kind, Level);
    }
}

/// <summary>A large emblem with its level under it.</summary>
public sealed class EmblemCard : Column
{
    private readonly Slot slot;
    private readonly Label level;

    public EmblemCard() => Add(new Slot(140).As(out slot), Kit.Heading().As(out level));

    public void Show(HonorEmblem emblem, int count = 0, bool enough = true)
    {
        emblem.DrawOn(slot);
        level.Text = emblem.LevelText;
        (slot.Count.Text, slot.Count.Visible) = (Invariant($"x{count}"), count > 0);
        slot.Count.Color = enough ? Hue.White : Hue.Short;
    }
}

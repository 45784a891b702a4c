namespace Tallowmere.Game;

/// <summary>A pet, a guardian or a monster. It is nobody until <see cref="DEF_DEVIL.LoadMonsterSkeleton"/> or a twin loads it.</summary>
public sealed class DevilFigure(string name) : Rig(name, Rigs.Get(Nobody))
{
    public const string Nobody = "devil/nobody";
    public const int MonsterLooks = 10;

    public const string Wait = "wait";
    public const string Move = "move";
    public const string Hit = "hit";
    public const string Attack = "attack";
}

/// <summary>The mode's hero. He stands idle until told otherwise, and puts on the worn skins whenever he is shown.</summary>
public sealed class DevilHero : Rig
{
    public const string Idle = "idle";
    public const string Run = "Run";
    public const string FirstAttack = "Atack_01";
    public const string SecondAttack = "Atack_03";
    public const string LastAttack = "Atack_04";
    public const string GameOver = "Game_Over";

    /// <summary>The time scale of the attacks at the ordinary game speed.</summary>
    public const float AttackSpeed = 2;

    public DevilHero()
        : base("hero", Rigs.Get("devil/hero")) => Play(Idle, loop: true);

    public bool IsAttacking => Playing() is FirstAttack or SecondAttack or LastAttack;

    public void Dress()
    {
        int[] skins = DEF_DEVIL.COSTUME_SKIN_INDEX;
        DEF_DEVIL.SET_HERO_SKELETON(this, skins[0], skins[1], skins[2], skins[3], skins[4]);
    }

    protected override void OnShow() => Dress();
}

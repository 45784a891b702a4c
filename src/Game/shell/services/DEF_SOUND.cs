namespace Tallowmere.Game;

/// <summary>The clip table, filled once in the first scene. An empty slot is silent.</summary>
public static class DEF_SOUND
{
    private const int MonsterSlot = 0;
    private const int AttackSlot = 1;
    private const int TapSlot = 5;

    public static readonly AudioClip?[] gSound = new AudioClip?[6];
    public static readonly AudioClip?[] gSoundBG = new AudioClip?[2];

    public enum BG { STORY = 1, FIELD = 2 }

    public static AudioClip? getMonster => gSound[MonsterSlot];
    public static AudioClip? getAttack => gSound[AttackSlot];
    public static AudioClip? getTAP => gSound[TapSlot];

    public const int Off = 0, On = 1;

    /// <summary>The sound switch, which the settings turn one way or the other.</summary>
    public static readonly Bound<int> Switch = Bound<int>.Range(Off, On);

    public static bool IsOn => DEF.gSound_ON == On;

    public static void LoadSound()
    {
        DEF.DEBUG("################ LoadSound ##################");
        gSound[MonsterSlot] = Sounds.Find("sound/ef_monster");
        gSound[AttackSlot] = Sounds.Find("sound/ef_attack");
        gSound[TapSlot] = Sounds.Find("sound/ef_tap");
        gSoundBG[0] = Sounds.Find("sound/bg_story");
        gSoundBG[1] = Sounds.Find("sound/bg_game");
    }

    public static AudioClip? getSound_PlayBG(BG choice) => gSoundBG[choice == BG.STORY ? 0 : 1];
}

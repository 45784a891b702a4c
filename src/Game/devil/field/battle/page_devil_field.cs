/*
 * Runs the fight on the stage field with a fixed pool of 20 monsters. OnFixedStep lets hidden ones
 * enter one at a time, and DamageToMonster hands each hit of the hero to the whole pool and counts
 * the deaths that the monsters report. Monsters are hidden and shown rather than created and
 * destroyed, so each search of the pool has to check IS_LIVE. StageMoveStepLast clears the field
 * for the next stage, and the nested Crowd keeps the drawing order right.
 */
using static Tallowmere.Game.pop_devil_dungeon;

namespace Tallowmere.Game;

/// <summary>The stage field: sends a monster a second against the hero, lends him his targets and counts the kills.</summary>
public sealed partial class page_devil_field : Node
{
    private const int MonsterPool = 20;
    private const float SpawnSeconds = 1;

    /// <summary>The fight sits this much above the screen's centre, clear of the menus.</summary>
    private const float Lift = 60;

    private readonly object_devil_background m_ObjectBackGround;
    private readonly object_devil_monster[] m_ObjectMonster;
    /// <summary>
    /// Time gathered towards the next entry, advanced by Countdown.
    /// </summary>
    private float m_Frame;

    public page_devil_field()
    {
        var camera = new Camera("camera").At(0, Lift);
        m_ObjectBackGround = new object_devil_background(camera);
        HERO = new object_devil_hero(this, camera);
        // The monsters receive the field while it is still being built; their constructor only
        // stores it, so nothing is read too early.
        m_ObjectMonster = [.. Enumerable.Range(0, MonsterPool).Select(_ => new object_devil_monster(this))];
        camera.Add(new Crowd([HERO, .. m_ObjectMonster]), Effects);
        Add(m_ObjectBackGround, camera);
    }

    public object_devil_hero HERO { get; }

    public FightEffects Effects { get; } = new();

    /// <summary>The monsters that have entered in this stage.</summary>
    public int GetMonsterCount { get; private set; }

    public bool IS_PAUSE => m_PageUI.IS_PAUSE;

    /// <summary>The weakest wounded monster, else the nearest, else none.</summary>
    public object_devil_monster? TargetMonster => IsMonsterZero()
        ? null
        : LiveMonsters.Where(monster => !monster.IS_MAXHP).MinBy(monster => monster.HP)
            ?? LiveMonsters.MinBy(monster => Math.Abs(monster.X - HERO.X));

    private static page_devil_ui m_PageUI => Scene.Get<page_devil_ui>();

    private IEnumerable<object_devil_monster> LiveMonsters => m_ObjectMonster.Where(monster => monster.IS_LIVE);

    /// <summary>
    /// Starts the fight afresh: the hero is reset, his companions are refreshed and the live
    /// monsters get the normal look. Open, by contrast, shows the field again without a reset.
    /// </summary>
    public void First()
    {
        Visible = true;
        HERO.ResetData();
        RefreshPetGaurdian();
        LoadGoldMode();
    }

    public void Open()
    {
        Visible = true;
        HERO.SetPosition(HERO.Position);
        m_ObjectBackGround.ChangeBackground();
    }

    public void Close() => Visible = false;

    public void RefreshPetGaurdian()
    {
        HERO.RefreshGaurdian();
        HERO.RefreshPet();
    }

    public void RefreshHeroSkeleton() => HERO.RefreshHeroSkeleton();

    public void LoadGoldMode() => DressMonsters(DUNGEON.NORMAL);

    public void LoadExpMode() => DressMonsters(DUNGEON.BOSS);

    public bool IsMonsterZero() => !Array.Exists(m_ObjectMonster, monster => monster.IS_LIVE);

    /// <summary>
    /// Both tests are needed, as a dead monster keeps CHECK until it enters again.
    /// </summary>
    public bool ARE_THERE_MONSTER_TO_BE_ABLE_TO_ATTACK() => Array.Exists(m_ObjectMonster, monster => monster.IS_LIVE && monster.CHECK);

    /// <summary>One hit of the hero's chain (1 to 4) on every monster in reach. True if any of them died.</summary>
    public bool DamageToMonster(int nType)
    {
        Scene.Get<MySoundPlay>().Sound_ATTACK();
        bool anyDied = false;
        foreach (var monster in m_ObjectMonster)
        {
            // Damaged is false for hidden monsters and those out of reach, so the whole pool can
            // be walked without a filter.
            if (!monster.Damaged(nType)) continue;
            page_devil_ui.MONSTER_COUNT++;
            // Raised after each death, so two monsters killed by the same hit are paid for
            // consecutive counts, such as 95 and 96.
            KILL_MONSTER_TOTAL_COUNT++;
            anyDied = true;
        }
        return anyDied;
    }

    public void MakeEffectSoul(int nNormal, int nBoss, Vector2 screenPoint)
    {
        // Most kills pay no ticket, and then the page is not called.
        if (nNormal != 0 || nBoss != 0) m_PageUI.MakeEffectSoul(nNormal, nBoss, screenPoint);
    }

    public void StageMoveStepFirst(bool nClear)
    {
        if (!nClear) HERO.StopMotion();
    }

    public void StageMoveStepLast()
    {
        // Remove hides without paying, so monsters left over from the stage give no loot and raise
        // no kill count.
        foreach (var monster in m_ObjectMonster) monster.Remove();
        HERO.ResetData();
        HERO.SetMotion(DevilHero.Idle, nLoop: true);
        GetMonsterCount = 0;
        m_ObjectBackGround.ChangeBackground();
    }

    protected override void OnFixedStep()
    {
        // The pause is tested first, so the countdown stands still during it. Game speed scales
        // the time, so doubling it halves the wait between entries.
        if (IS_PAUSE || !Countdown.Passes(ref m_Frame, Time.FixedDelta * page_devil_ui.GAME_SPEED, SpawnSeconds)) return;
        // Create acts inside the search, which stops at the first success, so one monster enters
        // at most. With all 20 on the field none does, and the count stays.
        if (Array.Exists(m_ObjectMonster, monster => monster.Create())) GetMonsterCount++;
    }

    private void DressMonsters(DUNGEON look)
    {
        foreach (var monster in m_ObjectMonster) monster.ChangeSkeleton(look);
    }

    /// <summary>Draws whoever stands lower on the field over those behind.</summary>
    private sealed class Crowd(Node[] figures) : Node("figures", figures)
    {
        protected override void OnFrame()
        {
            if (IsInOrder()) return;
            // Each figure goes to the front in turn, highest first, so the lowest ends on top: Y
            // values 80, 30 and -10 are drawn in that order.
            foreach (var figure in Children.OrderByDescending(figure => (int)figure.Y).ToList()) figure.BringToFront();
        }

        private bool IsInOrder()
        {
            // Sorting is skipped while the order holds. Whole units are compared, here as in the
            // sort, so small movements cause no reshuffling.
            for (int i = 1; i < Children.Count; i++)
                if ((int)Children[i].Y > (int)Children[i - 1].Y) return false;
            return true;
        }
    }
}

/*
 * Runs one hunt from its start to its end and draws it. Open either starts a run or returns to
 * one, and BackgroundUpdate counts down the ready time and then lets SoulFight trade blows.
 * gStartTimer holds the phase: 0 is no run, 1 up to SoulFight.Fighting is the countdown, and
 * Fighting is the hunt itself. Closing the screen leaves the hunt going; OnClick_GameOver is the
 * way out that ends it.
 */
using static Tallowmere.Game.SoulFieldKit;

namespace Tallowmere.Game;

/// <summary>The screen of a run in the soul field. It drives the fight on every frame of the main field, shown or not.</summary>
public partial class pop_soul_field_ing : Popup
{
    /// <summary>
    /// StartRun sets the timer to 1 and each update adds 1, so the 49th update reaches 50 and the
    /// hunt begins. SoulFight.Fighting must not be lower, or the count would meet it first and
    /// leave the ready caption up.
    /// </summary>
    private const int ReadyTicks = 50;

    private readonly pop_soul_field m_POPField;
    private readonly SoulFight fight;
    private Rig? m_MonsterSkeleton;

    /// <summary>A fight is on and the hero still stands.</summary>
    public static bool IsHunting => gStartTimer == SoulFight.Fighting && gNowHeroHP > 0 && DEF.gSoulFieldIndex >= 0;

    /// <summary>
    /// With nStart false, nDouble is ignored and the run in progress is drawn as it stands.
    /// </summary>
    public void Open(bool nStart, bool nDouble)
    {
        START = nStart;
        if (nStart) StartRun(nDouble);
        if (gStartTimer == 0)
        {
            // The game was restarted since the run began.
            OnClick_GameOver();
            return;
        }
        Show();
        frame.Title.Text = Level(DEF.gSoulFieldIndex);
        BuildArena();
        m_HeroSkeleton.Dress();
        DrawHeroGauge();
        RefreshMonsterGage();
        DrawState();
        RefreshGetListText();
    }

    public void BackgroundUpdate()
    {
        if (gStartTimer == SoulFight.Fighting)
        {
            fight.DrawMonsterCreate();
            fight.TradeBlows(Time.Delta);
        }
        else if (gStartTimer is > 0 and < SoulFight.Fighting && ++gStartTimer >= ReadyTicks)
        {
            gStartTimer = SoulFight.Fighting;
            ready.Visible = false;
        }
    }

    public void OnClick_Close()
    {
        // Once the hero has fallen, closing does the same as the OK button, so that a finished run
        // is ended and not left behind.
        if (gameOver.Visible)
        {
            OnClick_GameOver();
            return;
        }
        Hide();
        m_POPField.OnClick_Close();
    }

    public void OnClick_OpenStop()
    {
        // The field index can be negative when no field is present; the icon of field 0 then
        // stands in.
        stopMonster.SpriteName = MonsterIcon(Math.Max(DEF.gSoulFieldIndex, 0));
        m_POPStop.Show();
    }

    public void OnClick_GoOut()
    {
        m_POPStop.Hide();
        OnClick_GameOver();
    }

    public void OnClick_GameOver()
    {
        // The run ends before the field pop-up opens, so that pop-up meets the state after the
        // run.
        SoulFight.EndRun();
        Hide();
        m_POPField.Open();
    }

    private void StartRun(bool isDouble)
    {
        DOUBLE = isDouble;
        DEF.gSoulRingFieldCount = DEF.gSoulWeaponFieldCount = DEF.gSoulReliceFieldCount = GetGold = 0;
        // The arrays are emptied in place, because the loot rows read these same static arrays.
        foreach (int[] tally in (int[][])[GetRing, GetWeapon, GetRelice]) Array.Clear(tally);
        gNowHeroHP = gMaxHeroHP = DEF_Balancing_SoulMode.nowHP(0, 0);
        gNowHeroATT = DEF_Balancing_SoulMode.nowATT(0, 0);
        gNowHeroCRT = DEF_Balancing_SoulMode.nowCRT(0, 0);
        gNowHeroDEF = DEF_Balancing_SoulMode.nowDEF(0, 0);
        gNowHeroCRTRate = DEF_Balancing_SoulMode.nowCRTRate;
        fight.RefreshInfoMonster();
        gStartTimer = 1;
        // While this timer is not 0, the monster's bar stays hidden and BuildArena keeps the
        // monster out of sight.
        gMonsterCreateTimer = SoulFight.TicksToNextMonster;
    }

    /// <summary>Makes a listener of the fight that is deaf while the screen is hidden; opening it draws everything anew.</summary>
    private Action WhileShown(Action draw) => () =>
    {
        // IsShown is read at each call, not when the listener is made, so one listener serves
        // every opening.
        if (IsShown) draw();
    };

    private void OnMonsterMade()
    {
        RefreshMonsterGage();
        m_MonsterSkeleton!.Visible = true;
        m_MonsterSkeleton.Play("make", timeScale: 2);
    }

    private void OnHeroStruck()
    {
        RefreshMonsterGage();
        // The death plays with the blow that caused it; OnMonsterAnimated hides the rig when it
        // ends, and MonsterKilled only refreshes the loot.
        if (gNowMonsterHP <= 0) m_MonsterSkeleton!.Play("die", timeScale: 2);
        Float(overMonster, fight.m_DamageHero);
    }

    private void OnMonsterAnimated(string animation)
    {
        if (animation == "die") m_MonsterSkeleton!.Visible = false;
        if (animation is "make" or "attack") m_MonsterSkeleton!.Play("wait", loop: true, FieldHero.RestSpeed);
        // The hero's bar and number wait for the end of the monster's attack, so the loss appears
        // with the blow.
        if (animation != "attack") return;
        DrawHeroGauge();
        Float(overHero, fight.m_DamageMonster);
    }

    private static void Float(effect_damage_soulfield[] numbers, BigInteger damage)
    {
        if (gNowHeroHP > 0) numbers.FirstOrDefault(number => !number.Visible)?.Make(damage);
    }

    private void OnHeroFell()
    {
        foreach (var number in overHero.Concat(overMonster)) number.Visible = false;
        m_HeroSkeleton.Rest();
        DrawHeroGauge();
        DrawState();
    }

    private void DrawState()
    {
        // The caption belongs to the opening that started the run; coming back during the
        // countdown does not show it.
        ready.Visible = START && gStartTimer < SoulFight.Fighting;
        (gameOver.Visible, goesOn.Visible) = (gNowHeroHP <= 0, gNowHeroHP > 0);
    }

    private void DrawHeroGauge()
    {
        heroGauge.Value = DEF_String.Gage(gNowHeroHP, gMaxHeroHP);
        heroGauge.ShowAmount(gNowHeroHP);
    }

    private void RefreshMonsterGage()
    {
        monsterGauge.Visible = gMonsterCreateTimer == 0;
        if (!monsterGauge.Visible) return;
        monsterGauge.Value = DEF_String.Gage(gNowMonsterHP, gMaxMonsterHP);
        monsterGauge.ShowAmount(gNowMonsterHP);
    }

    private void RefreshGetListText()
    {
        // Each row hides itself at a count of 0 and flashes when its count differs from the last
        // one it drew, so loot found behind a hidden screen can flash on opening.
        foreach (var row in lootRows) row.Refresh();
    }
}

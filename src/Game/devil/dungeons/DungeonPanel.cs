using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DevilShopKit;
using static Tallowmere.Game.pop_devil_dungeon;

namespace Tallowmere.Game;

/// <summary>The card of the normal or the boss dungeon: the chosen level, its monster and what it may pay.</summary>
public sealed class DungeonPanel : Column
{
    private const float RewardSize = 68;

    /// <summary>The panel's right arrow at the last level that may be chosen.</summary>
    private static readonly SKColor LastLevelTint = new(50, 50, 50);

    private readonly DevilFigure monster = new("monster");
    private readonly Slot[] weapons;
    private readonly Slot pet = new(RewardSize);
    private readonly Slot guardian = new(RewardSize);
    private readonly Label level, combat;
    private readonly Row stepper;
    private readonly Gauge levelBar = new(Role.Gold, 16);
    private readonly Badge ready;

    public DungeonPanel(DUNGEON kind, Action<DungeonPanel> onStart)
    {
        Kind = kind;
        var rewards = new Row().Gap(6);
        weapons = rewards.Rows(WeaponSlots, _ => new Slot(RewardSize));
        if (IsBoss) rewards.Add(pet, guardian);
        else rewards.Add(new CostumePreview(RewardSize));
        StartButton = Kit.Price("start", Ticket.Sprite, () => onStart(this), DevilTag.WORD_TRY).Pays(Ticket).Writes(AmountForm.Plain).Wide(170).Badged(out ready);
        this.Named(IsBoss ? "boss" : "normal").Showing(Kit.Chrome("card")).Pad(14).Gap(8).Add(
            new Row(Kit.Heading(Title).Left().Grow(), Kit.Wallet(Ticket.Sprite, () => Tickets).Wide(200)),
            new Row(
                new Node("stage", monster.At(0, -66).Scaled(0.66f)).Sized(160, 140),
                new Column(
                    Kit.Stepper(() => Step(-1), Kit.Heading().Named("level").As(out level), () => Step(1))
                        .With(row => row.Children[^1].DimsOutOfReach(1, LastLevelTint)).As(out stepper),
                    levelBar.Wide(240),
                    Kit.Note(size: 20).Named("combat").As(out combat)).Grow(),
                StartButton),
            rewards);
    }

    public DUNGEON Kind { get; }

    public PriceButton StartButton { get; }

    public int Focus { get; private set; }

    public bool IsBoss => Kind == DUNGEON.BOSS;

    public Words Title => IsBoss ? DevilTag.TITLE_DUNGEON_BOSS : DevilTag.TITLE_DUNGEON_NORMAL;

    /// <summary>The tickets that a try at this dungeon takes.</summary>
    public Currency Ticket => IsBoss ? Currency.DevilBossTicket : Currency.DevilTicket;

    public int Tickets => IsBoss ? DUNGEON_TICKET_BOSS : DUNGEON_TICKET;

    public int Price => IsBoss ? NEED_TICKET_BOSS : NEED_TICKET;

    public int Cleared => IsBoss ? DUNGEON_LEVEL_BOSS_MAX : DUNGEON_LEVEL_NORMAL_MAX;

    /// <summary>The first level is fought again until the second has been cleared too.</summary>
    public bool IsSweepable => Focus < Cleared && Cleared >= 2;

    /// <summary>Writes the combat power that the chosen level asks for, in the label's form.</summary>
    public void ShowCombat(Label label) =>
        label.ShowAmounts(DEF_DEVIL_GLOBAL.TEXT_COMBAT_DUNGEON.At("[C]"), page_devil_field_dungeon.COMBAT_POINT(Focus, Kind));

    /// <summary>How far along all the levels the chosen one lies.</summary>
    public float Depth => (Focus + 1f) / MAX_GRADE;

    private int Highest => Math.Clamp(Cleared, 0, MAX_GRADE - 1);

    public void FocusOnBestCleared() => Focus = Math.Clamp(Cleared - 1, 0, Highest);

    public void Step(int by)
    {
        Focus = Math.Clamp(Focus + by, 0, Highest);
        Refresh();
    }

    /// <summary>
    /// The right arrow of a stepper through this dungeon's levels, in the look that its stepper gave it for the last level
    /// that may be chosen: darkened on the panel, faint in the confirmation.
    /// </summary>
    public void DimRightArrow(Row arrows) => arrows.Children[^1].ShowInReach(Focus < Highest);

    public void Refresh()
    {
        LoadMonsterSkeleton(monster, Focus);
        ChangeMonsterSkeleton(monster, Kind, Focus);
        monster.Play(DevilFigure.Wait, loop: true, 0.5f);
        level.Text = DEF_DEVIL_GLOBAL.MONSTER_NAME[Focus];
        ShowCombat(combat);
        // What the level may pay, by slot and grade only: the colour of a weapon is drawn when it drops.
        foreach (var (slot, weapon) in weapons.Index())
        {
            SET_UI_WEAPON_ICON(weapon.Icon, slot, Focus);
            (weapon.Corner.Text, weapon.Corner.Visible) = (TEXT_WEAPON_GRADE(Focus), true);
        }
        pet.Set(PetSkin, grade: 4);
        guardian.Set(GuardianSkin, grade: 4);
        DimRightArrow(stepper);
        levelBar.Value = Depth;
        ready.Visible = Ticket.Holds(Price);
        StartButton.SetPrice(Price);
    }

    public bool HasBagRoom() => !IS_WEAPON_BAG_FULL(pop_devil_dungeon_result.RewardCount) || Refuse(DEF_DEVIL_GLOBAL.ALERT_BAG_IS_FULL);

    /// <summary>A new level asks for a weapon of its grade, or for three worn three-star weapons of the grade before.</summary>
    public bool HasGear() =>
        Focus < Cleared || Cleared == 0 || BEST_GRADE_IN_WEAPON() >= Cleared || GET_WEAPON_EQUIPED_COUNT(Cleared - 1, MAX_COLOR) >= 3
        || Refuse(DEF_DEVIL_GLOBAL.ALERT_NEED_3_3STAR.Replace("[G]", Invariant($"{Cleared}")));

    public bool PayTickets()
    {
        if (!Ticket.TryPay(Price)) return false;
        SAVE(1);
        Refresh();
        return true;
    }
}

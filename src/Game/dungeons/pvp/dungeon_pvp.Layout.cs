/*
 * Builds the duel's screen: the arena with both figures, the HP plates, the clock, the reward
 * strip and the two endings. Each Side keeps one duellist's Combatant together with the nodes that
 * show him. Open calls Enter on both sides, and each hit that lands goes through TakeHit, which
 * updates the fighter, his gauge and his figure together. Win or lose is shown once the side that
 * was struck is dead.
 */
namespace Tallowmere.Game;

public partial class dungeon_pvp
{
    /// <summary>
    /// A side's numbers show the damage it takes, since Strike calls Show on the target. That is
    /// why the hero's carry the MONSTER sort and the opponent's the HERO sort.
    /// </summary>
    private readonly Side hero = new("hero", "hero_gage", FieldPlaces.HeroX - 45, Role.Green, effect_damage.SORT.MONSTER);
    private readonly Side opponent = new("enermy", "enermy_gage", FieldPlaces.MonsterX + 45, Role.Red, effect_damage.SORT.HERO);
    private readonly Label clock, hellMode, streak, rewardCount, winInfo;
    private readonly Dialog win, lose;

    public dungeon_pvp(pop_select_dungeon hub)
    {
        m_POPDungeon = hub;
        Dims = false;
        opponent.Figure.ScaleX = -1;
        // The clock gets a function because m_StartTime is still -1 here and Open sets it for each
        // duel. The clock and the late-phase heading share the spot (0, 440), so UpdatePowerUP
        // hides one whenever it shows the other.
        Add(
            new Node("arena", opponent.Figure, hero.Figure, hero.Numbers.At(-20, 50), opponent.Numbers.At(20, 84))
                .With(arena => DungeonKit.Frame(arena, close: true, DungeonKit.DuelZoom, DungeonKit.DuelDrop)),
            DungeonKit.Board(Anchor.Top, new Row(hero.Plate.Grow(), Kit.Icon("dungeon/versus", 84), opponent.Plate.Grow())),
            clock = DungeonKit.Clock(() => m_StartTime).At(0, 440),
            Kit.Heading(Caption.Get("pvp.late_phase"), 36).Colored(Hue.Short).Named("hellmode").At(0, 440).As(out hellMode),
            DungeonKit.Board(Anchor.Bottom,
                Kit.Strip(
                    Kit.Heading(size: 32).Left().Grow().As(out streak),
                    Kit.Text(TAG.WORD_REWARD).Colored(Hue.Secondary),
                    Kit.Amount("soul_base", out rewardCount, 30)),
                Kit.Paragraph(TAG.TEXT_SOUL_PVP_TIP, 23)),
            win = Ending("win", "pvp.won", Kit.Radiant(Kit.Icon("icon/trophy", 150)), Kit.Heading(size: 40).Named("info").As(out winInfo)),
            lose = Ending("lose", "pvp.lost", Kit.Icon("dungeon/defeat", 170), Kit.Paragraph(Caption.Get("pvp.lost_note"))));
    }

    /// <summary>
    /// Closing the dialog and pressing ok run the same handler, and resultTaken lets only the first
    /// call in a duel count. The outcome is not passed on: SendResult reads it from whether the
    /// hero is alive.
    /// </summary>
    private Dialog Ending(string name, string title, params ReadOnlySpan<Node> content) => Kit.Dialog(name, Caption.Get(title), OnClick_OK,
        Kit.Well(content).Clipped(),
        Kit.Buttons(Kit.Go("ok", Caption.Get("common.ok"), OnClick_OK)));

    /// <summary>A duellist with all that shows him: the figure, the name and HP, and the numbers over his head.</summary>
    private sealed class Side
    {
        /// <summary>
        /// Shown literally, because the opponent's id comes from a server reply and may hold
        /// brackets like those of the colour codes.
        /// </summary>
        private readonly Label id = new("", 26) { ReadsMarkup = false };
        private readonly Gauge gauge;

        public Side(string name, string gaugeName, float x, Role color, effect_damage.SORT numbers)
        {
            Figure = new SoulFigure(name).At(x, FieldPlaces.Ground);
            Numbers = new DamageNumbers(numbers);
            Plate = new Column(id, gauge = new Gauge(color, 38).Named(gaugeName).With(hp => hp.Label.Writes(AmountForm.Plain)));
        }

        public SoulFigure Figure { get; }

        public DamageNumbers Numbers { get; }

        public Node Plate { get; }

        public Combatant Fighter { get; private set; } = Combatant.Nobody;

        public void Enter(string name, Combatant fighter)
        {
            (id.Text, Fighter) = (name, fighter);
            (gauge.Value, gauge.Text) = (1, Invariant($"{fighter.HP}"));
        }

        /// <summary>Takes the damage, and answers the share of the HP that is left.</summary>
        public float TakeHit(BigInteger damage)
        {
            // Wound has to come first: the text and the IsAlive test below read the HP that it
            // leaves. The gauge takes a share from 0 to 1, while its text gives the HP itself,
            // held at 0 if a blow goes past it.
            gauge.Value = Fighter.Wound(damage);
            gauge.Text = Invariant($"{BigInteger.Max(Fighter.HP, 0)}");
            if (!Fighter.IsAlive) Figure.Play("die");
            return gauge.Value;
        }
    }
}

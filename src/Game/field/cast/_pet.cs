namespace Tallowmere.Game;

/// <summary>One of the nine places for a pet beside the knight. The pet attacks on its own clock, with a missile.</summary>
public sealed partial class _pet : Node
{
    private const float FigureScale = 0.6f;
    private const float FlightSeconds = 0.5f;
    private const float HitSeconds = 0.45f;

    /// <summary>Pets of this skill sort attack in step, one slot after another.</summary>
    private const int SteadySkillSort = 10;
    private const float SteadyStagger = 0.07f;

    /// <summary>
    /// On the screen, where each slot's pet stands: the first ones on the ground and at middle height behind the party, the
    /// later ones in a row above the party's heads. Neighbours stand a figure's width apart, so that none hides another,
    /// and the row stops short of the knight's hat.
    /// </summary>
    private static readonly Vector2[] Places =
    [
        new(-268, 150), new(-320, 54), new(-326, 158), new(-194, 262), new(-262, 262),
        new(-260, 50), new(-326, 262), new(-126, 262), new(-58, 262),
    ];

    private static readonly Vector2 Muzzle = new(20, 36);

    private readonly int m_Index;
    private readonly Sprite m_UIMissail = new Sprite("", "missile").Sized(40).Hidden();
    private Rig? m_UIPet;
    // The field and the intro live as long as the scene that this pet is part of, so they are looked up once.
    private page_field? m_Page;
    private screen_intro? m_Intro;
    private struct_save_pet? m_Pet;
    private int m_PetIndex = -1;

    /// <summary>Seconds since the last attack began.</summary>
    private float m_AttackSpeed;

    /// <summary>Frames since the attack began, or 0; and the frame on which its missile leaves.</summary>
    private int m_AttackTimer, m_AttackFrame;

    /// <summary>Seconds since the missile left.</summary>
    private float m_Frame;

    public _pet(int nIndex)
    {
        m_Index = nIndex;
        this.Named("pet_" + nIndex).Hidden().Add(m_UIMissail);
    }

    /// <summary>The field that this pet stands on, which answers where its camera stands.</summary>
    private page_field Page => m_Page ??= Scene.Get<page_field>();

    /// <summary>Takes this slot's pet among those on the field; false if there is none.</summary>
    public bool RefreshInfo(bool nReload)
    {
        m_Pet = DEF.gPetList.Where(pet => pet.IsOnField).ElementAtOrDefault(m_Index);
        Visible = m_Pet is not null;
        if (m_Pet is null)
        {
            m_UIMissail.Visible = false;
            return false;
        }

        ChangePet(m_Pet, nReload);
        m_UIPet!.Visible = !page_field.SAVE_BATTERY_MODE;
        m_AttackSpeed = Datamanager.getPetInfo(m_Pet.mIndex).m_SkillSort == SteadySkillSort
            ? m_Index * SteadyStagger
            : Rng.Range(0, 100) % DEF_Balancing_Pet.getPet_SPD(m_Pet);
        return true;
    }

    /// <summary>
    /// Stands the pet at its slot's place. Where the camera comes close, as in a dungeon, the places are drawn in towards the
    /// middle by as much as the camera enlarges them, so that the outer pets stay on the screen where they stood on the field.
    /// </summary>
    public void ResetPosition()
    {
        var place = Places[m_Index];
        Position = Page.FromScreen(place with { X = place.X / Page.Zoom });
    }

    /// <summary>Hides the figure; the pet fights on.</summary>
    public void OffSkeleton() => m_UIPet?.Visible = false;

    protected override void OnFrame()
    {
        m_Intro ??= Scene.Get<screen_intro>();
        if (m_Pet is not null && !m_Intro.Visible) UpdateAttak(m_Pet, Page);
    }

    /// <summary>0 for the kinds that throw nothing.</summary>
    private static int MissileFrame(struct_save_pet pet) => pet.mIndex switch
    {
        15 or 25 or 35 or 45 or 55 when pet.IsChange => 30,
        21 => 13,
        31 => 14,
        13 or 32 => 15,
        11 => 18,
        14 or 33 => 22,
        22 => 25,
        35 or 45 or 55 => 26,
        12 => 27,
        23 or 34 => 32,
        24 => 34,
        25 => 38,
        15 => 40,
        _ => 0,
    };

    private void UpdateAttak(struct_save_pet pet, page_field page)
    {
        if (!page.Fight.CheckWaitAttack)
        {
            m_AttackSpeed += Time.Delta;
            if (m_AttackSpeed > DEF_Balancing_Pet.getPet_SPD(pet) + 0.01f * Rng.Range(0, 10)) StartAttack(pet);
        }
        if (m_AttackTimer < 1 || ++m_AttackTimer < m_AttackFrame) return;

        if (m_AttackTimer == m_AttackFrame) (m_Frame, m_UIMissail.Visible) = (0, true);
        else m_Frame += Time.Delta;
        FlyMissile(Math.Min(1, m_Frame / FlightSeconds));
        if (m_Frame < HitSeconds) return;

        (m_UIMissail.Visible, m_AttackTimer) = (false, 0);
        bool heroSweepsAlone = page_field.gMode == page_field.MODE.Infinity
            && (!page.Fight.CanIAttak() || dungeon_2.gDungeon2MaxHP < dungeon_2.gHeroDamage);
        if (heroSweepsAlone) return;
        page.PetAttack(DEF_Balancing_Pet.getPet_ATT(pet), DEF_Balancing_Pet.getPet_CRT(pet), DEF_Balancing_Pet.getPet_SuperCRT(pet));
    }

    private void StartAttack(struct_save_pet pet)
    {
        (m_AttackSpeed, m_AttackTimer, m_AttackFrame) = (0, 1, MissileFrame(pet));
        if (m_UIPet is { Visible: true }) m_UIPet.Play("attack");
    }

    private void FlyMissile(float progress)
    {
        var target = FieldPlaces.MonsterChest - Position;
        m_UIMissail.Position = Tween.PointOn([Muzzle, (Muzzle + target) / 2 + new Vector2(0, 50), target], progress);
    }
}

/*
 * Holds the building blocks of the fight film: a scripted opening exchange, each child's endless
 * loop, a single hit and the embarrassed glances. BeginFight ends by itself, but NonReactionFight
 * never does, so its caller must keep the routine and stop it. Animations that are yielded set the
 * pace, while sounds and effects are timed beside them with delays.
 */
using Scripts_Halvern.Extenders;

namespace Scripts_Halvern;

// The fight film: the children trade pillows by themselves until Papa comes in and they freeze.
public sealed partial class LivingRoomFilm
{
    /// <summary>
    /// Keep at least two different entries, because the laugh drawn last is left out of the next
    /// draw.
    /// </summary>
    static readonly string[] Laughs = ["ep-gm-22", "ep-gm-23", "ep-gm-24", "ep-gm-27", "ep-gm-28"];

    /// <summary>The laugh that each child's fight drew last, for the tests of its turns.</summary>
    public Dictionary<HeroType, List<string>> LaughsDrawn { get; } = [];

    public IEnumerator BeginFight()
    {
        var (m, t) = (Mirel, Tuvim);
        var mirelsHit = Start(Plays(m, "Mirel_beats_a_pillow"));
        yield return Waits.Seconds(ReactingOnPunchTuvim);

        Start(Plays(t, "Tavo_receives_pollow"));
        EffectOn(t, after: 0.25f);
        Sound("ep-kp-1");
        yield return mirelsHit;

        Later(0.3f, () => Sound("ep-gm-23"));
        var laughing = Start(Plays(m, "Mirel_laugh_pillow"));
        yield return Waits.Seconds(1);
        yield return Waits.Seconds(0.5f);

        t.Walking.SetOpinionDirection(Direction.Left);
        var tavosHit = Start(
            Plays(t, "Tavo_beats_a_pillow")
                .Append(() =>
                {
                    Later(0.2f, () => Sound("ep-gm-24"));
                    Start(Plays(t, "Tavo_laugh_pillow", untilTransition: true));
                })
        );
        yield return Waits.Seconds(ReactingOnPunchMirel);

        // Mirel's laugh is cut short before she is struck. With a reaction time of 0.7 that is 1 +
        // 0.5 + 0.7 = 2.2 seconds after it began.
        host.StopRoutine(laughing.RoutineTarget);
        EffectOn(m, after: 0.15f);
        Sound("ep-kp-3");
        yield return Plays(m, "Mirel_receives_pillow");

        // This covers Tavo's hit only; the laugh chained to it is started without a wait and may
        // still be playing when the method ends.
        yield return tavosHit;
    }

    /// <summary>One child's endless share of the fight; whoever starts it stops it.</summary>
    public IEnumerator NonReactionFight(Hero hero)
    {
        // A new list replaces the child's old one, so the record starts afresh with each run of
        // the loop.
        var drawn = LaughsDrawn[hero.HeroType] = [];
        var lastLaugh = "";
        for (var pass = 0; ; pass++)
        {
            // Mirel hits before the laugh check and Tuvim after it, so her laugh follows her hit
            // while his sounds 0.2 seconds into his own.
            if (hero.HeroType == HeroType.GrumoMirel)
                yield return HeroPunchOtherHero(Mirel, Tuvim);
            // Passes 0, 3, 6 and so on draw a laugh, so one comes with every third hit.
            if (pass % 3 == 0)
            {
                lastLaugh = Laughs.Except([lastLaugh]).ToList().GetRandomItem();
                drawn.Add(lastLaugh);
                // The delayed call captures this copy, since lastLaugh is shared by later passes
                // and will change.
                var laugh = lastLaugh;
                Later(0.2f, () => Sound(laugh));
            }
            if (hero.HeroType == HeroType.GrumoBastel)
                yield return HeroPunchOtherHero(Tuvim, Mirel);
            // Only the two children hit; any other would spin here without ever waiting.
            if (hero.HeroType is not (HeroType.GrumoMirel or HeroType.GrumoBastel))
                yield return null;
        }
    }

    public IEnumerator HeroPunchOtherHero(Hero attacker, Hero receiver)
    {
        // Counted from the start of the hit. Reaction times of 0.5 and 0.7 give 0.5 + 0.25 = 0.75
        // for Tuvim and 0.7 + 0.15 = 0.85 for Mirel, the same sums that BeginFight reaches by
        // waiting first.
        var delay =
            receiver.HeroType != HeroType.GrumoMirel ? ReactingOnPunchTuvim + 0.25f : ReactingOnPunchMirel + 0.15f;
        EffectOn(receiver, after: delay);
        var hit = attacker.HeroType != HeroType.GrumoMirel ? "Tavo_beats_a_pillow" : "Mirel_beats_a_pillow";
        yield return Plays(attacker, hit, untilTransition: true);
    }

    public IEnumerator MirelAndTavoEmbarrassed()
    {
        var (m, t) = (Mirel, Tuvim);
        // Speed 0 freezes the bodies while the eyes are moved by hand. Neither setting is put back
        // here, so the caller has to thaw the children.
        foreach (var hero in (Hero[])[m, t])
            (hero.CharacterAnimations.EyeControll, hero.CharacterAnimations.SpeedMultiplier) = (true, 0);
        // A glance takes 0.5 seconds, so Mirel's eyes need 3 × 0.5 × 3 = 4.5 seconds and Tavo's 2
        // × 0.5 × 4 = 4. They run together, and the two waits below end with the longer.
        var mirelsEyes = EyeSequence(m, 3, new(-1, 0), new(0.5f, -1), new(1, 0));
        var tavosEyes = EyeSequence(t, 4, new(0, -1), new(1, 0));
        yield return tavosEyes;
        yield return mirelsEyes;
    }

    public Tween MoveEyes(Hero hero, Vector2 toPosition, float time) =>
        Tweens.Value(
            () => hero.CharacterAnimations.EyePosition,
            position => hero.CharacterAnimations.EyePosition = position,
            toPosition,
            time
        );

    Tween EyeSequence(Hero hero, int times, params Vector2[] glances)
    {
        var sequence = (TweenSequence)Tweens.Sequence().For(host);
        foreach (var glance in glances)
            sequence.Append(MoveEyes(hero, glance, 0.5f));
        return sequence.WithLoops(times);
    }
}

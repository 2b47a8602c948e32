/*
 * Teaches an elf's state graph one prop at a time: each public method adds the gaits for carrying
 * the prop and, for all but the bell, the trick done with it. Gait pairs a walking state with a
 * standing one, both chosen by the WalkType number and holding the same pose. Tricks are clips
 * keyed from poses that Holding and AtCandle build, and they mostly begin and end on a carried
 * pose, so that they join the gaits without a jump. Changing the prop's name between keys is how a
 * sparkler becomes lit or a popper spent.
 */
using Scripts_Halvern;
using static Tinsel.Content.Faces;
using static Tinsel.Content.Stances;

namespace Tinsel.Content;

/// <summary>How each elf of the workshop carries its prop and does its trick.</summary>
static class ElfActs
{
    /// <summary>The child of a puppet that is shown while sparks or notes fly from the prop.</summary>
    public const string Effect = "Prop/Effect";
    public const string Candy = "candy";
    public const string Dudka = "dudka";

    static readonly Figure Elf = Figure.Elf;

    public static void RingBell(StateGraph graph)
    {
        // The walk's own arm swing is off because the far arm carries the bell; the sways move
        // each part instead, the later ones lagging behind the forearm.
        var ringing = Elf.Walk("ring", swingsArms: false)
            .Sway("forearm-far", 16)
            .Sway("prop-far", 20, lag: 0.1f)
            .Sway("arm-near", 18, lag: 0.25f);
        graph.Gait(WalkingTypes.welk_bell, ringing, Holding("bell", 92, 10, -32) + Glad);
    }

    public static void EatCandy(StateGraph graph)
    {
        var carried = Holding("lollipop", 62, 20, -28);
        var trick = Elf.Act(Candy, 3.6f).At(0, carried);
        // Each lick takes 0.6 s, candy at the mouth and then lowered: keys fall at 0.3 and 0.6,
        // 0.9 and 1.2, 1.5 and 1.8. A fourth would reach 2.4 and run into the joyful pose that
        // starts at 2.2.
        for (var lick = 0; lick < 3; lick++)
            trick
                .At(
                    0.3f + lick * 0.6f,
                    Holding("lollipop", 40, 30, 4)
                        + BeforeFace(Side.Far)
                        + Pleased
                        + Mouth("ah").Show("tongue", "out")
                        + Lean(-3, -5)
                )
                .At(0.6f + lick * 0.6f, Holding("lollipop", 66, 26, -22) + BeforeFace(Side.Far) + Pleased + Lean(2, 6));
        trick.At(2.2f, 3.1f, carried + Joyful + Elf.Reach(Side.Near, 0, -0.6f) + Lean(4, 9, 14)).At(3.6f, carried);
        graph.Gait(WalkingTypes.welk_2, Stroll(), carried).Once(trick);
    }

    public static void TootHorn(StateGraph graph)
    {
        var carried = Holding("horn", 58, 20, -35);
        var raised = Holding("horn", 112, 30, -74) + BeforeFace(Side.Far) + Mouth("oh");
        var breath = raised + Lean(7, 3) + Brows(0.06f);
        var toot = (raised + Closed("squeezed") + Lean(-3, 0, 20) + Ears(-14)).Scale("prop-far", 1.2f, 1.08f);
        // The effect shows from 1.6 to 4.9 s, so it stays on through the breath between the two
        // toots.
        var trick = Elf.Act(Dudka, 5.6f)
            .At(0, carried)
            .At(0.7f, raised)
            .At(1.4f, breath)
            .At(1.65f, 2.8f, toot)
            .At(3.2f, breath)
            .At(3.5f, 4.6f, toot)
            .At(5.1f, carried + Joyful)
            .At(5.6f, carried)
            .Activate(Effect, (1.6f, true), (4.9f, false));
        // EatCandy uses welk_2 as well, so teaching both to one graph would add two pairs of
        // states with the same names.
        graph.Gait(WalkingTypes.welk_2, Stroll(), carried).Once(trick);
    }

    public static void LightSparkler(StateGraph graph)
    {
        var unlit = Holding("sparkler", 66, 16, -25);
        var lit = Holding("sparkler-lit", 98, 14, -24).Activate(Effect, true) + Joyful;
        // At 1.9 s only the prop's picture, the effect and the face change, as the arm is still
        // where AtCandle put it. The last key is the pose that the welk_sparkler_2 gait carries
        // on.
        var trick = Elf.Act("sparkler_2", 3.6f)
            .At(0, unlit)
            .At(0.7f, 1.8f, AtCandle("sparkler"))
            .At(1.9f, 2.2f, AtCandle("sparkler-lit").Activate(Effect, true) + Amazed)
            .At(2.6f, lit + Hop(0.5f))
            .At(2.9f, lit + Crouch(0.08f))
            .At(3.2f, lit + Hop(0.4f))
            .At(3.6f, lit);
        graph
            .Gait(WalkingTypes.welk_sparkler, Scurry(), unlit)
            .Gait(WalkingTypes.welk_sparkler_2, Scurry(), lit)
            .Once(trick);
    }

    public static void WaveWand(StateGraph graph)
    {
        var carried = Holding("wand", 66, 16, -25);
        // The effect comes on at 0.3 s and this clip has no key to put it out.
        var trick = Elf.Act("magic_wand_lights_the_candle", 2.2f)
            .At(0, carried)
            .At(0.4f, Holding("wand", 108, 24, -8) + Pleased + Lean(5, 5))
            .At(0.75f, Holding("wand", 70, 6, -60) + Pleased + Lean(-3, -3))
            .At(1.1f, Holding("wand", 108, 24, -8) + Glad + Lean(6, 6) + Hop(0.3f))
            .At(1.6f, 2.2f, AtCandle("wand") + Glad)
            .Activate(Effect, (0.3f, true));
        graph.Gait(WalkingTypes.magic_wand_welk, Scurry(), carried).Once(trick);
    }

    public static void PutOutCandle(StateGraph graph)
    {
        var carried = Holding("extinguisher", 72, 14, 0) + Brows(0.03f, 14);
        var aimed = Holding("extinguisher", 88, 14, 28) + Sly + Look(1, 0.7f) + Legs(-12, 14);
        // Played when he stops running, to brake: he leans far over at first and is back in the
        // carried pose by 0.9 s.
        var skid = Elf.Act("extinguisher_stop", 0.9f)
            .At(0, 0.4f, carried + Amazed + Lean(16, -6, 20) + Legs(20, 32))
            .At(0.9f, carried);
        // The effect is put out at 0 and again at 1.55 s, so it shows only while the extinguisher
        // is aimed.
        var trick = Elf.Act("extinguisher_extinguishers", 1.6f)
            .At(0, carried)
            .At(0.35f, aimed)
            .At(0.6f, 1.4f, aimed + Closed("squeezed") + Lean(8, 2, 16) + Ears(24))
            .At(1.6f, carried + Pleased)
            .Swing("body", Aspect.X, 0.015f, 14)
            .Activate(Effect, (0, false), (0.45f, true), (1.55f, false));
        // The Go finds the running state by name, so nameof here must give the same text as
        // type.ToString() in Gait.
        graph
            .Gait(WalkingTypes.extinguisher_run, Scurry(), carried)
            .Once(skid)
            .Go(nameof(WalkingTypes.extinguisher_run), skid.Name, When.Off("Walking"))
            .Once(trick);
    }

    public static void PullPopper(StateGraph graph)
    {
        var carried = Holding("popper", 70, 14, -32);
        var aimed = Holding("popper", 96, 10, -30) + Elf.Reach(Side.Near, 0.6f, -0.5f, "fist");
        var spent = Holding("popper-spent", 56, 14, -62);
        var floored = spent + Elf.Sit(80) + Elf.Arm(Side.Near, -70, -10, "open") + Lean(14, 4) + Amazed;
        // Ends braced with the popper still whole; the bang falls at the cut to the next clip,
        // which opens on the floor with the spent one.
        var pull = Elf.Act("boom_2", 2.6f)
            .At(0, carried)
            .At(0.5f, 1, aimed + Sly + Look(-1, 0))
            .At(1.4f, 1.7f, aimed + Sly + Look(1, 0.5f))
            .At(2.1f, 2.6f, aimed + Closed("squeezed") + Ears(34) + Crouch(0.1f) + Lean(8, 6));
        // The blend of 0.08 s is short so that the fall reads as sudden.
        var recover = Elf.Act("boom_3", 2.2f)
            .BlendIn(0.08f)
            .At(0, floored)
            .At(0.4f, 1.2f, floored + Joyful + Lean(6, 8))
            .At(1.7f, spent + Joyful + Hop(0.4f))
            .At(2.2f, spent + Glad);
        // The pull is a plain State with its own way on to the recovery, so starting it plays both
        // in turn.
        graph
            .Gait(WalkingTypes.boom_1, Stroll(), carried + Sly)
            .Gait(WalkingTypes.boom_4, Stroll(), spent + Pleased)
            .State(pull)
            .Once(recover)
            .Go(pull.Name, recover.Name, When.Done);
    }

    static Clip Stroll() => Elf.Walk("stroll", swingsArms: false).Sway("arm-near", 20, lag: 0.25f);

    static Clip Scurry() => Elf.Run("scurry", swingsArms: false).Sway("arm-near", 35, lag: 0.25f);

    /// <summary>Adds a gait, and the standing that goes with it, so that the prop never leaves the paw.</summary>
    static StateGraph Gait(this StateGraph graph, WalkingTypes type, Clip gait, Pose carried)
    {
        // WalkType is compared as a number, while the states take the type's name: welk_bell gives
        // "welk_bell-standing" and "welk_bell". The standing state asks for the type alone, the
        // gait for Walking too.
        var chosen = When.Is("WalkType", (int)type);
        return graph
            .While(Elf.Idle($"{type}-standing").Hold(carried), chosen)
            .While(gait.As(type.ToString()).Hold(carried), chosen, When.On("Walking"));
    }

    /// <summary>A prop in the far paw, tilted back (positive) or forward from upright.</summary>
    static Pose Holding(string prop, float shoulder, float elbow, float tilt) =>
        Elf.Carry(Side.Far, $"story/elf-props/{prop}", shoulder, elbow, tilt);

    /// <summary>
    /// Shared by the sparkler, before and after lighting, and the wand, so that all reach for the
    /// candle at the same height.
    /// </summary>
    static Pose AtCandle(string prop) => Holding(prop, 104, 8, -38) + Lean(-5, 8) + Look(1, 0.8f);
}

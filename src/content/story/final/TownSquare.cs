/*
 * Adds the moving figures to the town and returns the animators that react to Midnight. Fill makes
 * a skater, two dancers and the clock; the skater is left out of the result because its loop never
 * changes. Clock and dancers start in a waiting state and pass to their second clip on the
 * trigger, which the caller has to send.
 */
using Scripts_Halvern;
using static Tinsel.Content.Faces;
using static Tinsel.Content.Stances;

namespace Tinsel.Content;

/// <summary>What moves down in the town: the clock with its bell, and the elves on the square.</summary>
static class TownSquare
{
    /// <summary>The trigger that sets the clock striking and the elves dancing.</summary>
    public const string Midnight = "midnight";

    const float ElfScale = 0.23f;

    /// <summary>Gives the animators that wait for <see cref="Midnight"/>.</summary>
    public static Animator[] Fill(SceneNode town)
    {
        Elf(town.Child("Skater", 1.5f, -5), ElfScale, Skating());
        Animator[] dancers =
        [
            Elf(town.Child("Dancer", 3.6f, -5.2f), ElfScale, Figure.Elf.Idle()),
            Elf(town.Child("Dancer", 6.2f, -5.22f), -ElfScale, Figure.Elf.Idle()),
        ];
        // The idle set by Elf stays the starting state; the trigger only adds a way out of it.
        foreach (var dancer in dancers)
            dancer.Graph.State(Figure.Elf.Dance("reel"), Midnight);
        return [Clock(town.Child("Clock", 1.4f, -0.686f).Scaled(1.04f)), .. dancers];
    }

    static Animator Clock(SceneNode clock)
    {
        clock.Child("Hours").Show("story/town/hour-hand");
        clock.Child("Minutes").Show("story/town/minute-hand", 1);
        clock.Child("Bell", 0, 1.19f).Show("story/town/bell");
        clock.Child("Peal", 0, 0.94f).Show("story/town/peal");

        const int strokes = Scene_Final.Strokes;
        // Holds the minute hand at 14, where the striking clip also begins, so the hand does not
        // jump, and keeps the peal invisible until then.
        var waiting = new Clip("waiting", 1).Hold(Pose.Rest.Turn("Minutes", 14).Fade("Peal", 0));
        // Stays at 1 until one second before the end, then falls evenly to 0, so the bell comes to
        // rest with the last stroke.
        static float Dying(float time) => Maths.Clamp(strokes - time, 0, 1);
        // Grows from 0.8 towards 1.4 within each second and starts afresh, one ring of sound for
        // each stroke.
        static float Spreading(float time) => 0.8f + 0.6f * (time % 1);
        // One second per stroke: the bell is at 26 degrees at 0 and at -26 at 1. At the very end
        // time % 1 is 0 again, which would show the peal at full strength, so the alpha is forced
        // to 0 there.
        var striking = new Clip("striking", strokes)
            .Turn("Minutes", (0, 14), (0.12f, -4), (0.25f, 0))
            .Drive("Bell", Aspect.Turn, time => 26 * MathF.Cos(MathF.PI * time) * Dying(time))
            .Drive("Peal", Aspect.ScaleX, Spreading)
            .Drive("Peal", Aspect.ScaleY, Spreading)
            .Drive("Peal", Aspect.Alpha, time => time < strokes ? 1 - time % 1 : 0);
        return clock.Add<Animator>(animator =>
            animator.Graph = new StateGraph().While(waiting).State(striking, Midnight)
        );
    }

    /// <summary>
    /// A negative scale mirrors the elf; the given clip becomes its resting state.
    /// </summary>
    static Animator Elf(SceneNode node, float scale, Clip act)
    {
        var animator = Cast.Player(node, Figure.Elf, scale, order: 5).node.GetInChildren<Animator>(true)!;
        animator.Graph.While(act);
        return animator;
    }

    /// <summary>Glides round the pond on one leg, turning at each end.</summary>
    static Clip Skating()
    {
        const float lap = 7;
        // The cosine passes zero at 1.75 and 5.25 seconds, a quarter and three quarters of the
        // lap, when the sideways swing is at its ends. The factor 6 makes it pass quickly, so the
        // turn is brief.
        return Figure
            .Elf.Act("skating", lap)
            .Looping()
            .Hold(Figure.Elf.Spread(80, 10) + Legs(-55, 0) + Lean(-14, 12) + Joyful)
            .Sway("leg-near", 16, 4)
            .Swing("root", Aspect.X, 5)
            .Swing("root", Aspect.Y, 0.4f, lag: 0.25f)
            .Drive("root", Aspect.ScaleX, time => Turning(6 * MathF.Cos(MathF.Tau * time / lap)));
    }
}

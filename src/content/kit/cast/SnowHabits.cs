using Scripts_Halvern;
using static Tinsel.Content.Faces;
using static Tinsel.Content.Stances;

namespace Tinsel.Content;

/// <summary>How each fox passes the time out of doors.</summary>
static class SnowHabits
{
    // The closing film counts on the last second being calm: it jumps there to end the loop.
    const float Seconds = 7;

    public static Clip SnowIdle(this Figure fox, string name)
    {
        var clip = fox.Act(name, Seconds).Looping();
        return fox.HeroType switch
        {
            HeroType.GrumoBastel => TasteTheSnow(fox, clip),
            HeroType.GrumoMama => Snuggle(fox, clip),
            HeroType.GrumoPapa => StampAndRub(fox, clip),
            _ => CatchAFlake(fox, clip),
        };
    }

    /// <summary>The snow is deep for Tavo, who wades with his arms out.</summary>
    public static Clip SnowWalk(this Figure fox, string name) =>
        fox.HeroType == HeroType.GrumoBastel
            ? fox.Trudge(name).Hold(fox.Spread(82, 12) + Glad).Sway("body", 6)
            : fox.Trudge(name);

    // She follows a flake down to her paw, admires it and blows it away.
    static Clip CatchAFlake(Figure fox, Clip clip)
    {
        var holding = fox.Arm(Side.Far, 58, 48, "open");
        return clip.At(0, 0.8f, Look(0.3f, 0))
            .At(1.3f, 1.9f, fox.Arm(Side.Far, 84, 30, "open") + Lean(2, 9, 8) + Look(0.6f, 1) + Glad)
            .At(2.8f, 3.6f, holding + Lean(-2, -5, 4) + Look(1, -0.7f) + Amazed)
            .At(4, holding + Lean(3, 3) + Look(1, -0.4f))
            .At(4.3f, 4.7f, holding + Lean(-5, -3, 12) + Closed("shut") + Mouth("oh"))
            .At(5.1f, 5.6f, Pleased + Lean(1, 4, 10))
            .At(6.1f, Look(0.3f, 0));
    }

    // He catches one on his tongue, and it is cold.
    static Clip TasteTheSnow(Figure fox, Clip clip)
    {
        var waiting = (fox.Spread(48, 10) + Mouth("ah") + Look(0.3f, 1)).Show("tongue", "out");
        clip.At(0, 0.3f, Look(0.3f, 0.3f))
            .At(0.9f, waiting + Lean(6, 13, 10))
            .At(1.6f, waiting + Lean(-4, 15, 4))
            .At(2.3f, waiting + Lean(5, 14, 12))
            .At(2.6f, waiting + Lean(2, 15, 18) + Hop(0.24f));
        for (var shiver = 0; shiver < 7; shiver++)
            clip.At(
                2.9f + shiver * 0.1f,
                fox.Together(-0.3f, 0.3f, "fist")
                    + Closed("squeezed")
                    + Mouth("ee")
                    + Ears(22)
                    + Crouch(0.1f)
                    + Lean(0, shiver % 2 == 0 ? 5 : -5, -8)
            );
        return clip.At(4, 5, Joyful + fox.Together(-0.6f, 0.4f) + Lean(3, 5, 14)).At(5.7f, Look(0.3f, 0.3f));
    }

    // She hugs herself and rocks to a tune of her own.
    static Clip Snuggle(Figure fox, Clip clip)
    {
        var hug = fox.Reach(Side.Near, 0.3f, -0.3f) + fox.Reach(Side.Far, -0.1f, -0.44f);
        clip.Hold(hug).At(0, 0.6f, Look(0.8f, -0.4f));
        for (var rock = 0; rock < 4; rock++)
            clip.At(1.4f + rock * 0.95f, Pleased + (rock % 2 == 0 ? Lean(4, 7, 10) : Lean(-4, -5, -4)));
        return clip.At(5.2f, Look(0.8f, -0.4f));
    }

    // He stamps his feet, then rubs his paws and breathes on them.
    static Clip StampAndRub(Figure fox, Clip clip)
    {
        clip.At(0, 1.2f, Look(0.3f, 0));
        for (var stamp = 0; stamp < 4; stamp++)
        {
            var near = stamp % 2 == 0;
            var lifted = Pose.Rest.Move(near ? "leg-near" : "leg-far", 0, 0.2f) + Lean(near ? -3 : 3);
            clip.At(1.5f + stamp * 0.44f, lifted).At(1.72f + stamp * 0.44f, Crouch(0.05f));
        }
        for (var rub = 0; rub < 6; rub++)
            clip.At(
                3.5f + rub * 0.17f,
                fox.Reach(Side.Near, 0.04f, rub % 2 == 0 ? -0.3f : -0.42f)
                    + fox.Reach(Side.Far, 0.16f, rub % 2 == 0 ? -0.42f : -0.3f)
                    + Lean(-1, -3)
                    + Pleased
            );
        return clip.At(4.7f, 5.3f, fox.Together(-0.1f, 0.2f, "fist") + Lean(-3, -8) + Mouth("oh"))
            .At(5.9f, Look(0.3f, 0));
    }
}

/*
 * Builds the tree of named joints that clips move, from the measures in a Figure. Rig lays down
 * the trunk, then has AddLimbs called once for each side and AddHead once, and all of them add to
 * the same Rig in place. The trunk comes first because the limbs and head name "hips" and "body"
 * as parents. Piece turns a part's name into a sprite path, and Of makes the paired joint names,
 * which the gaits also use to find the limbs they drive.
 */
namespace Tinsel.Content;

/// <summary>
/// Joins a figure's pieces. "root" carries "shadow" and "figure"; on that sit "hips" with "tail", "leg-", "foot-" and
/// "body"; on the body "arm-", "forearm-", "paw-", "prop-" and "head"; on the head "ear-", "face", "eyes", "brow-",
/// "mouth", "tongue" and "hat". Paired joints end in "near" or "far". The two "prop-" joints and "extra" (on the
/// root) are empty until a clip shows a sprite on them.
/// </summary>
static class FigureRig
{
    /// <summary>
    /// Compared with the part of a piece's name before its first dash, so "mouth" covers "mouth-ah"
    /// and "brow" covers "brow-far". A match means one picture for all foxes, unless the figure
    /// lists the whole name in Own.
    /// </summary>
    static readonly string[] Shared = ["tail", "ear", "nose", "leg", "foot", "paw", "brow", "mouth", "tongue"];

    public static Rig Rig(this Figure figure)
    {
        // A figure without a collar still gets the joint, only with no sprite, so that the set of
        // joints stays the same for the whole cast. The shadow grows with the height of the hips:
        // 0.92 gives a scale of 0.89.
        var rig = new Rig()
            .Joint("root")
            .Joint("shadow", "root", "cast/foxes/shadow", (0.06f, 0.03f), scale: 0.2f + figure.Hips * 0.75f, order: -9)
            .Joint("figure", "root")
            .Joint("extra", "root", order: 9)
            .Joint("hips", "figure", at: (0, figure.Hips))
            .Joint("tail", "hips", figure.Piece("tail"), (figure.Tail.X, figure.Tail.Y), 0, figure.Tail.Scale, -4)
            .Joint("body", "hips", figure.Piece("body"))
            .Joint("collar", "body", figure.HasCollar ? figure.Piece("collar") : null, order: 2);
        AddLimbs(rig, figure, Side.Far);
        AddLimbs(rig, figure, Side.Near);
        AddHead(rig, figure);
        return rig;
    }

    /// <summary>
    /// Clips find joints by these strings, so the suffixes must match the "-near" and "-far" names
    /// written out in full elsewhere.
    /// </summary>
    public static string Of(this Side side, string joint) => side == Side.Near ? $"{joint}-near" : $"{joint}-far";

    static void AddLimbs(Rig rig, Figure figure, Side side)
    {
        var (near, legs, shoulders) = (side == Side.Near, figure.Legs, figure.Shoulders);
        // The far ankle is set 0.04 higher. The hip is then worked back from the ankle, so that
        // the foot lands there whatever the height of the hips: for Mirel's near leg, 0.22 + 0.68
        // - 0.92 puts it 0.02 below the hips.
        var ankle = (figure.IsMouse ? 0.14f : 0.22f) * legs.FootScale + (near ? 0 : 0.04f);
        var hip = (near ? legs.Near : legs.Far, ankle + legs.Length - figure.Hips);
        var (leg, arm, forearm, paw) = (side.Of("leg"), side.Of("arm"), side.Of("forearm"), side.Of("paw"));

        // The foot hangs from a scaled leg, so its offset and scale are divided by the leg's scale
        // to cancel it. Papa's foot sits 1.07 / 1.25 = 0.856 down the leg, which comes out as 1.07
        // again, and his foot's own scale becomes 1. A leg scale of zero would break both.
        rig.Joint(leg, "hips", figure.Piece("leg"), hip, 0, legs.Scale, near ? -2 : -3)
            .Joint(
                side.Of("foot"),
                leg,
                figure.Piece("foot"),
                (0, -legs.Length / legs.Scale),
                scale: legs.FootScale / legs.Scale,
                order: figure.IsMouse ? 0.1f : -0.1f
            )
            .Joint(
                arm,
                "body",
                figure.Piece("arm"),
                (near ? shoulders.Near : shoulders.Far, shoulders.Height),
                near ? figure.RestingArms.Near : figure.RestingArms.Far,
                shoulders.Scale,
                near ? 1 : -1
            )
            .Joint(forearm, arm, figure.Piece("forearm"), (0, -figure.Arm.Upper), Stances.RestingElbow, order: 0.3f)
            .Joint(paw, forearm, figure.Piece("paw"), (0, -figure.Arm.Lower), order: -0.1f)
            .Joint(side.Of("prop"), paw, at: (0, figure.IsMouse ? -0.08f : -0.14f), order: -0.1f)
            .Picture(paw, "loose", figure.Piece("paw"));
        // The resting paw is also registered above as "loose", so a clip can ask for it by name
        // like these shapes.
        foreach (var shape in (string[])["open", "point", "fist"])
            rig.Picture(paw, shape, figure.Piece($"paw-{shape}"));
    }

    /// <summary>
    /// "blink" and "closed-eyes" sit beside "eyes" on the face, not under it, so that the open eyes
    /// can be switched off while shut lids show in their place. EyeSize must not be zero, as the
    /// irises and pupils are scaled by its inverse.
    /// </summary>
    static void AddHead(Rig rig, Figure figure)
    {
        var (mouse, ears, (mouth, nose, noseScale)) = (figure.IsMouse, figure.Ears, figure.Muzzle);
        var (ear, spread) = (figure.Piece("ear"), mouse ? 0.53f : 1);
        rig.Joint("head", "body", figure.Piece("head"), (0, figure.Head.Height), 2, figure.Head.Scale, 3)
            .Joint("ear-far", "head", ear, mouse ? (0.34f, 0.74f) : (0.5f, 1.4f), ears.Far, ears.Scale * 0.92f, -0.1f)
            .Joint("ear-near", "head", ear, mouse ? (-0.4f, 0.66f) : (-0.52f, 1.36f), ears.Near, ears.Scale, -0.1f)
            .Joint("face", "head", at: mouse ? (0.14f, 0.56f) : (0.18f, 0.96f))
            .Joint("eyes", "face", figure.Piece("eyes"))
            // Scaled there and back, so that one glance suits eyes of any size.
            .Joint("gaze", "eyes", scale: figure.EyeSize)
            .Joint("irises", "gaze", figure.Piece("irises"), scale: 1 / figure.EyeSize)
            .Joint("pupils", "gaze", figure.Piece("pupils"), scale: 1 / figure.EyeSize)
            .Joint("lids", "eyes", figure.Piece("lids"))
            .Joint("blink", "face")
            .Joint("closed-eyes", "face")
            .Joint("brow-near", "face", figure.Piece("brow-near"), (-0.43f * spread, 0.4f * spread))
            .Joint("brow-far", "face", figure.Piece("brow-far"), (0.41f * spread, 0.44f * spread))
            .Joint("mouth", "head", figure.Piece("mouth-smile"), (mouth.X, mouth.Y))
            .Joint("tongue", "mouth", at: (0.02f, -0.07f))
            .Joint("nose", "head", figure.Piece("nose"), (nose.X, nose.Y), scale: noseScale)
            .Joint("hat", "head", figure.Piece("hat"))
            .Picture("blink", "shut", figure.Piece("lids-shut"))
            .Picture("tongue", "out", "cast/foxes/tongue");
        foreach (var shape in (string[])["sad", "sly"])
            rig.Picture("lids", shape, figure.Piece($"lids-{shape}"));
        foreach (var shape in (string[])["happy", "shut", "squeezed"])
            rig.Picture("closed-eyes", shape, figure.Piece($"lids-{shape}"));
        // These names are what Faces.Mouth and the speech in Habits ask for, so a new mouth shape
        // has to be listed here too.
        foreach (var shape in (string[])["smile", "ah", "ee", "oh", "laugh", "sad", "sigh", "pout"])
            rig.Picture("mouth", shape, figure.Piece($"mouth-{shape}"));
    }

    /// <summary>
    /// The order of the tests matters. Own is checked before the shared head, or Mama and Papa
    /// would get the cub's. "leg" gives "cast/foxes/tavo-leg" for Tavo but "cast/foxes/leg" for
    /// Mirel, while "lids-shut", being neither owned nor shared, gives
    /// "cast/foxes/mirel-lids-shut".
    /// </summary>
    static string Piece(this Figure figure, string piece) =>
        figure.IsMouse ? $"cast/elf/{piece}"
        : figure.Own.Contains(piece) ? $"cast/foxes/{figure.Name.ToLowerInvariant()}-{piece}"
        : piece == "head" ? "cast/foxes/cub-head"
        : Shared.Contains(piece.Split('-')[0]) ? $"cast/foxes/{piece}"
        : $"cast/foxes/{figure.Name.ToLowerInvariant()}-{piece}";
}

/// <summary>The side of a figure: the near limbs are drawn over the body, the far ones behind it.</summary>
enum Side
{
    Near,
    Far,
}

using Scripts_Halvern;

namespace Tinsel.Content;

/// <summary>The golden lock, with its three pictures cut into rings from the outside in.</summary>
static class RingLock
{
    static readonly string[] Pictures = ["tree", "snowman", "house"];
    static readonly float[] Radii = [2.36f, 1.6f, 0.84f];

    /// <summary>How far off its place, either way, a ring let go by hand still counts as right.</summary>
    const float ByHandTolerance = 15;

    /// <param name="byHand">Gives each ring a checker and the lock the place where the checkers belong.</param>
    public static Lock Mount(SceneNode node, bool byHand = false)
    {
        node.Show("story/lock/plate", 10).Child("Grooves").Show("story/lock/grooves", 14);
        // The dark copies will share order 12; the haze lies just before them, so they read as shadows.
        node.Child("Haze").Show("story/lock/haze", 12).transform.LocalPosition = new(0, 0, -0.1f);
        foreach (var (index, radius) in Radii.Index())
        {
            var number = index + 1;
            var ring = node.Child($"Ring{number}");
            var light = ring.Child("SkinSelected").Show($"story/lock/light-{number}", 11);
            light.Child("Rim").Show($"story/lock/rim-{number}", 15);
            light.Active = false;

            var images = ring.Child("Images");
            var inner = index + 1 < Radii.Length ? Radii[index + 1] : 0;
            foreach (var picture in Pictures)
            {
                var image = images.Child($"{picture}-{number}").Show($"story/lock/{picture}-{number}", 13);
                image.Add<CircleCollider>().Radius = radius;
                if (byHand)
                    Checker(image, (radius + inner) / 2);
            }
        }
        if (byHand)
            RightPlace(node.Child("RightPlace"));
        return node.Add<Lock>();
    }

    // A dot in the middle of the ring's band, straight above the centre when the ring is right.
    static void Checker(SceneNode image, float height)
    {
        var checker = image.Child(RotationToAngleChecker.CheckerName, 0, height);
        checker.Add<CircleCollider>().Radius = 0.05f;
        checker.Active = false;
    }

    // A wedge upwards from the centre, so that every ring has the same leeway in degrees.
    static void RightPlace(SceneNode place)
    {
        var (height, half) = (Radii[0] + 0.3f, MathF.Tan(ByHandTolerance * Maths.ToRadians));
        place.Add<PolygonCollider>().Points = [Vector2.Zero, new(-half * height, height), new(half * height, height)];
        place.Add<RotationToAngleChecker>();
    }
}

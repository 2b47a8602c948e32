using Scripts_Halvern;

namespace Tinsel.Content;

/// <summary>The golden lock, with its three pictures cut into rings from the outside in.</summary>
static class RingLock
{
    static readonly string[] Pictures = ["tree", "snowman", "house"];
    static readonly float[] Radii = [2.36f, 1.6f, 0.84f];

    public static Lock Mount(SceneNode node)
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
            foreach (var picture in Pictures)
                images
                    .Child($"{picture}-{number}")
                    .Show($"story/lock/{picture}-{number}", 13)
                    .Add<CircleCollider>()
                    .Radius = radius;
        }
        return node.Add<Lock>();
    }
}

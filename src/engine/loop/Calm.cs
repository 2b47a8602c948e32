namespace Tinsel.Engine;

/// <summary>
/// Tells when nobody has touched the game and no view has moved for a while. The window then shows fewer frames,
/// because on a software rasteriser every frame costs a core or more; the world's clock runs on as before.
/// </summary>
public static class Calm
{
    /// <summary>Seconds without a touch, a key, a film or a moving view before the stage counts as calm.</summary>
    public const float After = 2;

    static readonly List<(Camera Camera, Vector3 Position, Quaternion Rotation, float Size)> views = [];
    static float quietFor;

    public static bool IsCalm => quietFor >= After;

    /// <summary>At the end of a frame, after all that could move a camera.</summary>
    internal static void Advance(float seconds)
    {
        var stirred =
            Pointer.IsHeld
            || Pointer.WentUp
            || Pointer.Delta != Vector2.Zero
            || Keys.AnyHeld
            || Keys.Typed.Length > 0
            || Movie.IsPlaying;
        stirred |= ViewsMoved();
        quietFor = stirred ? 0 : quietFor + seconds;
    }

    /// <summary>Whether a camera has come, gone, moved, turned or zoomed since the last frame.</summary>
    static bool ViewsMoved()
    {
        var cameras = Camera.All;
        var moved = cameras.Count != views.Count;
        for (var i = 0; i < cameras.Count && !moved; i++)
        {
            var (camera, position, rotation, size) = views[i];
            var now = cameras[i];
            moved =
                camera != now
                || position != now.transform.Position
                || rotation != now.transform.Rotation
                || size != now.Size;
        }
        if (moved)
        {
            views.Clear();
            foreach (var camera in cameras)
                views.Add((camera, camera.transform.Position, camera.transform.Rotation, camera.Size));
        }
        return moved;
    }
}

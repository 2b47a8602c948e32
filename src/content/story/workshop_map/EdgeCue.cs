using Scripts_Halvern;

namespace Tinsel.Content;

/// <summary>An arrow that beckons at the map's right edge while more of the workshop lies that way; a tap goes there.</summary>
sealed class RightwardCue : Behaviour
{
    /// <summary>Halfway between the spotlights of the two floors, where no station's circle reaches.</summary>
    const float Height = 0.42f;

    // As large as the gap between the floors allows, a few pixels short of the corner buttons; it sits as far in from
    // the edge as they do, so that its beckoning keeps clear of it.
    const float Scale = 0.95f;
    const float Radius = 0.78f;
    const float Inset = 1.15f;

    /// <summary>How near the far end the view must come for the child to have seen what lies there.</summary>
    const float SeenWithin = 1.5f;

    internal Scripts_Halvern.MapWorkshop.CameraController pan = null!;
    internal Camera camera = null!;
    internal SceneNode arrow = null!;
    bool isSeen;

    public static void SetUp(Camera camera, Scripts_Halvern.MapWorkshop.CameraController pan)
    {
        // A child of the camera, so that it keeps to the screen's edge; the camera stands ten units before the hall.
        var arrow = camera.node.Child("MoreToTheRight", 0, Height);
        arrow.transform.LocalPosition += 10 * Vector3.UnitZ;
        arrow.Child("Face").Show("ui/controls/right", layer: SortingLayers.Foreground).Scaled(Scale);
        arrow.Animated(
            new Clip("beckon", 1.4f).Looping().Move("Face", (0, -0.06f, 0), (0.7f, 0.14f, 0), (1.4f, -0.06f, 0))
        );
        arrow.Add<CircleCollider>().Radius = Radius;
        var button = arrow.Add<DelaySelectableBehaviour>();
        (button.AnimateScaleOnPress, button.Tolerance) = (true, 0.3f);
        button.OnSelected += _ =>
        {
            Cue.Play("pop");
            pan.GlideTo(pan._rightEdge);
        };
        MapButton.IgnorePans(button, pan);
        arrow.Active = false;
        camera.node.Add<RightwardCue>(cue => (cue.pan, cue.camera, cue.arrow) = (pan, camera, arrow));
    }

    protected override void OnLateFrame()
    {
        isSeen |= transform.Position.X >= pan._rightEdge - SeenWithin;
        arrow.Active = pan.IsFree && !isSeen;
        var position = arrow.transform.LocalPosition;
        arrow.transform.LocalPosition = position with { X = camera.View.Width / 2 - Inset };
    }
}

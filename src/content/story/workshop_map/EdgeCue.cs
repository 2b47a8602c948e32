using Scripts_Halvern;

namespace Tinsel.Content;

/// <summary>An arrow that beckons at one edge of the map while more of the workshop lies that way; a tap goes there.</summary>
sealed class EdgeCue : Behaviour
{
    /// <summary>Halfway between the spotlights of the two floors, where no station's circle reaches.</summary>
    const float Height = 0.42f;

    // As large as the gap between the floors allows, a few pixels short of the corner buttons; it sits as far in from
    // the edge as they do, so that its beckoning keeps clear of it.
    const float Scale = 0.95f;
    const float Radius = 0.78f;
    const float Inset = 1.15f;

    /// <summary>How near the place it leads to the view must come for the child to have seen what lies there.</summary>
    const float SeenWithin = 1.5f;

    internal Scene_Map_Workshop map = null!;
    internal Camera camera = null!;
    internal SceneNode arrow = null!;

    /// <summary>One for the right edge, minus one for the left.</summary>
    internal float side;

    /// <summary>The camera's place to which a tap sends the map.</summary>
    internal float goal;

    /// <summary>Whether it beckons only until the view has been there once, or whenever the view is away; either way it
    /// beckons whenever the hint hand needs it.</summary>
    internal bool once;
    bool isSeen;

    /// <summary>To the stage crafts at the far end, which a child who has found them needs no more showing, unless the
    /// next new station waits there.</summary>
    public static SceneNode Right(Camera camera, Scene_Map_Workshop map) =>
        SetUp(camera, map, "MoreToTheRight", side: 1, goal: map._cameraController._rightEdge, once: true);

    /// <summary>Back to the first crafts and the gifts, whenever the map has been taken away from them.</summary>
    public static SceneNode Left(Camera camera, Scene_Map_Workshop map) =>
        SetUp(camera, map, "MoreToTheLeft", side: -1, goal: map._restX, once: false);

    static SceneNode SetUp(Camera camera, Scene_Map_Workshop map, string name, float side, float goal, bool once)
    {
        var pan = map._cameraController;
        // A child of the camera, so that it keeps to the screen's edge; the camera stands ten units before the hall.
        var arrow = camera.node.Child(name, 0, Height);
        arrow.transform.LocalPosition += 10 * Vector3.UnitZ;
        var face = side > 0 ? "right" : "left";
        arrow.Child("Face").Show($"ui/controls/{face}", layer: SortingLayers.Foreground).Scaled(Scale);
        // It leans out towards where it leads, and back.
        var (back, lean) = (-0.06f * side, 0.14f * side);
        arrow.Animated(new Clip("beckon", 1.4f).Looping().Move("Face", (0, back, 0), (0.7f, lean, 0), (1.4f, back, 0)));
        arrow.Add<CircleCollider>().Radius = Radius;
        var button = arrow.Add<DelaySelectableBehaviour>();
        (button.AnimateScaleOnPress, button.Tolerance) = (true, 0.3f);
        button.OnSelected += _ =>
        {
            Cue.Play("pop");
            pan.GlideTo(goal);
        };
        MapButton.IgnorePans(button, pan);
        arrow.Active = false;
        camera.node.Add<EdgeCue>(cue =>
            (cue.map, cue.camera, cue.arrow, cue.side, cue.goal, cue.once) = (map, camera, arrow, side, goal, once)
        );
        return arrow;
    }

    protected override void OnLateFrame()
    {
        var there = MathF.Abs(transform.Position.X - goal) <= SeenWithin;
        isSeen |= there && once;
        arrow.Active = map._cameraController.IsFree && (!there && !isSeen || map.HintNeeds(arrow));
        var position = arrow.transform.LocalPosition;
        arrow.transform.LocalPosition = position with { X = side * (camera.View.Width / 2 - Inset) };
    }
}

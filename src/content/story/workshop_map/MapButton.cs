using Scripts_Halvern;
using Wyx;

namespace Tinsel.Content;

/// <summary>What the stations and gift boxes of the workshop have in common.</summary>
static class MapButton
{
    /// <summary>The tint that turns a toy or a box into scenery.</summary>
    public static readonly Color Dim = new(0.86f, 0.77f, 0.78f, 0.78f);

    /// <summary>Whether there is such a scene to go to; what leads nowhere must not look or act like a button.</summary>
    public static bool Leads(string sceneName, out Scenes scene) =>
        Enum.TryParse(sceneName, out scene) && SceneDirector.Knows(sceneName);

    public static DelaySelectableBehaviour Wire(SceneNode node, Scenes scene)
    {
        node.Add<SceneNameKeeper>().SceneName = scene;
        var button = node.Add<DelaySelectableBehaviour>();
        (button.AnimateScaleOnPress, button.Tolerance) = (true, 0.3f);
        button.OnSelected += _ => Cue.Play("pop");
        return button;
    }

    // The map moves with the finger, so a pan that begins on a button that moves with it also ends on it and would
    // pass for a tap.
    public static void IgnorePans(SelectableBehaviour button, Scripts_Halvern.MapWorkshop.CameraController pan)
    {
        var tolerance = button.Tolerance;
        pan.OnBeginMove += () => button.Tolerance = 0;
        pan.OnEndMove += () => button.Tolerance = tolerance;
    }

    public static void Twinkle(SceneNode parent, Rect area, int order)
    {
        var sparkles = parent.Child("Sparkles").Add<ParticleEmitter>();
        sparkles.Sprites = [Art.Sprite("story/stations/sparkle")];
        (sparkles.Area, sparkles.Order, sparkles.Rate, sparkles.HeadStart) = (area, order, 3, true);
        (sparkles.Lifetime, sparkles.Speed, sparkles.Size, sparkles.Fade) = (
            (0.8f, 1.4f),
            (0.05f, 0.2f),
            (0.4f, 1),
            (0.4f, 0.5f)
        );
    }
}

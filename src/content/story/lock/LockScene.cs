using Scripts_Halvern;
using Wyx;

namespace Tinsel.Content;

/// <summary>Outside the workshop at night: turn the lock's rings until its picture is whole, and the door opens.</summary>
static class LockScene
{
    const float Ground = -4.15f;

    /// <summary>The phrase that explains turning the rings by hand; the arrows have their own.</summary>
    public const string TurnByHand = "swgm-32-hand";

    [Scene(nameof(Scenes.LockOfWorkshop))]
    static void Build(Stage stage)
    {
        var scene = Set(stage, byHand: false);
        scene.RotateRightButton = Arrow(
            stage.Node("RotateRightButton", -4.3f, -0.35f),
            "ui/controls/turn-anticlockwise"
        );
        scene.RotateLeftButton = Arrow(stage.Node("RotateLeftButton", 4.3f, -0.35f), "ui/controls/turn-clockwise");
        scene._fingerTapPoint = stage.Node("FingerTapPoint", -4.1f, -0.65f).transform;
        (scene._fingerTipScale, scene._pressTolerance) = (0.7f, 1);
    }

    /// <summary>The same door, whose rings are turned with a finger.</summary>
    [Scene("LockOfWorkshop_Drag")]
    static void BuildByHand(Stage stage)
    {
        var scene = Set(stage, byHand: true);
        // After the lock's own set-up, which the scene does first.
        scene._turnByHand = stage.Node("TurnByHand").Add<LockGame5YearsController>();
        (scene._howToPlay, scene._fingerTipScale) = (TurnByHand, 0.7f);
    }

    static Scene3_LockOfWorkshop Set(Stage stage, bool byHand)
    {
        var scene = stage.Node("Scene").Add<Scene3_LockOfWorkshop>();
        scene._camera = stage.Basics();
        // Not where the film's skip was: quick taps that skipped the film must not skip the lock too.
        scene._skipButton = Ui.Button(Ui.Canvas(stage), "Skip", "skip").InCorner(Anchor.TopLeft);

        var workshop = stage.Node("Workshop").Show("story/workshop-door/front", 6);
        WorkshopDoor.Hang(workshop.Child("Image"));
        workshop.Child("Snow", 0, -3.2f).Show("story/workshop-door/drift", 20);
        stage.Node("Snowfall").Snow(new(-10, -5.6f, 20, 11.2f), 8);
        scene.Lock = RingLock.Mount(workshop.Child("Lock", 0, 0.05f), byHand);

        scene.Mirel = Child(stage, "Mirel", Figure.Mirel, enters: -10.8f, speaks: -4.9f, watches: -5.95f, order: 30);
        scene.Tuvim = Child(stage, "Tuvim", Figure.Tavo, enters: -7.6f, speaks: 3.6f, watches: 6, order: 31);

        Animator[] children =
        [
            .. new[] { scene.Mirel, scene.Tuvim }.Select(child => child.node.GetInChildren<Animator>()!),
        ];
        scene.TemplateGoodEffect1 = stage.Template(() =>
            Cue.On(Burst("RingSparks", 26, (4, 7), "craft/effects/spark"), "chime")
        );
        scene.TemplateGoodEffect2 = stage.Template(() =>
            Cue.On(Burst("RingStars", 14, (6, 9), "craft/effects/star"), null, "clap", children)
        );
        scene.TemplateFinishEffect = stage.Template(() => Finish(children));
        return scene;
    }

    static SceneNode Arrow(SceneNode button, string face)
    {
        button.Scaled(1.1f).Child("Arrow").Show(face, 25);
        button.Add<CircleCollider>().Radius = 0.9f;
        button.Add<Wyx.ButtonClickSound>();
        return button;
    }

    static Hero Child(Stage stage, string name, Figure figure, float enters, float speaks, float watches, int order)
    {
        stage.Node($"{name}PhrasePos", speaks, Ground - 0.5f);
        stage.Node($"{name}StartPos", watches, Ground);
        var node = stage.Node(name, enters, Ground - 0.5f);
        node.Add<WalkingBehavior>().WalkSpeed = 2.8f;
        return Cast.Hero(node, figure, scale: 0.73f, order);
    }

    static SceneNode Burst(string name, int count, (float, float) speed, params string[] sprites)
    {
        var node = Sparkles.Puff(new(name));
        var burst = node.Get<ParticleEmitter>()!;
        (burst.Burst, burst.Speed, burst.Lifetime) = (count, speed, (0.9f, 1.5f));
        burst.Sprites = Array.ConvertAll(sprites, Art.Sprite);
        return node;
    }

    // The lock goes off in stars, and glitter keeps falling over the door until it opens.
    static SceneNode Finish(Animator[] children)
    {
        var finish = Burst("Unlocked", 70, (4, 15), "craft/effects/spark", "craft/effects/star");
        var glitter = Sparkles.Stream(finish.Child("Glitter"));
        (glitter.PlayWhenActivated, glitter.Loop, glitter.Duration, glitter.Area) = (
            true,
            false,
            3.6f,
            new(-2.6f, -2.4f, 5.2f, 5.4f)
        );
        return Cue.On(Cue.On(finish, "unlock"), "ep-gm-29", "Joy", children);
    }
}

using RateMePlugin;
using Wyx;

namespace Tinsel.Content;

/// <summary>The rating dialogue: five stars on a felt board under the winter night, and Mirel asking for them.</summary>
static class RateMeScene
{
    const string Folder = RateMeModule.resourcesFolderName;
    const int Stars = 5;
    const float StarSpacing = 210;
    const float StarScale = 1.2f;

    /// <summary>The last two stars are the ones that open the store's rating.</summary>
    const int FirstPositiveStar = 3;

    [Scene(nameof(Scenes.RateMeScene))]
    static void Build(Stage stage)
    {
        stage.Basics();
        stage.Node("Winter night").Show("story/menu/winter-night", order: -10);
        stage.Node("Weather").Snow(new(-10.5f, -5.4f, 21, 11), order: 3);

        var mirel = Cast.Actor(stage.Node("Mirel", -6.6f, -4.7f), Figure.Mirel, scale: 0.88f, order: 6);
        mirel.node.Add<LipSync>().Lines = [Prompt];
        mirel.node.Add<StarCheer>();

        // Here the dialogue is part of the stage: under Mirel, who stands beside it, and over the night.
        var dialog = Resources.Load<SceneNode>(Folder + "RateMeCanvas")!.Copy();
        dialog.Name = "RateMeCanvas";
        dialog.Get<Canvas>()!.SortingLayer = SortingLayers.Default;
        dialog.Get<Canvas>()!.Order = 4;
        dialog.Active = true;
    }

    /// <summary>The dimmer with the board; it starts inactive, and a copy wakes when activated.</summary>
    [Resource(Folder + "RateMeCanvas")]
    static SceneNode Canvas()
    {
        var canvas = Ui.Canvas(new SceneNode("RateMeCanvas"), Ui.CanvasOrder + 500);
        canvas.Add<Modal>();
        var dimmer = Ui.Veil(canvas, "Dimmer", alpha: 0);
        dimmer.node.Add<PanelScript>().order = 10;

        var board = Ui.Panel(dimmer.node, "Board", 1180, 540).At(200, 20).node;
        Ui.Label(board, "Prompt", "", 1000, 130, size: 50).At(0, 140).node.Add<TextScript>();

        var row = Ui.Box(board, "Stars", StarSpacing * Stars, 200).At(0, -50).node;
        for (var i = 0; i < Stars; i++)
            Star(row, i);

        var rate = Ui.Button(board, "RateButton", "tick", 1.2f).At(Anchor.Bottom, 0, 0);
        var script = rate.node.Add<RateButtonScript>();
        Ui.Beckon(rate.node);
        script.animator = rate.node.Get<Animator>();

        var close = Ui.Button(board, "CloseButton", "cross", 0.8f).At(Anchor.TopRight, -40, -40);
        close.node.Add<CloseButton>();

        canvas.Active = false;
        return canvas;
    }

    [Resource(Folder + "rateme_English")]
    static AudioClip? EnglishPrompt() => Resources.LoadShipped<AudioClip>($"Sounds/MultiLanguage/English/{Prompt}");

    [Resource(Folder + "rateme_Russian")]
    static AudioClip? RussianPrompt() => Resources.LoadShipped<AudioClip>($"Sounds/MultiLanguage/Russian/{Prompt}");

    /// <summary>The key of the spoken prompt among the voices.</summary>
    const string Prompt = "rateme";

    static void Star(SceneNode row, int index)
    {
        var x = (index - (Stars - 1) / 2f) * StarSpacing;
        var hollow = Ui.Picture(row, $"Hollow {index + 1}", "ui/rate-me/hollow", StarScale).At(x, 0);
        var star = Ui.Picture(hollow.node, $"Star {index + 1}", "ui/rate-me/star", StarScale);
        star.CatchesPointer = true;
        star.node.Add<ButtonClickSound>();
        star.node.Add<StarScript>().positive = index >= FirstPositiveStar;
        star.node.Add<StarPop>();
    }
}

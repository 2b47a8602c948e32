using Wyx;

namespace Tinsel.Content;

/// <summary>What a scene can add in one line: the question before quitting, the pause and the choice of language.</summary>
static class ServicePanels
{
    const float FlagScale = 0.74f;
    const float DrawerHeight = 146;

    /// <summary>Escape asks whether to leave the game.</summary>
    public static QuitMenu AskBeforeQuitting(Stage stage) =>
        stage.Node("QuitMenu").Add<QuitMenu>(menu => menu.Asked.Add(DressGoodbye));

    /// <summary>Escape pauses behind a panel. A scene has either this or the question before quitting.</summary>
    public static PausePanel Pause(Stage stage)
    {
        // Over the hint hand and every panel of the scene, under the curtain.
        var canvas = stage.Node("PausePanel").Add<Canvas>().node;
        canvas.Add<Modal>();
        var pause = canvas.Add<PausePanel>();
        pause.blocker = Ui.Veil(canvas, "Blocker").node;

        var board = Ui.Panel(canvas, "Panel", 800, 680).At(0, 20).node;
        pause.pannel = board.Rect();
        Ui.Picture(board, "Cocoa", "ui/service/cocoa", 1.1f).At(0, 55);
        Ui.Label(board, "Title", "Pause", 640, 70, size: 50).At(0, -190).node.Add<LanguageTextKey>().text_key =
            "pause_title";
        var resume = Ui.Button(board, "Resume", "play", 1.2f).At(Anchor.Bottom, 0, 0).node;
        resume.Add<PauseButton>().pause = false;
        Ui.Beckon(resume);
        board.Add<SpokenLine>().key = "panel-pause";
        board.Active = pause.blocker.Active = false;
        return pause;
    }

    /// <summary>The current language's flag; a tap slides a drawer of all the flags out to its right.</summary>
    public static UiRect LanguageChoice(SceneNode canvas)
    {
        var languages = Languages.available_languages;
        var choice = Ui.Box(canvas, "LanguageChoice", 176, 176);

        // The drawer rests left of this window's edge, which the flag hides.
        var width = 126 + 138 * Math.Min(languages.Length, 4);
        var window = Ui.Box(choice.node, "Window", width, DrawerHeight);
        window.Pivot = Anchor.Left;
        window.At(0, 0).node.Add<UiMask>();
        var drawer = Ui.Tray(window.node, "Drawer", width, DrawerHeight).Rect;
        drawer.Pivot = Anchor.Right;
        var sliding = drawer.At(Anchor.Left).node.Add<SlidingPanel>();
        (sliding.slide_direction, sliding.sliderDeuration) = (new(0.92f, 0), 0.25f);

        var flags = Ui.Scroller(drawer.node, "Flags", width - 126, DrawerHeight, spacing: 4).At(53, 0).Content!.node;
        var group = flags.Add<ToggleSet>();
        foreach (var language in languages)
        {
            var flag = Ui.Toggle(flags, $"{language}", "ui/service/chosen", $"{language}", FlagScale);
            flag.Group = group;
            flag.node.Add<LangToggle>().lang = language;
        }

        var button = Ui.Button(choice.node, "Language", $"{Languages.GetMainLanguage()}");
        button.Clicked.Add(sliding.ShowMenu);
        var current = button.node.Add<LangButton>();
        current.lang_array = [.. languages.Select(language => Art.Sprite($"ui/controls/{language}"))];
        current.parentSettings = choice.node;
        return choice;
    }

    // Green means "go on" everywhere else in the game, so here it stays, and only the door leaves.
    static void DressGoodbye(WarningPanel question)
    {
        question.SetImage(Art.Sprite("ui/service/goodbye")).image.CatchesPointer = false;
        question.accept_button.node.Get<Image>()!.Sprite = Art.Sprite("ui/controls/door");
        question.cancel_button.node.Get<Image>()!.Sprite = Art.Sprite("ui/controls/play");
        Ui.Beckon(question.cancel_button.node);
        question.node.Add<SpokenLine>(line => line.key = "panel-goodbye");
    }
}

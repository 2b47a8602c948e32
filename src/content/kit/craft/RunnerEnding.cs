using Game;
using Game.Cookie;
using Game.FX;
using Game.UI;
using Korvath;

namespace Tinsel.Content;

/// <summary>The end of a craft by way of the stage runner. Such a scene has no finish panel, which would save a second time.</summary>
static class RunnerEnding
{
    /// <summary>Waits for the master class to be done, and then for the green tick.</summary>
    public static SceneController After(GameController masterClass, CraftTable table, CraftGuide guide)
    {
        var wait = table.Stage.Node("WaitForMasterClass").Add<WaitForOldGameControllerScriptStage>();
        wait._oldScript = masterClass;
        return After([wait], table, guide);
    }

    /// <summary>Runs the stages, of which the last brings applause and the green tick "ButtonSave".</summary>
    public static SceneController After(List<GameStage> stages, CraftTable table, CraftGuide guide) =>
        Runner(table, [.. stages, SaveStage(table, guide)]);

    /// <summary>
    /// The stage of the green tick, with the applause that comes with it. A last stage that brings the tick out itself runs
    /// it, and then it must not be in the runner's list as well.
    /// </summary>
    public static WaitForSave SaveStage(CraftTable table, CraftGuide guide)
    {
        var glow = FinishPanels.Glow(table.Canvas, "SaveGlow");
        glow.Add<ParticleStarsButton>()._rotationSpeed = -30;
        var tick = Tick(table.Canvas);

        var applause = table.Top.Child("Applause", CraftTable.ToyPlace);
        Markers.Glow(applause.Child("Halo").Scaled(2.7f));
        Cue.On(applause, null, "clap", table.Mirel.node.GetInChildren<Animator>(true)!);
        applause.Active = glow.Active = false;
        tick.node.Add<Praise>().shown = [applause, glow];

        var save = table.Stage.Node("WaitForSave").Add<WaitForSave>(stage => stage._saveButton = tick);
        save._startStageSound = save.node.Add<SingleSound>(sound => sound._clipName = "success");

        guide.Add(() => save.IsRunning, PanelUIBtnSaveAllowed.PressTheButton, tick.transform);
        return save;
    }

    public static SceneController Runner(CraftTable table, List<GameStage> stages) =>
        table.Stage.Node("StageRunner").Add<SceneController>(runner => runner._stages = stages);

    /// <summary>
    /// Runs the stages, then brings out the green tick "ButtonSave", whose press shows the toy's picture; confirming it
    /// keeps the toy, and closing it brings the tick back.
    /// </summary>
    public static SceneController WithPreview(List<GameStage> stages, CraftTable table, Tools.ScreenshotMaker studio)
    {
        var tick = Tick(table.Canvas);
        var save = table.Stage.Node("WaitForSave").Add<WaitForSave>(stage => stage._saveButton = tick);
        save._startStageSound = save.node.Add<SingleSound>(sound => sound._clipName = "success");
        var shot = table
            .Stage.Node("CreateScreenshot")
            .Add<CreateScreenshot>(stage => (stage._screenshotMaker, stage._saveButton) = (studio, tick));
        shot._panel = SlidingPanels.Preview(table.Canvas);
        return table.Stage.Node("StageRunner").Add<SceneController>(runner => runner._stages = [.. stages, save, shot]);
    }

    /// <summary>The green tick "ButtonSave", hidden until a stage brings it out.</summary>
    public static Button Tick(SceneNode canvas)
    {
        var tick = FinishPanels.Tick(canvas, "ButtonSave");
        Ui.Beckon(tick.node);
        tick.node.Add<SaveButton>();
        return tick;
    }

    /// <summary>Brings out the applause with the tick, whichever stage brings the tick out.</summary>
    sealed class Praise : Behaviour
    {
        internal SceneNode[] shown = [];

        // The tick is built shown, and hides itself when the scene starts.
        bool isHidden;

        protected override void OnStarted() => isHidden = true;

        protected override void OnActivated()
        {
            if (isHidden)
                Array.ForEach(shown, praise => praise.Active = true);
        }
    }
}

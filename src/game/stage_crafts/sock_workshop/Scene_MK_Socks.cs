using Scripts_Halvern;
using Scripts_Halvern.Extenders;
using Scripts_Halvern.MiniGames;
using Scripts_Halvern.ScenesManagment;
using Wyx;

namespace ScenesControllers;

/// <summary>
/// The sock workshop: the child picks a sock and colours a part of it, and from then on each object on the table
/// starts a game of its own on that sock, played one at a time through the mini-game player. Nothing is saved.
/// </summary>
public sealed partial class Scene_MK_Socks() : SceneController(Scenes.MK_Socks)
{
    /// <summary>A wait of 0 s lasts until the next frame.</summary>
    const float MinTimeBetweenGames = 0;

    /// <summary>World units by which a child's tap may slip; the default misses.</summary>
    const float TapTolerance = 0.3f;

    public MK_Socks_Status Status = MK_Socks_Status.SelectSock;

    internal DelaySelectableBehaviour ConfirmButton = null!;
    internal DelaySelectableBehaviour CancelButton = null!;
    internal SceneNode CommonDecorations = null!;
    internal SceneNode CollarDecorations = null!;
    internal SceneNode StickersDecorations = null!;
    internal SceneNode PencilsDecorations = null!;
    internal SceneNode SocksDecorations = null!;
    internal ColorPanel ColorPanel = null!;
    internal TemplatePanel SocksPanel = null!;
    internal TemplatePanel BasePanel = null!;
    internal TemplatePanel CollarPanel = null!;
    internal TemplatePanel CommonPanel = null!;

    /// <summary>The panels open or opening; one may stand here more than once.</summary>
    public readonly List<BorderPanel> CurrentActivePanels = [];

    SceneNode[] buttons = [];

    /// <summary>The sock on the table; none until the first one has been kept.</summary>
    public Sock? CreatingSock { get; private set; }

    static MiniGamePlayer Player => MiniGamePlayer.Instance;

    public override IEnumerator RunScenario()
    {
        buttons = [CommonDecorations, CollarDecorations, StickersDecorations, PencilsDecorations, SocksDecorations];
        InitScene();
        MatchTableElementsAndPanels();
        yield return TwoYearsScenerio();
        Logbook.Info("End");
    }

    public void InitScene()
    {
        foreach (var panel in new BorderPanel[] { ColorPanel, SocksPanel, BasePanel, CollarPanel, CommonPanel })
        {
            panel.OnStartShowingPanel += CurrentActivePanels.Add;
            panel.OnStartHidingPanel += shown => CurrentActivePanels.Remove(shown);
        }
        CurrentActivePanels.AddRange(
            World.FindAll<BorderPanel>().Where(panel => panel.ShowStatus == PopUpStatus.Opened)
        );
        ConfirmButton.OnSelected += _ => Punch(ConfirmButton.transform);
        CancelButton.OnSelected += _ => Punch(CancelButton.transform);
    }

    public void MatchTableElementsAndPanels()
    {
        Wire(
            CommonDecorations,
            () =>
                Status is not (MK_Socks_Status.SelectingCommonTemplatePlace or MK_Socks_Status.SelectingCommonTemplate),
            CommonDecorationGame
        );
        Wire(CollarDecorations, () => Status != MK_Socks_Status.SelectingCollarTemplate, CollarDecorationGame);
        Wire(StickersDecorations, () => Status != MK_Socks_Status.SelectingBaseTemplate, BaseStickerDecorationGame);
        Wire(
            PencilsDecorations,
            () => Status is not (MK_Socks_Status.SelectingObjectToFarb or MK_Socks_Status.FarbObject),
            PencilDecorationGame
        );
        Wire(SocksDecorations, () => !CurrentActivePanels.Contains(SocksPanel), () => PlaceSockGame(true));

        void Wire(SceneNode element, Func<bool> allowed, Func<IEnumerator> flow)
        {
            var tap = element.Add<DelaySelectableBehaviour>(button => button.Tolerance = TapTolerance);
            tap.OnSelected += _ =>
            {
                var current = Player.CurrentMG;
                if ((current.IsEnabledToBeSkipped.Value && allowed()) || current.Status == MiniGameStatus.Complete)
                    this.StartRoutine(flow());
            };
        }
    }

    /// <summary>Marks the element of the running flow, pulsing around the size it has now.</summary>
    public void StartPulsingButton(SceneNode element)
    {
        StopButtonPulsing();
        var rest = element.transform.LocalScale;
        Tweens
            .Sequence()
            .Append(element.transform.TweenScale(rest * 1.05f, 0.5f))
            .Append(element.transform.TweenScale(rest * 0.95f, 0.5f))
            .WithLoops(Tween.Endless)
            .WithId(element);
    }

    /// <summary>Each element keeps the size it has at this moment, which the next pulse starts from.</summary>
    public void StopButtonPulsing()
    {
        foreach (var element in buttons)
            Tweens.Kill(element);
    }

    static void Punch(Transform button) => button.Punch(new(1.05f), 1, 1, 0.2f).WithEase(Ease.Linear);
}

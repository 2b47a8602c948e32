namespace Korvath;

/// <summary>A panel that slides in from an edge of the screen and keeps to it while the camera moves.</summary>
public class PanelAlign : Behaviour, IVisibilityListener
{
    const float Arrived = 0.05f;

    /// <summary>
    /// Nearer than this a panel stands where it is going. The tail of a slide would otherwise move it by a hundredth of
    /// a pixel for seconds, and each move reaches every node below it: a shelf can hold a thousand toys.
    /// </summary>
    const float Settled = 0.001f;
    const int RaisedOrders = 100;

    internal DecType curDecType;

    /// <summary>Keeps its size on screen as the camera zooms.</summary>
    internal bool isNeedScale;
    internal PanelType currentPanelType;
    internal PanelState currentPanelState;

    // A step is a fraction of the screen. A shown panel stands one step inside its edge.
    internal float deltaStepHide = 0.1f;
    internal float deltaStepShow = 0.1f;
    internal float deltaStep = 0.1f;
    internal bool needChangeLayers;
    internal Transform targetPos = null!;
    internal float defaultCameraOrtoSize;
    internal List<OrdersLayerParams> list_orderParams = [];
    internal bool isNeverHide;

    /// <summary>The place along the edge; 1 is its middle.</summary>
    internal float deltaStepOtherAxis = 1;

    Vector2 HideTarget => StepsInside(currentPanelType == PanelType.top ? -1 : -3);

    /// <summary>On screen, or on its way there.</summary>
    public bool IsOut => currentPanelState is PanelState.show or PanelState.shownNow;

    public static void HideAllPanels()
    {
        foreach (var panel in World.FindAll<PanelAlign>().Where(panel => !panel.isNeverHide))
            panel.HidePanel();
    }

    public static void ShowAllPanels() => World.FindAll<PanelAlign>().ForEach(panel => panel.ShowPanel());

    public static PanelAlign? ShowPanel(string name)
    {
        var panel = Named(name);
        if (panel is null)
            Logbook.Error("Панель с таким именем не найдена: " + name);
        panel?.ShowPanel();
        return panel;
    }

    public static void HidePanel(string name) => Named(name)?.HidePanel();

    public static void TurnColliders(string name, bool on) { }

    public void ShowPanel()
    {
        (currentPanelState, deltaStep) = (PanelState.show, deltaStepShow);
        node.PlaceAmongSiblings = int.MaxValue;
        transform.Foresee(StepsInside(1).WithZ(0));
        if (needChangeLayers)
            list_orderParams.ShiftOrders(RaisedOrders);
    }

    public void HidePanel()
    {
        (currentPanelState, deltaStep) = (PanelState.hide, deltaStepHide);
        if (needChangeLayers && !LayerWorker.Sorts(node))
            list_orderParams.ShiftOrders(0);
    }

    void IVisibilityListener.OnBecameVisible() => Logbook.Info("1111");

    protected override void OnCreated()
    {
        deltaStep = deltaStepShow;
        foreach (var sprite in node.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            sprite.SortingLayer = SortingLayers.UI;
        list_orderParams = OrdersLayerParams.Below<SpriteRenderer>(node);
    }

    protected override void OnStarted()
    {
        var outward = currentPanelType switch
        {
            PanelType.left => -Vector2.UnitX,
            PanelType.right => Vector2.UnitX,
            _ => Vector2.UnitY,
        };
        var view = Camera.Main!.View;
        transform.Position = (view.Centre + outward * (view.Size / 2 + new Vector2(deltaStep))).WithZ(0);
        targetPos = new SceneNode(name + "_targetPos", node.Parent).transform;
        targetPos.Position = transform.Position;
        defaultCameraOrtoSize = Camera.Main.Size;
        if (currentPanelState == PanelState.hide)
            transform.Position = HideTarget.WithZ(0);
    }

    protected override void OnLateFrame()
    {
        if (node.Parent is null)
            return;
        if (isNeedScale)
            transform.LocalScale = new(Camera.Main!.Size / defaultCameraOrtoSize);

        switch (currentPanelState)
        {
            case PanelState.hide:
                deltaStep = deltaStepHide;
                if (SlideTo(HideTarget, briskness: 4))
                    currentPanelState = PanelState.hiddenNow;
                break;
            case PanelState.show:
                deltaStep = deltaStepShow;
                if (SlideTo(StepsInside(1), briskness: 3))
                    currentPanelState = PanelState.shownNow;
                break;
            case PanelState.shownNow:
                SlideTo(StepsInside(1), briskness: 5);
                break;
            case PanelState.hiddenNow:
                transform.Position = StepsInside(currentPanelType == PanelType.top ? -2 : -3).WithZ(0);
                break;
        }
    }

    static PanelAlign? Named(string name) => World.FindAll<PanelAlign>().Find(panel => panel.name == name);

    Vector2 StepsInside(int steps)
    {
        var (inward, along) = (deltaStep * steps, deltaStepOtherAxis / 2);
        Vector2 share = currentPanelType switch
        {
            PanelType.left => new(inward, along),
            PanelType.right => new(1 - inward, along),
            _ => new(along, 1 - inward),
        };
        var view = Camera.Main!.View;
        return view.Min + view.Size * share;
    }

    /// <summary>Tells whether the panel has arrived.</summary>
    bool SlideTo(Vector2 target, float briskness)
    {
        targetPos.Position = target.WithZ(0);
        var from = transform.Position.XY;
        var to = Vector2.Distance(from, target) < Settled ? target : Maths.Lerp(from, target, Clock.Delta * briskness);
        transform.Position = to.WithZ(0);
        return Vector2.Distance(transform.Position.XY, target) < Arrived;
    }
}

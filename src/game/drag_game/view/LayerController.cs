namespace Korvath;

/// <summary>Draws what stands lower on the screen in front, by giving each <see cref="LayerWorker"/> a band of orders.</summary>
public class LayerController : Behaviour
{
    public static LayerController instance = null!;

    /// <summary>Seconds between two sorts.</summary>
    internal float updateIntencity = 0.5f;
    internal List<LayerWorker> list_LayerElements = [];
    internal int layerStep = 1000;

    int curDeltaCounter;

    // Workers came since the last sort; they are sorted once before the frame is drawn, however many came.
    bool isSortDue;

    // What the last sort saw, so that a periodic sort can tell that nothing has moved since.
    int sortedLook;

    // The tree and the workers as the nesting was last found; while neither changes, neither does the nesting.
    int nestedAt = -1;
    int nestedWorkers = -1;

    // Kept from sort to sort, so that sorting allocates nothing.
    readonly List<(float Height, LayerWorker Worker)> byHeight = [];

    public void ManualLayerRefresh()
    {
        isSortDue = false;
        RemoveNulls();
        SortByHeight();
        FindNesting();
        foreach (var worker in list_LayerElements)
        {
            if (worker.ignore || worker.lower || worker.upper)
            {
                worker.ReturnDefault__OrderInLayer();
            }
            else if (!worker.iAmChild)
            {
                // A loop, not ForEach(GiveBand): that makes a new delegate for every worker at every sort.
                GiveBand(worker);
                foreach (var nested in worker.list_MyChilds)
                    GiveBand(nested);
            }
        }
        curDeltaCounter = 0;
        sortedLook = Look();
    }

    /// <summary>Registers a worker; the sort that places it comes before the frame is drawn.</summary>
    /// <remarks>A room adds hundreds of toys in one frame, and a sort for each would grow with their square.</remarks>
    public void AddNewJustInstWorker(LayerWorker _lw)
    {
        list_LayerElements.Add(_lw);
        isSortDue = true;
        nestedAt = -1;
    }

    public void AddNewJustInstWorker(SceneNode _go)
    {
        if (_go.Get<LayerWorker>() is { } worker)
            AddNewJustInstWorker(worker);
        else
            Logbook.Info("НЕТ ВОРКЕРА");
    }

    public void RefreshAllLists_AddNewItems()
    {
        Logbook.Info("RefreshAllLists_AddNewItems");
        foreach (var worker in list_LayerElements)
            worker.CheckForNewItems();
        ManualLayerRefresh();
    }

    public void RemoveNulls() => list_LayerElements.RemoveAll(worker => !worker.IsAlive());

    protected override void OnCreated() => instance = this;

    protected override void OnActivated() => DragGame.OnDragStartedOnePar += DragGame_OnDragStartedOnePar;

    protected override void OnDeactivated() => DragGame.OnDragStartedOnePar -= DragGame_OnDragStartedOnePar;

    protected override void OnStarted()
    {
        list_LayerElements = [.. list_LayerElements.Union(World.FindAll<LayerWorker>())];
        nestedAt = -1;
        this.StartRoutine(KeepSorting());
    }

    protected override void OnLateFrame()
    {
        if (isSortDue)
            ManualLayerRefresh();
    }

    void DragGame_OnDragStartedOnePar(DragGame_Child _child) => ManualLayerRefresh();

    IEnumerator KeepSorting()
    {
        ManualLayerRefresh();
        while (true)
        {
            yield return Waits.Seconds(updateIntencity);
            if (isSortDue || Look() != sortedLook)
                ManualLayerRefresh();
        }
    }

    // Highest first. Each height is read once, not at every comparison.
    void SortByHeight()
    {
        byHeight.Clear();
        foreach (var worker in list_LayerElements)
            byHeight.Add((worker.transform.Position.Y, worker));
        byHeight.Sort(static (a, b) => b.Height.CompareTo(a.Height));
        for (var i = 0; i < byHeight.Count; i++)
            list_LayerElements[i] = byHeight[i].Worker;
        byHeight.Clear();
    }

    /// <summary>Sums up what a sort depends on and gives: the workers, their heights, flags, renderers and orders, and where each hangs.</summary>
    int Look()
    {
        var look = new HashCode();
        foreach (var worker in list_LayerElements)
        {
            if (!worker.IsAlive())
                return 0;
            look.Add(worker);
            look.Add(worker.transform.Position.Y);
            look.Add(
                (worker.node.ActiveInTree, worker.ignore, worker.lower, worker.upper, worker.isAllowedChangeLayer)
            );
            look.Add(worker.list_defaultOrderParams.Count);
            // An order that something else has changed since, as a drag may, is put back.
            look.Add(worker.list_defaultOrderParams is [var first, ..] ? first.currentSprite.OrNull()?.Order : null);
            for (var above = worker.node.Parent; above is not null; above = above.Parent)
                look.Add(above);
        }
        return look.ToHashCode();
    }

    /// <summary>Finds which workers hang below which. It walks all of their nodes, so it waits for a change to the tree.</summary>
    void FindNesting()
    {
        if (nestedAt == SceneNode.Rearrangements && nestedWorkers == list_LayerElements.Count)
            return;
        (nestedAt, nestedWorkers) = (SceneNode.Rearrangements, list_LayerElements.Count);
        foreach (var worker in list_LayerElements)
        {
            worker.iAmChild = false;
            worker.list_MyParents.Clear();
            worker.list_MyChilds.Clear();
        }
        foreach (var worker in list_LayerElements)
        {
            worker.node.CollectInChildren(worker.list_MyChilds);
            worker.list_MyChilds.Remove(worker);
            foreach (var nested in worker.list_MyChilds)
            {
                nested.iAmChild = true;
                nested.list_MyParents.Add(worker);
            }
        }
    }

    void GiveBand(LayerWorker worker)
    {
        worker.SetTemp__OrderInLayer(curDeltaCounter);
        curDeltaCounter += layerStep;
    }
}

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

    public void ManualLayerRefresh()
    {
        RemoveNulls();
        list_LayerElements = [.. list_LayerElements.OrderByDescending(worker => worker.transform.Position.Y)];
        FindNesting();
        foreach (var worker in list_LayerElements)
        {
            if (worker.ignore || worker.lower || worker.upper)
            {
                worker.ReturnDefault__OrderInLayer();
            }
            else if (!worker.iAmChild)
            {
                GiveBand(worker);
                worker.list_MyChilds.ForEach(GiveBand);
            }
        }
        curDeltaCounter = 0;
    }

    public void AddNewJustInstWorker(LayerWorker _lw)
    {
        list_LayerElements.Add(_lw);
        ManualLayerRefresh();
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
        this.StartRoutine(KeepSorting());
    }

    void DragGame_OnDragStartedOnePar(DragGame_Child _child) => ManualLayerRefresh();

    IEnumerator KeepSorting()
    {
        while (true)
        {
            ManualLayerRefresh();
            yield return Waits.Seconds(updateIntencity);
        }
    }

    void FindNesting()
    {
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

using System.Runtime.InteropServices;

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

    // New workers are laid out after the frame's sort, as a shelf lays out its slots: the next frame looks again,
    // rather than the next periodic sort, which in a room that has just been built comes as the curtain opens.
    bool isLookDue;

    // The tree and the workers as the nesting was last found; while neither changes, neither does the nesting.
    int nestedAt = -1;
    int nestedWorkers = -1;

    // Kept from sort to sort, so that sorting allocates nothing.
    readonly List<(float Height, LayerWorker Worker)> byHeight = [];

    // Workers that share a renderer, as a tree shares those of the toys hung in it once it has recorded them, form a
    // group, whose orders are all written again when any of its writes change; the others' orders stay as they are.
    readonly List<LayerWorker> grouped = [];
    readonly HashSet<LayerWorker> isGrouped = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<Renderer, int> holderOf = new(ReferenceEqualityComparer.Instance);
    readonly List<int> joinedTo = [];
    bool isGroupingDue = true;

    // The writes of the last sort and of this one, group by group, in the order in which a sort of all makes them.
    List<List<BandWrite>> written = [];
    List<List<BandWrite>> writing = [];
    readonly List<bool> isTouched = [];

    // Until the first sort since the controller woke, every order may have been changed behind its back.
    bool isWritingAll = true;

    public void ManualLayerRefresh()
    {
        isSortDue = false;
        RemoveNulls();
        SortByHeight();
        if (FindNesting() || HasNewRecords())
            isGroupingDue = true;
        if (isGroupingDue)
            Group();
        PlanBands();
        WriteChangedBands();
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
        isGroupingDue = true;
    }

    /// <summary>A registered worker has found renderers since it was sorted.</summary>
    internal void NoteNewRecords() => isSortDue = true;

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

    public void RemoveNulls()
    {
        if (list_LayerElements.RemoveAll(worker => !worker.IsAlive()) > 0)
            isGroupingDue = true;
    }

    protected override void OnCreated() => instance = this;

    protected override void OnActivated()
    {
        DragGame.OnDragStartedOnePar += DragGame_OnDragStartedOnePar;
        OrderChanges.Watch();
        isWritingAll = true;
    }

    protected override void OnDeactivated()
    {
        DragGame.OnDragStartedOnePar -= DragGame_OnDragStartedOnePar;
        OrderChanges.Stop();
    }

    protected override void OnStarted()
    {
        list_LayerElements = [.. list_LayerElements.Union(World.FindAll<LayerWorker>())];
        nestedAt = -1;
        isGroupingDue = true;
        this.StartRoutine(KeepSorting());
    }

    protected override void OnLateFrame()
    {
        if (isSortDue)
        {
            ManualLayerRefresh();
            isLookDue = true;
        }
        else if (isLookDue)
        {
            isLookDue = false;
            if (Look() != sortedLook)
                ManualLayerRefresh();
        }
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

    /// <summary>Finds which workers hang below which, and tells whether one of them has not been grouped yet.</summary>
    /// <remarks>Only below a worker whose tree has changed since are its nodes walked again.</remarks>
    bool FindNesting()
    {
        if (nestedAt == SceneNode.Rearrangements && nestedWorkers == list_LayerElements.Count)
            return false;
        (nestedAt, nestedWorkers) = (SceneNode.Rearrangements, list_LayerElements.Count);
        var isNew = false;
        foreach (var worker in list_LayerElements)
        {
            worker.iAmChild = false;
            worker.list_MyParents.Clear();
            if (worker.nestedAt == worker.node.RearrangementsBelow)
                continue;
            worker.nestedAt = worker.node.RearrangementsBelow;
            worker.list_MyChilds.Clear();
            worker.node.CollectInChildren(worker.list_MyChilds);
            worker.list_MyChilds.Remove(worker);
            foreach (var nested in worker.list_MyChilds)
                isNew |= !isGrouped.Contains(nested);
        }
        foreach (var worker in list_LayerElements)
        {
            foreach (var nested in worker.list_MyChilds)
            {
                nested.iAmChild = true;
                nested.list_MyParents.Add(worker);
            }
        }
        return isNew;
    }

    bool HasNewRecords()
    {
        foreach (var worker in grouped)
            if (!worker.IsAlive() || worker.groupedRecords != worker.list_defaultOrderParams.Count)
                return true;
        return false;
    }

    /// <summary>Finds which workers share renderers: the registered ones and all that hang in them.</summary>
    void Group()
    {
        isGroupingDue = false;
        isWritingAll = true;
        grouped.Clear();
        joinedTo.Clear();
        isGrouped.Clear();
        holderOf.Clear();
        // Grown once to its size rather than by doublings, each of which would copy a large block.
        var records = 0;
        foreach (var worker in list_LayerElements)
            records += worker.list_defaultOrderParams.Count;
        holderOf.EnsureCapacity(records);
        foreach (var worker in list_LayerElements)
        {
            Join(worker);
            foreach (var nested in worker.list_MyChilds)
                Join(nested);
        }
        var groups = 0;
        for (var i = 0; i < grouped.Count; i++)
            grouped[i].sortGroup = Head(i) == i ? groups++ : -1;
        for (var i = 0; i < grouped.Count; i++)
            grouped[i].sortGroup = grouped[Head(i)].sortGroup;
        Resize(written, groups);
        Resize(writing, groups);
        isTouched.Clear();
        isTouched.AddRange(Enumerable.Repeat(false, groups));
    }

    static void Resize(List<List<BandWrite>> writes, int groups)
    {
        writes.RemoveRange(Math.Min(groups, writes.Count), Math.Max(writes.Count - groups, 0));
        writes.ForEach(static group => group.Clear());
        while (writes.Count < groups)
            writes.Add([]);
    }

    void Join(LayerWorker worker)
    {
        if (!isGrouped.Add(worker))
            return;
        var index = grouped.Count;
        grouped.Add(worker);
        joinedTo.Add(index);
        worker.groupedRecords = worker.list_defaultOrderParams.Count;
        foreach (var record in worker.list_defaultOrderParams)
        {
            if (!holderOf.TryAdd(record.currentSprite, index))
                joinedTo[Head(index)] = Head(holderOf[record.currentSprite]);
        }
    }

    int Head(int index)
    {
        while (joinedTo[index] != index)
            index = joinedTo[index] = joinedTo[joinedTo[index]];
        return index;
    }

    /// <summary>Lays out the writes of a sort of all, by group: highest first, each holder followed by what hangs in it.</summary>
    void PlanBands()
    {
        foreach (var worker in list_LayerElements)
        {
            if (worker.ignore || worker.lower || worker.upper)
            {
                Plan(worker, 0);
            }
            else if (!worker.iAmChild)
            {
                GiveBand(worker);
                foreach (var nested in worker.list_MyChilds)
                    GiveBand(nested);
            }
        }
    }

    void GiveBand(LayerWorker worker)
    {
        if (worker.isAllowedChangeLayer)
            Plan(worker, curDeltaCounter);
        curDeltaCounter += layerStep;
    }

    void Plan(LayerWorker worker, int band) => writing[worker.sortGroup].Add(new(worker, band));

    /// <summary>Writes the orders of each group whose writes differ from the last sort's, or whose renderers others have reordered since.</summary>
    void WriteChangedBands()
    {
        var all = isWritingAll || OrderChanges.TooMany;
        if (!all)
        {
            foreach (var drawable in OrderChanges.Changed)
                if (drawable is Renderer renderer && holderOf.TryGetValue(renderer, out var holder))
                    isTouched[grouped[holder].sortGroup] = true;
        }
        for (var group = 0; group < writing.Count; group++)
        {
            var (now, before) = (writing[group], written[group]);
            if (
                all
                || isTouched[group]
                || !CollectionsMarshal.AsSpan(now).SequenceEqual(CollectionsMarshal.AsSpan(before))
            )
            {
                foreach (var (worker, band) in now)
                    worker.list_defaultOrderParams.ShiftOrders(band);
            }
            before.Clear();
            isTouched[group] = false;
        }
        (written, writing) = (writing, written);
        isWritingAll = false;
        // What was noted since is this controller's own writing.
        OrderChanges.Forget();
    }

    /// <summary>A worker's orders set at an offset from their defaults; an offset of 0 puts them back.</summary>
    readonly record struct BandWrite(LayerWorker Worker, int Band);
}

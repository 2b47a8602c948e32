/*
 * Keeps sorters in one shared list, ordered by priority and then from high to low on the floor,
 * and turns a sorter's index there into a draw-order offset for its node tree. Two polling
 * routines start on activation, one noticing movement and the other changed settings. Both end in
 * Refresh, which re-sorts the list and applies the offset when the index has changed or the update
 * is forced. Deactivation takes the sorter out and has the others close the gap.
 */
namespace Scripts_Halvern;

/// <summary>Draws whatever stands lower on the floor in front, checking now and then instead of every frame.</summary>
public class HeightLayerSorter : Behaviour, IComparable<HeightLayerSorter>
{
    /// <summary>
    /// At index 3 with an AdditionalOrder of 5 the offset is 5 + 100 * 3 = 305, so an
    /// AdditionalOrder of 100 or more reaches into the next sorter's range.
    /// </summary>
    public const int OrderRangeBetweenIndexInContainer = 100;

    public static readonly SortedList<HeightLayerSorter> Container = [];
    static readonly DefaultOrders _defaultSpritesOrders = new();

    public bool UsePrioritySorting = true;

    /// <summary>A higher priority is in front, whatever the height.</summary>
    public int Priority = 1;
    public float PositionUpdateTime = 0.4f;
    public float ParamsUpdateTime = 0.4f;
    internal int _additionalOrder;

    /// <summary>
    /// The index last applied; -1 differs from every real index, so the first placing is not
    /// skipped.
    /// </summary>
    int _containerIndex = -1;
    bool _containerContainsThisSorter;

    public string Name { get; private set; } = "";
    public float HeightPosition { get; private set; }
    public int CalculatedOreder { get; private set; }

    public int AdditionalOrder
    {
        get => _additionalOrder;
        set
        {
            _additionalOrder = value;
            ForcedUpdate();
        }
    }

    public static void UpdateRestLayers()
    {
        // UpdateLayer may sort or shrink Container, which would break a loop over the list itself,
        // hence the copy.
        foreach (var sorter in new SortedList<HeightLayerSorter>(Container))
            sorter.UpdateLayer();
    }

    public void UpdateLayer() => Refresh(always: false);

    public void ForcedUpdate()
    {
        // A new AdditionalOrder leaves the index as it was, so the early return in Refresh has to
        // be bypassed.
        Refresh(always: true);
        UpdateRestLayers();
    }

    /// <summary>
    /// Heights are compared the other way round: at equal priority Y 5 comes before Y 2, so Y 2
    /// gets the larger index and offset.
    /// </summary>
    public virtual int CompareTo(HeightLayerSorter? other) =>
        other is null ? 1
        : Priority != other.Priority ? Priority.CompareTo(other.Priority)
        : other.HeightPosition.CompareTo(HeightPosition);

    public override string ToString() => $"Height: {HeightPosition}, priority: {Priority}";

    protected override void OnActivated()
    {
        this.StartRoutine(WatchPosition());
        this.StartRoutine(WatchParams());
    }

    protected override void OnStarted()
    {
        Name = name;
        HeightPosition = transform.LocalPosition.Y;
        UpdateLayer();
        UpdateRestLayers();
    }

    protected override void OnDeactivated()
    {
        this.StopAllRoutines();
        Container.Remove(this);
        UpdateRestLayers();
    }

    protected override void OnDestroyed() => _defaultSpritesOrders.Release(node);

    void Refresh(bool always)
    {
        var index = 0;
        if (UsePrioritySorting)
        {
            index = Container.Update(this);
            _containerContainsThisSorter = true;
            if (index == _containerIndex && !always)
                return;
            _containerIndex = index;
        }
        else if (_containerContainsThisSorter)
        {
            Container.Remove(this);
            _containerContainsThisSorter = false;
            UpdateRestLayers();
        }
        CalculatedOreder = AdditionalOrder + OrderRangeBetweenIndexInContainer * index;
        if (node.IsAlive())
            Apply(node);
    }

    void Apply(SceneNode part)
    {
        _defaultSpritesOrders.Shift(part, CalculatedOreder);
        // A child with a sorter of its own is left out with its whole subtree, which that sorter
        // orders.
        foreach (var child in part.Children)
            if (child.Get<HeightLayerSorter>() is null)
                Apply(child);
    }

    IEnumerator WatchPosition()
    {
        while (true)
        {
            if (UsePrioritySorting && HeightPosition != transform.Position.Y)
            {
                Resettle();
                yield return Waits.Seconds(PositionUpdateTime);
            }
            yield return Waits.Seconds(PositionUpdateTime);
        }
    }

    // Only those that it passed on its way have a new place.
    void Resettle()
    {
        var from = Container.IndexOfItem(this);
        HeightPosition = transform.Position.Y;
        var to = Container.Update(this);
        _containerContainsThisSorter = true;
        if (from == to)
            return;
        var first = Math.Max(Math.Min(from, to), 0);
        // A move from 5 to 2 shifts places 2 to 5 only; a newcomer, with from at -1, shifts all
        // behind it, so the range runs to the end.
        var last = from < 0 ? Container.Count - 1 : Math.Max(from, to);
        foreach (var sorter in Container.Take(first..(last + 1)).ToList())
            sorter.UpdateLayer();
    }

    IEnumerator WatchParams()
    {
        // Writing the public fields triggers no update, so changes are found by comparing
        // snapshots.
        var known = (Priority, AdditionalOrder, UsePrioritySorting);
        while (true)
        {
            yield return Waits.Seconds(ParamsUpdateTime);
            if (known == (Priority, AdditionalOrder, UsePrioritySorting))
                continue;
            known = (Priority, AdditionalOrder, UsePrioritySorting);
            ForcedUpdate();
            yield return Waits.Seconds(ParamsUpdateTime);
        }
    }
}

/*
 * Lines up at least two distinct cells along one axis and carries an end cell to the other end
 * when the voyager enters a trigger. OnCreated checks the wiring, measures the cells, places them
 * from the first onwards and then sets the triggers near both ends. GoForward and GoBack share
 * Carry, which repeats the placing for one cell and moves the triggers along. Cells has to stay
 * ordered from back to front, since its ends decide what is carried and where the triggers go.
 */
using Scripts_Halvern.Extenders;

namespace Scripts_Halvern;

/// <summary>Makes a short row of scenery look endless, by carrying the piece behind a voyager round to its front.</summary>
public class EndlessRoad : Behaviour
{
    /// <summary>From back to front.</summary>
    internal SceneNode[] Cells = null!;
    internal SceneNode Voyager = null!;
    internal Trigger2D BackTrigger = null!;
    internal Trigger2D ForwardTrigger = null!;
    internal Axis3D DirectionAxis;

    /// <summary>The gap between neighbours; a negative one makes them overlap.</summary>
    internal float CellsOverlapping;

    /// <summary>How far inside the ends the triggers sit, in per cent of the road's length.</summary>
    internal int TrigerIntendPersents;
    internal float ForcelLocalTrigerShift;

    float _triggerBorderIntend;
    /// <summary>
    /// Measured once in OnCreated; a cell resized later still counts with its old size.
    /// </summary>
    Dictionary<SceneNode, Vector3> cellsAndTheirSizes = [];

    public event Action<SceneNode>? CellChangedPosition;

    public bool IsVoyager(SceneNode obj) => obj == Voyager;

    /// <summary>
    /// Sums the cells alone, without the gaps between them.
    /// </summary>
    public float GetAllCellsLenght(Axis3D lineUpAxis) =>
        cellsAndTheirSizes.Values.Sum(size => size.GetValueOfAxis(lineUpAxis));

    public void GoForward() => Carry(Cells[0], beside: Cells[^1], side: 1);

    public void GoBack() => Carry(Cells[^1], beside: Cells[0], side: -1);

    protected override void OnCreated()
    {
        Require(Cells is not null, "Cells aren't setted.");
        if (Cells!.Length < 2)
            throw new ArgumentException("Must be at least 2 parts of road.");
        Require(Cells.All(cell => cell.IsAlive()), "Cell isn't setted.");
        if (Cells.HasDuplicates())
            throw new ArgumentException("Duplicated cells");
        cellsAndTheirSizes = Cells.ToDictionary(cell => cell, cell => cell.GetBounds().Size.WithZ(0));
        _triggerBorderIntend =
            (GetAllCellsLenght(DirectionAxis) - CellsOverlapping * Cells.Length) * TrigerIntendPersents / 100;
        Require(Voyager.IsAlive(), "Voyager is NULL, nobody need your road.");
        Require(BackTrigger.IsAlive(), "BackTrigger is NULL, Voyager cannot move this way.");
        Require(ForwardTrigger.IsAlive(), "ForwardTrigger is NULL, Voyager cannot move this way.");

        // The first cell stays where the scene put it, and the others line up from there.
        for (var i = 1; i < Cells.Length; i++)
            Place(Cells[i], beside: Cells[i - 1], side: 1);
        PlaceTriggers();
        BackTrigger.TriggerEnter.Add(other =>
        {
            // Counts only an entry from the road's inner side, with the voyager still ahead of the
            // trigger and so heading for the back end.
            if (IsVoyager(other.node) && Along(Voyager) > Along(BackTrigger.node))
                GoBack();
        });
        ForwardTrigger.TriggerEnter.Add(other =>
        {
            if (IsVoyager(other.node) && Along(Voyager) < Along(ForwardTrigger.node))
                GoForward();
        });
    }

    static void Require(bool present, string complaint)
    {
        if (!present)
            throw new InvalidOperationException(complaint);
    }

    void Carry(SceneNode cell, SceneNode beside, int side)
    {
        Place(cell, beside, side);
        // The array must be turned before PlaceTriggers reads its ends; listeners are told last,
        // when the row is complete again.
        Cells.Shift(-side);
        PlaceTriggers();
        CellChangedPosition?.Invoke(cell);
    }

    /// <summary>
    /// Half of both cells plus the gap separates their centres: beside a cell 10 long at 0, one 6
    /// long with a gap of 1 goes to 5 + 3 + 1 = 9, or to -9 at the back.
    /// </summary>
    void Place(SceneNode cell, SceneNode beside, int side) =>
        cell.transform.Position = Beyond(beside, side * (Half(beside) + Half(cell) + CellsOverlapping));

    /// <summary>
    /// Both triggers sit inwards from the outer edges: with a first cell 10 long at 0, an inset of
    /// 3 and no shift, the back trigger lands at 3 - 5 = -2. The shift moves both the same way.
    /// </summary>
    void PlaceTriggers()
    {
        BackTrigger.transform.Position = Beyond(
            Cells[0],
            _triggerBorderIntend - Half(Cells[0]) + ForcelLocalTrigerShift
        );
        ForwardTrigger.transform.Position = Beyond(
            Cells[^1],
            Half(Cells[^1]) - _triggerBorderIntend + ForcelLocalTrigerShift
        );
    }

    Vector3 Beyond(SceneNode cell, float distance) => cell.transform.Position.AddToAxis(distance, DirectionAxis);

    float Half(SceneNode cell) => cellsAndTheirSizes[cell].GetValueOfAxis(DirectionAxis) / 2;

    float Along(SceneNode thing) => thing.transform.Position.GetValueOfAxis(DirectionAxis);
}

namespace Korvath;

/// <summary>The garland, which slides to the right and grows a piece at its left end whenever that end comes into view.</summary>
public class BlueGift_Garland : Behaviour
{
    const float StartBeyondEdge = 2.8f;
    const float RestartSpeed = 1.4f;
    const float BaseSpeed = 1;
    const float PeakSpeed = 8;
    const float Briskness = 7;
    const float FastestRaised = 4;

    public static BlueGift_Garland instance = null!;

    internal List<BlueGift_GarlandPart> list_HoldedGarlandPart = [];
    internal List<BlueGift_Item> list_HoldedItems = [];
    internal bool isMove;
    internal float speed = 1;

    /// <summary>Where the first shadow hangs when a garland begins: just beyond the left edge of the screen.</summary>
    internal Transform StartPos = null!;

    /// <summary>Where a hurried garland has brought a filled shadow once it may slow down again.</summary>
    internal Transform CenterPos = null!;

    Routine? speedRoutine;

    public static event Action<BlueGift_Item>? OnItemCreated;
    public static event Action? OnRestartReturnedBack;
    public static event Action? OnReadyForNewDrop;

    /// <summary>Hangs a new piece with a shadow of the toy at the left end, and gives the piece.</summary>
    public BlueGift_GarlandPart SetGarlandPart(BlueGift_GarlandPart part, BlueGift_Item toy)
    {
        var piece = part.node.Copy(node).Get<BlueGift_GarlandPart>()!;
        piece.node.Active = true;
        piece.transform.Position = GetPosition(piece);
        list_HoldedGarlandPart.Add(piece);

        var hook = piece.ItemPos;
        var shadow = toy.node.Copy(hook.Position, Quaternion.Identity, piece.node).Get<BlueGift_Item>()!;
        shadow.name = toy.name;
        shadow.node.Active = true;
        shadow.transform.LocalScale = hook.LocalScale;
        shadow.SetItemType(BlueGift_Item.ItemType.parent);
        shadow.SetAnimAppear(true);
        list_HoldedItems.Add(shadow);
        OnItemCreated?.Invoke(shadow);
        return piece;
    }

    public Vector3 GetPosition(BlueGift_GarlandPart piece)
    {
        piece.FindAnchors();
        if (list_HoldedGarlandPart.Count == 0)
            return StartPos.Position;
        var newest = list_HoldedGarlandPart[^1];
        newest.FindAnchors();
        var reach = Vector2.Distance(piece.transform.Position.XY, piece.rightPos.Position.XY);
        return new(newest.leftPos.Position.X - reach, 0, 0);
    }

    /// <summary>The toy after this one on the garland; the same one when there is none.</summary>
    public BlueGift_Item GetNextItem(BlueGift_Item item)
    {
        var index = list_HoldedItems.IndexOf(item);
        if (index < 0 || index == list_HoldedItems.Count - 1)
        {
            Logbook.Info("это была последняя игрушка в списке " + list_HoldedItems.Count);
            return item;
        }
        Logbook.Info("list_HoldedItems[i + 1] " + list_HoldedItems[index + 1].name);
        return list_HoldedItems[index + 1];
    }

    /// <summary>
    /// Hurries the garland until the shadow that the toy has filled reaches the end of the light, which brings the next
    /// shadow on, and then eases back to the base speed.
    /// </summary>
    public void SpeedUpToCenter(Transform toy)
    {
        Logbook.Info(toy.name + " _tr ");
        Drive(SpeedUp(toy.node.Get<DragGame_Child>()?.currentParentHoldMe?.transform ?? toy));
    }

    public void GameOverSlowDown() => Drive(SlowDown());

    public void IncrementSpeed()
    {
        if (speed < FastestRaised)
            speed += 0.1f;
    }

    public void Restart()
    {
        RestartClearHoldedItems();
        speedRoutine?.Stop();
        speed = RestartSpeed;
        this.StartRoutine(MoveBack());
    }

    public void RestartClearHoldedItems() => list_HoldedItems.Clear();

    protected override void OnCreated()
    {
        instance = this;
        StartPos = node.FindBelow("StartPos")!.transform;
        var left = Camera.Main!.ScreenToWorld(Vector2.Zero).X;
        StartPos.Position = new(left - StartBeyondEdge, 0, 0);
        CenterPos = World.Find("RightActualPos")!.transform;
    }

    protected override void OnFrame()
    {
        if (!isMove)
            return;
        transform.Position += Vector3.Transform(Vector3.UnitX, transform.Rotation) * speed * Clock.Delta;
        if (list_HoldedGarlandPart.Count > 0 && InView(list_HoldedGarlandPart[^1].InstReadyPos.Position))
            OnReadyForNewDrop?.Invoke();
    }

    /// <summary>Tells whether a point of the garland can be seen.</summary>
    static bool InView(Vector3 point)
    {
        var seen = Camera.Main!.WorldToViewport(point);
        return seen.X is > 0 and < 1 && seen.Y is > 0 and < 1 && seen.Z > 0;
    }

    void Drive(IEnumerator steps)
    {
        speedRoutine?.Stop();
        speedRoutine = this.StartRoutine(steps);
    }

    IEnumerator MoveBack()
    {
        isMove = false;
        while (transform.Position.X > 0.5f)
        {
            var step = Maths.Clamp01(2 * Clock.Delta);
            transform.Position = Maths.Lerp(transform.Position.XY, Vector2.Zero, step).WithZ(0);
            yield return null;
        }
        list_HoldedGarlandPart.ForEach(piece => piece.node.Destroy());
        list_HoldedGarlandPart.Clear();
        isMove = true;
        OnRestartReturnedBack?.Invoke();
    }

    IEnumerator SpeedUp(Transform shadow)
    {
        while (shadow.IsAlive() && shadow.Position.X < CenterPos.Position.X)
        {
            speed = Maths.Lerp(speed, PeakSpeed, Briskness * Clock.Delta);
            yield return null;
        }
        // Aimed a little below the base speed, so that the easing ends rather than creeping toward it for ever.
        while (speed > BaseSpeed)
        {
            speed = Maths.Lerp(speed, BaseSpeed - 0.1f, Briskness * Clock.Delta);
            yield return null;
        }
    }

    IEnumerator SlowDown()
    {
        while (speed > 0)
        {
            speed = Maths.Approach(speed, 0, Clock.Delta);
            yield return null;
        }
    }
}

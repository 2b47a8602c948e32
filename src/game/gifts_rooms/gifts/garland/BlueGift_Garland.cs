namespace Korvath;

/// <summary>The garland, which slides to the right and grows a piece at its left end whenever that end comes into view.</summary>
public class BlueGift_Garland : Behaviour
{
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

    /// <summary>The garland's own pace, to which it settles after a hurry; it rises a little as the child does well.</summary>
    internal float pace = BaseSpeed;

    /// <summary>Where the first shadow hangs when a garland begins; the scene places it.</summary>
    internal Transform StartPos = null!;

    /// <summary>Where the light begins: a hurried garland has slowed to its own pace by the time the next shadow is there.</summary>
    internal Transform LightStart = null!;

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
    /// Hurries the garland until the next shadow comes near the light, so that the child need not wait for it, and
    /// slows it in time for that shadow to pass the light at the garland's own pace.
    /// </summary>
    public void SpeedUpToLight(BlueGift_Item next) => Drive(SpeedUp(next.transform));

    public void GameOverSlowDown() => Drive(SlowDown());

    public void IncrementSpeed()
    {
        if (pace < FastestRaised)
            pace += 0.1f;
    }

    public void Restart()
    {
        RestartClearHoldedItems();
        speedRoutine?.Stop();
        speed = RestartSpeed;
        pace = BaseSpeed;
        this.StartRoutine(MoveBack());
    }

    public void RestartClearHoldedItems() => list_HoldedItems.Clear();

    protected override void OnCreated()
    {
        instance = this;
        StartPos = node.FindBelow("StartPos")!.transform;
        LightStart = World.Find("LeftActualPos")!.transform;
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
    internal static bool InView(Vector3 point)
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
        // The old pieces go out of sight at once, so that the garland can stand exactly where it began and the new
        // first shadow hangs where the scene put it.
        list_HoldedGarlandPart.ForEach(piece =>
        {
            piece.node.Active = false;
            piece.node.Destroy();
        });
        list_HoldedGarlandPart.Clear();
        transform.Position = Vector3.Zero;
        isMove = true;
        OnRestartReturnedBack?.Invoke();
    }

    IEnumerator SpeedUp(Transform shadow)
    {
        // Slowing down from a speed takes about speed / Briskness of the way, so the hurry ends that far before the light.
        while (shadow.IsAlive() && shadow.Position.X + speed / Briskness < LightStart.Position.X)
        {
            speed = Maths.Lerp(speed, PeakSpeed, Briskness * Clock.Delta);
            yield return null;
        }
        while (speed > pace)
        {
            speed = Maths.Lerp(speed, pace - 0.1f, Briskness * Clock.Delta);
            yield return null;
        }
        speed = pace;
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

/*
 * Moves a story character through routines and reports progress by events, which Hero passes to
 * the animator. A leg raises StartedWalk, where OnStartMove turns the character and starts the
 * animation; FinishedWalk leads to OnFinishMove, which ends it. The walks are iterators, so no
 * step is taken until a host runs the returned routine. The Walk and WalkAll families first call
 * Begin, which stops the routines running on this component.
 */
using Scripts_Halvern.Extenders;

namespace Scripts_Halvern;

/// <summary>Walks a story character at an even speed and turns it to face its way, in routines that the caller hosts.</summary>
public class WalkingBehavior : Behaviour
{
    const string Standing = "Stay";

    float _walkSpeed = 5;

    public event Action<bool>? PlayWalkingAnimation;
    public event Action<float>? SetWalkSpeedParameter;

    /// <summary>Raised at the start of each leg, with its target or, when the length is exactly 1, its direction.</summary>
    public event Action<Vector3>? StartedWalk;
    public event Action? FinishedWalk;

    public bool IsWalking { get; private set; }
    public string _status { get; private set; } = Standing;

    public float WalkSpeed
    {
        get => _walkSpeed;
        set
        {
            // A leg under way keeps the speed it was given at its start; WalkOnDirectionWhile uses
            // the new one from its next step.
            _walkSpeed = value;
            SetWalkSpeedParameter?.Invoke(value);
        }
    }

    /// <summary>Whether the character turns to the middle of the screen when a walk ends.</summary>
    public bool AllowAutoSetOpinionDirectionOnFinishMove
    {
        set
        {
            Action turn = SetOpinionDirectionAuto;
            // Switching on adds the turn once per call; switching off removes all copies, however
            // many were added.
            FinishedWalk = value ? FinishedWalk + turn : (Action?)Delegate.RemoveAll(FinishedWalk, turn);
        }
    }

    public void SetOpinionDirection(Direction direction) =>
        transform.Angles = new(0, direction == Direction.Left ? 180 : 0, 0);

    public void SetOpinionDirection(Vector3 targetPosition) => FaceAlong(targetPosition.X - transform.Position.X);

    /// <summary>
    /// Compares with the world point at mid-screen: a character at x = 3 with the middle at 0 faces
    /// left. Without a main camera it keeps its facing.
    /// </summary>
    public void SetOpinionDirectionAuto()
    {
        if (Camera.Main is { } camera)
            SetOpinionDirection(camera.ScreenToWorld(new Vector2(Display.Width / 2, 0)));
    }

    public IEnumerator WalkToDestination(Vector2 destination)
    {
        _status = $"WalkToDestination: {destination}";
        // Already there: the routine ends without raising StartedWalk or FinishedWalk.
        if (IsAt(destination))
            yield break;
        IsWalking = true;
        yield return Leg(destination);
        // Cleared before the event, so listeners see IsWalking false here, but still true when
        // Arrive raises it.
        IsWalking = false;
        FinishedWalk?.Invoke();
    }

    public IEnumerator Walk(Vector2 targetPos)
    {
        Begin($"Walk: {targetPos}");
        yield return WalkToDestination(targetPos);
    }

    public IEnumerator Walk(string distanationObjName)
    {
        // An unknown name only logs a warning, and the routine ends without walking.
        foreach (var marker in Markers([distanationObjName]))
            yield return Walk(marker);
    }

    public IEnumerator Walk(SceneNode distanationObj)
    {
        Begin($"Walk: {distanationObj.Name}");
        yield return WalkToDestination(distanationObj.transform.Position.XY);
    }

    /// <summary>Stops at every point.</summary>
    public IEnumerator WalkAll(params string[] distanationObjsName)
    {
        // This status is brief, as the walk to each marker found writes its own.
        Begin($"WalkAll: {distanationObjsName.ToStringAll()}");
        foreach (var marker in distanationObjsName)
            yield return Walk(marker);
    }

    /// <summary>
    /// Names are looked up as the walk reaches them, so a missing one is warned about and skipped
    /// in its turn.
    /// </summary>
    public IEnumerator WalkAllNonStop(string[] distanationObjsName) =>
        WalkThrough(Markers(distanationObjsName), distanationObjsName.ToStringAll());

    public IEnumerator WalkAllNonStop(SceneNode[] distanationObjs) =>
        WalkThrough(distanationObjs, distanationObjs.ToStringAll());

    /// <summary>
    /// Does not call Begin, so the caller must see to it that no other walk is moving the
    /// character.
    /// </summary>
    public IEnumerator WalkToObjByAxisWithSpeed(SceneNode objToWalk, Axis3D axis, float intend = 0)
    {
        _status = $"WalkToObjByAxisWithSpeed. obj: {objToWalk.Name} axis:{axis}";
        IsWalking = true;
        StartedWalk?.Invoke(transform.Position.GetDirectionVectorToPoint(objToWalk));
        yield return transform.MoveToObjByAxisWithSpeed(objToWalk, axis, WalkSpeed, intend);
        Arrive();
    }

    public IEnumerator WalkOnDirectionWhile(Vector3 direction, Func<bool> condition)
    {
        _status = $"WalkOnDirectionWhile {direction}";
        // Length 1 keeps the pace at WalkSpeed: (3, 4, 0) becomes (0.6, 0.8, 0). Zero is kept as
        // it is, since it has no length to divide by.
        direction = direction == Vector3.Zero ? direction : Vector3.Normalize(direction);
        IsWalking = true;
        StartedWalk?.Invoke(direction);
        // Tested before each step; if false at once, the character stays put but both events are
        // still raised.
        while (condition())
        {
            transform.Position += direction * WalkSpeed * Clock.Delta;
            yield return null;
        }
        Arrive();
    }

    /// <summary>
    /// Raises FinishedWalk even when no walk was under way.
    /// </summary>
    public void StopWalking()
    {
        this.StopAllRoutines();
        IsWalking = false;
        FinishedWalk?.Invoke();
    }

    /// <summary>
    /// IsWalking and the walking animation stay as they were, and no event is raised.
    /// </summary>
    public void StopMovingButNotAnimation() => this.StopAllRoutines();

    protected override void OnCreated()
    {
        StartedWalk += OnStartMove;
        // Subscribed before the automatic turn, so the animation stops first and the character
        // turns afterwards.
        FinishedWalk += OnFinishMove;
        AllowAutoSetOpinionDirectionOnFinishMove = true;
    }

    static IEnumerable<SceneNode> Markers(string[] names)
    {
        foreach (var marker in names)
            if (World.Find(marker) is { } found)
                yield return found;
            else
                Logbook.Warn($"There is no \"{marker}\" to walk to.");
    }

    IEnumerator WalkThrough(IEnumerable<SceneNode> markers, string description)
    {
        Begin($"WalkAllNonStop: {description}");
        IsWalking = true;
        // Markers already reached are passed over. FinishedWalk comes once, after the last, so the
        // animation runs on between legs.
        foreach (var marker in markers)
            if (!IsAt(marker.transform.Position.XY))
                yield return Leg(marker.transform.Position.XY);
        Arrive();
    }

    /// <summary>
    /// Not an iterator itself: the event is raised on the call, so the character has turned before
    /// the returned movement begins.
    /// </summary>
    IEnumerator Leg(Vector2 destination)
    {
        StartedWalk?.Invoke(destination.WithZ(0));
        return transform.MoveWithSpeed(destination, WalkSpeed);
    }

    void Begin(string status)
    {
        this.StopAllRoutines();
        _status = status;
    }

    void Arrive()
    {
        FinishedWalk?.Invoke();
        IsWalking = false;
    }

    /// <summary>
    /// Compares squares: 1e-10 stands for a distance of 0.00001.
    /// </summary>
    bool IsAt(Vector2 point) => Vector2.DistanceSquared(transform.Position.XY, point) < 1e-10f;

    /// <summary>
    /// Zero counts as right, so a walk straight up turns the character right.
    /// </summary>
    void FaceAlong(float x) => SetOpinionDirection(x < 0 ? Direction.Left : Direction.Right);

    // Normalising leaves a direction within rounding of length 1, not always on it.
    void OnStartMove(Vector3 direction)
    {
        PlayWalkingAnimation?.Invoke(true);
        // Length 1 means a direction: (-0.6, 0.8, 0) faces left by its sign. Otherwise it is a
        // point: (8, 0, 0) faces left for a character at x = 10.
        if (Maths.NearlyEqual(direction.Length(), 1))
            FaceAlong(direction.X);
        else
            SetOpinionDirection(direction);
    }

    void OnFinishMove()
    {
        _status = Standing;
        PlayWalkingAnimation?.Invoke(false);
    }
}

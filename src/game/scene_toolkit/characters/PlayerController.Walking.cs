/*
 * Walks the character straight to a point and then through the queued points, adjusting its size
 * on the way. The Walk overloads lead to Walk(Vector2), which clears the queue, resets the size
 * goal and sets walkNow; OnFrame then does the moving. Further points must therefore be queued
 * after Walk, not before it.
 */
namespace Korvath;

public partial class PlayerController
{
    public float walkSpeed = 4.5f;
    public List<WalkQueue> list_WalkQueue = [];
    public WalkAnimType currentWalkAnimType;
    public bool walkNow;
    public Vector2 targetPosition;
    public Vector2 targetPlayerSize;
    /// <summary>
    /// Above 0 it spreads the change of size over time; at 0 the goal size is applied at once.
    /// </summary>
    public float distanseForScale;

    public void Walk(string pointName)
    {
        // An unknown name changes nothing, so a walk under way goes on.
        if (World.Find(pointName) is { } point)
            Walk(point.transform.Position.XY);
    }

    /// <summary>Walks to a named point, growing or shrinking on the way.</summary>
    public void Walk(string pointName, float targetScale)
    {
        if (World.Find(pointName) is not { } point)
            return;
        Walk(point.transform.Position.XY);
        // Walk has just reset the goal to the default size, so factors do not pile up: 0.5 twice
        // still gives half the default.
        targetPlayerSize *= targetScale;
        distanseForScale = Vector2.Distance(transform.Position.XY, targetPosition);
    }

    public void Walk(float Xdistance, float Ydistance = 0) =>
        Walk(transform.Position.XY + new Vector2(Xdistance, Ydistance));

    public void Walk(Vector2 targetPos)
    {
        list_WalkQueue.Clear();
        targetPlayerSize = defaultPlayerSize.XY;
        HeadFor(targetPos);
        walkNow = true;
    }

    /// <summary>
    /// Stores where the point is now, not the node, and does not start a walk by itself.
    /// </summary>
    public void WalkAddQueue(string pointName)
    {
        if (World.Find(pointName) is { } point)
            list_WalkQueue.Add(new(point.transform.Position.XY, pointName));
    }

    public void WalkStop(WalkDirection direction = WalkDirection.none)
    {
        // Inverse turns the character round: an angle of 180 is not 0, so right is true and the
        // angle becomes 0.
        if (direction != WalkDirection.none)
            Face(
                right: direction == WalkDirection.inverse ? transform.Angles.Y != 0 : direction == WalkDirection.right
            );
        walkNow = false;
        // Every gait runs under "Walking", whatever flag of its own it has.
        animPlayer.SetBool("Walking", false);
        animPlayer.SetBool(currentWalkAnimType.ToString(), false);
    }

    public bool IsWalkingNow() => walkNow;

    /// <summary>Whether she looks to the right, as she does after walking that way.</summary>
    public bool FacesRight => transform.Angles.Y == 0;

    public void WalkSetWalkAnimType(WalkAnimType type)
    {
        // Kept so that WalkStop can clear the flag named after this gait.
        currentWalkAnimType = type;
        animPlayer.SetInt("WalkType", (int)type);
    }

    protected override void OnFrame()
    {
        if (!walkNow)
            return;
        animPlayer.SetBool("Walking", true);
        var place = Maths.Approach(transform.Position.XY, targetPosition, Clock.Delta * walkSpeed);
        transform.Position = place.WithZ(0);
        // The size changes by 1 / distanseForScale per second: a distance of 5 gives 0.2 of scale
        // a second.
        var size =
            distanseForScale > 0
                ? Maths.Approach(transform.LocalScale.XY, targetPlayerSize, Clock.Delta / distanseForScale)
                : targetPlayerSize;
        transform.LocalScale = size.WithZ(0);
        // An exact comparison works because Approach ends on the target itself.
        if (place != targetPosition)
            return;
        if (list_WalkQueue.Count > 0)
        {
            // walkNow stays true, so the next leg begins on the following frame without a stop.
            HeadFor(list_WalkQueue[0].targetPosition);
            list_WalkQueue.RemoveAt(0);
            return;
        }
        walkNow = false;
        animPlayer.SetBool("Walking", false);
    }

    void HeadFor(Vector2 target)
    {
        targetPosition = target;

        // A walk straight up or down, or to where she stands, leaves her looking the way she did.
        if (target.X != transform.Position.X)
            Face(right: target.X > transform.Position.X);
    }

    /// <summary>
    /// Left is a half turn about Y; FacesRight and WalkStop rely on right being exactly 0.
    /// </summary>
    void Face(bool right) => transform.Angles = new(0, right ? 0 : 180, 0);

    /// <summary>A point still to be walked to.</summary>
    public record WalkQueue(Vector2 targetPosition, string pointName);
}

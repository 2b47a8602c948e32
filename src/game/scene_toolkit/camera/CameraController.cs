/*
 * Moves the camera's node and changes its size a step at a time in OnLateFrame, by easing or at an
 * even pace. The setters only store values and return the controller, so calls can be chained;
 * nothing moves until AllowMove(true). The goal is the followed node's position while needFollow
 * is set, and posTarget otherwise.
 */
namespace Scripts_Halvern;

/// <summary>Whether the story camera eases out towards its target or goes there at an even pace.</summary>
public enum CameraMovementType
{
    lerp = 0,
    towards = 1,
}

/// <summary>The story camera: moves towards a point or after a node, and zooms towards a size.</summary>
public class CameraController : Behaviour
{
    public static CameraController instance = null!;

    internal bool moveAllowed;
    internal bool needFollow;
    internal Vector2 posTarget;
    internal Transform? trFollowFarget;
    internal float targetScale;
    internal float speedMove = 1;
    internal float speedScale = 1;
    internal CameraMovementType currentCameraMovementType;

    Camera curCamera = null!;
    bool isInMoveNow;

    public CameraController SetTarget(float _x, float _y) => SetTarget(new Vector2(_x, _y));

    public CameraController SetTarget(Vector2 _vec) => With(() => posTarget = _vec);

    /// <summary>Aims at where the transform is now; it is not followed.</summary>
    public CameraController SetTarget(Transform _tr) => SetTarget(_tr.Position.XY);

    /// <summary>
    /// An unknown name leaves the previous target in place, and the chain goes on.
    /// </summary>
    public CameraController SetTarget(string _targetName) =>
        World.Find(_targetName) is { } target ? SetTarget(target.transform) : this;

    public CameraController SetScale(float _sc) => With(() => targetScale = _sc);

    public CameraController AllowMove(bool _allowed) => With(() => moveAllowed = _allowed);

    public CameraController SetSpeedMove(float _speed) => With(() => speedMove = _speed);

    public CameraController SetSpeedScale(float _speed) => With(() => speedScale = _speed);

    /// <summary>
    /// Following takes precedence over posTarget until StopFollow; a SetTarget in between is only
    /// stored.
    /// </summary>
    public CameraController SetFollow(Transform _tr) => With(() => (trFollowFarget, needFollow) = (_tr, true));

    /// <summary>Lets the camera settle where the followed node is now.</summary>
    public void StopFollow()
    {
        // Needs an earlier SetFollow, as the position is read from the followed transform.
        posTarget = trFollowFarget!.Position.XY;
        needFollow = false;
    }

    public bool IsCameraInMoveNow() => isInMoveNow;

    public void SetCameraMovementType(CameraMovementType type) => currentCameraMovementType = type;

    protected override void OnCreated()
    {
        instance = this;
        curCamera = node.Get<Camera>()!;
        // Starting from the present size means no zoom until SetScale is called.
        targetScale = curCamera.Size;
    }

    protected override void OnLateFrame()
    {
        if (!moveAllowed || (needFollow && !trFollowFarget.IsAlive()))
            return;
        // Depth is held at -10, whatever depth the target has.
        var target = (needFollow ? trFollowFarget!.Position.XY : posTarget).WithZ(-10);
        // When easing, this is a share of the remaining gap; otherwise it is a distance. Speed 2
        // in a 0.02 s frame gives 4% of the gap, or 0.04 units.
        var move = Clock.Delta * speedMove;
        var zoom = Clock.Delta * speedScale;
        if (currentCameraMovementType == CameraMovementType.lerp)
        {
            transform.Position = Maths.Lerp(transform.Position, target, move);
            curCamera.Size = Maths.Lerp(curCamera.Size, targetScale, zoom);
        }
        else
        {
            transform.Position = Maths.Approach(transform.Position, target, move);
            curCamera.Size = Maths.Approach(curCamera.Size, targetScale, zoom);
        }
        // Easing only nears its goal, so within 0.1 counts as arrived. Zooming is not considered.
        isInMoveNow = Vector2.Distance(transform.Position.XY, target.XY) >= 0.1f;
    }

    CameraController With(Action change)
    {
        change();
        return this;
    }
}

namespace Scripts_Halvern;

/// <summary>The hint hand's clips, by their names.</summary>
public enum FingerAnimations
{
    Tap_Down,
    Tap,
    Tap_Up,
    Tap_Down_Idle,
    Idle,
    Zoom_In,
    Zoom_Out,
    Double_Tap,
    Tap_Scaling,
    Point_Up,
    Point_Down,
    Point_Left,
    Point_Right,
    Swipe_Up,
    Swipe_Down,
    Swipe_Left,
    Swipe_Right,
    Swipe_Up_Stationary,
    Swipe_Down_Stationary,
    Swipe_Left_Stationary,
    Swipe_Right_Stationary,
    Twist_ClockWise,
    Twist_AntiClockWise,
    Shake,
    Clean,
    Wipe,
    None,
}

/// <summary>The ways in which the hand can point or swipe.</summary>
public enum Directions
{
    Up,
    Down,
    Left,
    Right,
}

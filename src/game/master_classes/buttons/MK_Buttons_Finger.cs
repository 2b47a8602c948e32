/*
 * Plays a short hand animation when a snowflake hint is said, and again when the player presses
 * certain objects afterwards. MK_Buttons raises the hint event, which runs PlayFinger and sets
 * isglove_snowflake; OnFrame ignores presses until that flag is set.
 */
using Scripts_Halvern;

namespace Korvath;

/// <summary>A hand that shows, once, how a snowflake is taken from its tray and laid on the picture.</summary>
public class MK_Buttons_Finger : Behaviour
{
    static readonly Vector3 Tray = new(7.3f, -1, 0);

    internal bool isglove_snowflake;
    internal FingerTutorial? fingerTutorial;
    internal AnimationController _finger = null!;

    public void CheckSnowFlake() => isglove_snowflake = true;

    public void StopFingerTutorial() => fingerTutorial?.Stop();

    /// <summary>Taps the tray, then the middle of the picture, and goes.</summary>
    public void PlayFinger()
    {
        // Both moves take no time, so the hand jumps. It taps at the tray at 0 seconds, taps at
        // the origin at 2 and is hidden at 3.5.
        var hand = _finger.node.transform;
        var show = Tweens.Sequence();
        show.For(this);
        show.Call(() => _finger.SetAnimation(nameof(FingerAnimations.Idle), true));
        show.Append(hand.TweenMove(Tray, 0));
        show.Call(() => _finger.SetAnimation(nameof(FingerAnimations.Tap_Down), false));
        show.Interval(1).Call(() => _finger.AddAnimation(nameof(FingerAnimations.Idle), false, 0));
        show.Interval(1).Append(hand.TweenMove(Vector3.Zero, 0));
        show.Call(() =>
        {
            _finger.SetAnimation(nameof(FingerAnimations.Tap_Down), false);
            _finger.AddAnimation(nameof(FingerAnimations.Idle), false, 0);
        });
        show.Interval(1.5f).Call(() => _finger.node.Active = false);
    }

    protected override void OnActivated()
    {
        MK_Buttons.OnEndGame += StopFingerTutorial;
        MK_Buttons.OnGlove_snowflake += PlayFinger;
        MK_Buttons.OnGlove_snowflake += CheckSnowFlake;
    }

    protected override void OnDeactivated()
    {
        MK_Buttons.OnEndGame -= StopFingerTutorial;
        MK_Buttons.OnGlove_snowflake -= PlayFinger;
        MK_Buttons.OnGlove_snowflake -= CheckSnowFlake;
    }

    protected override void OnFrame()
    {
        // Nothing here clears the flag, so after the first hint every new press is examined.
        if (!Pointer.WentDown || !isglove_snowflake)
            return;
        var hit = Physics.FindAt<Collider>(Camera.Main!.ScreenToWorld(Pointer.Position).XY).FirstOrDefault();
        // Only the first collider found counts. A press on empty space gives null, which is not
        // equal to true, so nothing plays.
        if (hit?.node.Has<ObjectIdentifier>() == true)
            PlayFinger();
    }
}

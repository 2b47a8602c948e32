/*
 * Reads the lengths of the hand's clips once and keeps them in static properties, from which the
 * gestures take the running time of their tweens. Init must run before a gesture creates its
 * tween, since each length is 0 until then. The other helpers start clips on a TrackPlayer, end
 * tweens, and copy or shuffle collections without changing the caller's own.
 */
using Wyx;

namespace Scripts_Halvern;

/// <summary>Measures and sets the hint hand's clips.</summary>
public static class FingerUtils
{
    /// <summary>Seconds that stand for "until told otherwise".</summary>
    public const float INFINITY = 1000;

    /// <summary>
    /// Measured on Swipe_Up alone and used for a swipe in any direction, so the other swipe clips
    /// have to be as long for their loops to keep step with the tween.
    /// </summary>
    public static float SWIPE_ANIM_LEENGTH { get; private set; }
    public static float TAP_ANIM_LENGTH { get; private set; }
    public static float TAP_DOWN_ANIM_LENGTH { get; private set; }
    public static float TAP_UP_ANIM_LENGTH { get; private set; }
    public static float SHAKE_ANIM_LENGTH { get; private set; }
    public static float ZOOM_ANIM_LENGTH { get; private set; }
    public static float DOUBLE_TAP_ANIM_LENGTH { get; private set; }
    public static float TWIST_ANIM_LENGTH { get; private set; }
    public static float POINT_ANIM_LENGTH { get; private set; }
    public static float WIPE_ANIM_LENGTH { get; private set; }

    public static void Init(ClipSet? clips)
    {
        SWIPE_ANIM_LEENGTH = GetAnimLength(clips, "Swipe_Up");
        TAP_ANIM_LENGTH = GetAnimLength(clips, "Tap");
        TAP_DOWN_ANIM_LENGTH = GetAnimLength(clips, "Tap_Down");
        TAP_UP_ANIM_LENGTH = GetAnimLength(clips, "Tap_Up");
        SHAKE_ANIM_LENGTH = GetAnimLength(clips, "Shake");
        ZOOM_ANIM_LENGTH = GetAnimLength(clips, "Zoom_In");
        DOUBLE_TAP_ANIM_LENGTH = GetAnimLength(clips, "Double_Tap");
        TWIST_ANIM_LENGTH = GetAnimLength(clips, "Twist_ClockWise");
        POINT_ANIM_LENGTH = GetAnimLength(clips, "Point_Up");
        WIPE_ANIM_LENGTH = GetAnimLength(clips, "Wipe");
    }

    public static float GetAnimLength(ClipSet? clips, string clipName)
    {
        // A null set is logged, while a clip that is not found is passed over in silence; both
        // give 0, which leaves a timed step no time to show.
        if (clips is null)
            Logbook.Error("Finger Manager Is Not Initialised. Call  \"FingerManager.Init()\" in the main thread once");
        return clips?.Find(clipName)?.Length ?? 0;
    }

    /// <summary>Plays one clip and then, unless it is empty, a second; only the last one loops.</summary>
    public static void SetSkeletonAnimation(
        TrackPlayer? skeleton,
        string clip1,
        string clip2,
        bool delay,
        float delayFrom,
        float delayTo,
        bool loop
    )
    {
        // The delayed call comes back through this check, because the player may have gone while
        // it waited.
        if (!skeleton.IsAlive())
            Logbook.Info("SetAnimation: Anim is null");
        else if (delay)
            Tweens.Delay(
                Dice.Range(delayFrom, delayTo),
                () => SetSkeletonAnimation(skeleton, clip1, clip2, false, 0, 0, false)
            );
        else if (!string.IsNullOrEmpty(clip1))
        {
            // With "Tap_Down", "Tap_Down_Idle" and loop set, the first is played once and the
            // second is queued to repeat.
            skeleton.Set(clip1, loop && string.IsNullOrEmpty(clip2));
            if (!string.IsNullOrEmpty(clip2))
                skeleton.Queue(clip2, loop);
        }
    }

    public static void SetAnimationAtRandomFrame(TrackPlayer state, int track, string clip, bool loop)
    {
        // Set may give no playhead, and then nothing is moved. Otherwise the clip starts somewhere
        // between 0 and its length, so players given the same clip together do not move in step.
        if (state.Set(clip, loop, track) is { } playhead)
            playhead.Time = Dice.Range(0, playhead.Clip.Length);
    }

    public static T[] Copy<T>(T[] array) => CopyArray(array);

    public static List<T> Copy<T>(List<T> list) => CopyList(list);

    /// <summary>
    /// A new array around the same elements; Drag and DragNDrop keep such a copy so that later
    /// changes to the caller's array do not alter their path.
    /// </summary>
    public static T[] CopyArray<T>(T[] array) => [.. array];

    public static List<T> CopyList<T>(List<T> list) => [.. list];

    public static List<T> Shuffle<T>(List<T> list) => [.. Shuffle(list.ToArray())];

    public static T[] Shuffle<T>(T[] array)
    {
        var copy = Copy(array);
        // Works on the copy, so the caller's array keeps its order.
        Utils.ShuffleThis(copy);
        return copy;
    }

    public static void KillAndClear(Tween? tween) => tween?.Kill();

    /// <summary>
    /// Unlike the tween overload, this asks for completion as well; in both, the caller's variable
    /// keeps its reference.
    /// </summary>
    public static void KillAndClear(TweenSequence? sequence) => sequence?.Kill(complete: true);
}

/*
 * Passes calls on to one shared speaker, created under the GameManager's node on first use and
 * again once the old one is no longer alive. The Talk methods return routines, so nothing is said
 * until the caller runs them.
 */
using Scripts_Halvern.Extenders;
using Scripts_Halvern.ScenesManagment;

namespace Scripts_Halvern;

/// <summary>The speaker that belongs to no scene, and falls silent before each switch of the story.</summary>
public static class Narrator
{
    static SoundBehavior? _instance;

    /// <summary>
    /// Even a query such as IsTalking goes through here and may create the speaker.
    /// </summary>
    public static SoundBehavior Instance => _instance.IsAlive() ? _instance : Create();

    public static bool IsTalking => Instance.IsTalking;

    public static IEnumerator Talk(string clipName) => Instance.TalkWithNoAnimation(clipName);

    public static IEnumerator Talk(string[] clipsNames) => Instance.Talk(clipsNames);

    public static void StopTalking() => Instance.StopTalking();

    static SoundBehavior Create()
    {
        _instance = GameManager.Instance.transform.CreateChild("Narrator").Add<SoundBehavior>();
        ScenesFSM.BeforeReleaseScene += _ =>
        {
            Logbook.Info("<color=blue>Narrator StopTalking</color>");
            StopTalking();
        };
        return _instance;
    }
}

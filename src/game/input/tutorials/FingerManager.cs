/*
 * Keeps a pool of hands copied from one template, and a list of hints that can be stopped
 * together. GetAvaliableFinger reserves a hand, which can be lent again after its Release. Init
 * runs before any copy is made.
 */
namespace Scripts_Halvern;

/// <summary>Lends out hint hands, making more when all are taken.</summary>
public static class FingerManager
{
    public const string TemplatePath = "FingerTutorial/Prefabs/FingerPrefab";

    static readonly List<Finger> fingerList = [];
    static readonly List<FingerTutorial?> allTutorials = [];
    static SceneNode? template;

    /// <summary>Loads the template and measures its clips, once.</summary>
    public static SceneNode Init()
    {
        if (template is null)
        {
            template = Resources.Load<SceneNode>(TemplatePath);
            FingerUtils.Init(template?.Get<Finger>()?.skeleton.Clips);
        }
        return template ?? throw new InvalidOperationException($"There is no hint hand at \"{TemplatePath}\".");
    }

    public static Finger GetAvaliableFinger()
    {
        // Hands go with their scene.
        fingerList.RemoveAll(finger => !finger.IsAlive());
        var free = fingerList.Find(finger => finger.isAvaliable) ?? CreateNewFinger();
        free.Ocupy();
        // A returned hand still has the last hint's look, so the template's is put back before
        // lending.
        FingerLook.Of(Init().Get<Finger>()!).Apply(free);
        return free;
    }

    public static Finger CreateNewFinger()
    {
        var finger = Init().Copy().Get<Finger>()!;
        fingerList.Add(finger);
        // Release hides the new hand but also marks it free, so Ocupy must follow to keep it
        // reserved.
        finger.Release();
        finger.Ocupy();
        return finger;
    }

    public static void Add(FingerTutorial? tutorial) => allTutorials.Add(tutorial);

    public static void KillAll()
    {
        // Stop must not lead to Add, since ForEach throws if the list changes meanwhile.
        allTutorials.ForEach(tutorial => tutorial?.Stop());
        allTutorials.Clear();
    }
}

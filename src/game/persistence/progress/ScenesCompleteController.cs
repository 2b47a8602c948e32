using Wyx;

/// <summary>Remembers which scenes were completed; each master class of the queue unlocks the next.</summary>
public class ScenesCompleteController : Behaviour
{
    static readonly List<Scenes> list_MKQueue =
    [
        Scenes.MK_GoldenFingers,
        Scenes.MK_Animals,
        Scenes.MK_Houses,
        Scenes.MK_Balls,
        Scenes.MK_Birds,
        Scenes.MK_Wreath,
        Scenes.MK_Cookie,
        Scenes.MK_Socks,
        Scenes.MK_Glove,
        Scenes.MK_Buttons,
    ];

    public static void SaveLevelCompleted(Scenes scene)
    {
        Preferences.SetInt(KeyOf(scene), 1);
        NextFrameCall.SavePrefs();
    }

    /// <summary>Takes the mark back, for a toy that could not be saved after all.</summary>
    public static void ForgetLevelCompleted(Scenes scene) => Preferences.Delete(KeyOf(scene));

    /// <summary>Reads the mark without unlocking anything.</summary>
    public static bool IsMarked(Scenes scene) => Preferences.GetInt(KeyOf(scene)) == 1;

    public static void UnlockFirstTwo() => SaveLevelCompleted(list_MKQueue[0]);

    public static bool IsLevelCompleted(Scenes scene)
    {
        if (!IsMarked(list_MKQueue[0]))
            UnlockFirstTwo();
        return IsMarked(scene);
    }

    public static bool IsLevelUnlocked(Scenes scene) =>
        GetQueueIndex(scene) switch
        {
            < 0 => false,
            0 => true,
            var index => IsLevelCompleted(list_MKQueue[index - 1]),
        };

    public static int GetQueueIndex(Scenes scene) => list_MKQueue.IndexOf(scene);

    static string KeyOf(Scenes scene) => $"{scene}completed";
}

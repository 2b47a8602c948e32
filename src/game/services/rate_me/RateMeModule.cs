using Wyx;
using Wyx.Audio;

namespace RateMePlugin;

/// <summary>Where the rating dialogue is: hidden, a scene of its own, or a canvas over the current scene.</summary>
public enum DialogState
{
    Hide = 0,
    ShowWithScene = 1,
    ShowTemplateOnly = 2,
}

/// <summary>Keeps the rating dialogue's lifetime counters and state, and answers its stars and buttons.</summary>
public static partial class RateMeModule
{
    public const string prefCloseCountKey = "RateMeModule:closed";
    public const string prefNegativeCountKey = "RateMeModule:negative";
    public const string prefPositiveCountKey = "RateMeModule:positive";
    public const string resourcesFolderName = "RateMeModuleRes/";
    public const int blockDialogAfterNegativeReviewLimit = 2;
    public const int blockDialogAfterCloseLimit = 3;

    /// <summary>How long a positive star waits for another press before it counts by itself.</summary>
    const float AutoConfirmDelay = 1;

    static int countOfCloseDialog;
    static int countOfNegativeReview;
    static int countOfPositiveReview;
    static float dialogInterval = 60;
    static float lastDialogTime;
    static DialogState dialogState = DialogState.Hide;
    static PlayingSound activeSound = PlayingSound.Empty;
    static Routine? delayToAutoReciew;
    static bool positive;

    /// <summary>The dialogue has been answered in this showing; it takes no second answer until it shows again.</summary>
    static bool answered;

    internal static SceneNode? rate_me_panel;

    /// <summary>The dialogue was closed; the argument says whether the rating was positive.</summary>
    public static event Action<bool>? OnCloseDialogue;

    // Read once: deleting the preferences while the game runs shows only at the next start.
    static RateMeModule()
    {
        countOfCloseDialog = Preferences.GetInt(prefCloseCountKey);
        countOfNegativeReview = Preferences.GetInt(prefNegativeCountKey);
        countOfPositiveReview = Preferences.GetInt(prefPositiveCountKey);
        RateButtonScript.OnRateClicked += OnRateButtonClicked;
        CloseButton.OnClose += OnDialogClosed;
        StarScript.OnStarClicked += OnRateStarClicked;
    }

    public static bool IsValidEvaluation() =>
        countOfPositiveReview <= 0
        && countOfNegativeReview < blockDialogAfterNegativeReviewLimit
        && countOfCloseDialog < blockDialogAfterCloseLimit;

    public static bool CanShow(float t) => IsOnline() && t > lastDialogTime && IsValidEvaluation();

    public static bool IsVisible() => dialogState != DialogState.Hide;

    public static bool IsOnline() => Host.IsNetworkReachable;

    public static bool SetDialogueState(DialogState state)
    {
        if (!Host.IsMobile && !Utils.isEditor)
            return false;
        if (state != DialogState.Hide)
        {
            (positive, answered) = (false, false);
            if (state == DialogState.ShowTemplateOnly)
            {
                LoadTemplate();
                if (!rate_me_panel.IsAlive())
                    return false;
                rate_me_panel.Active = true;
            }
            dialogState = state;
            return true;
        }

        if (IsVisible())
            lastDialogTime = Clock.Time + dialogInterval;
        PlaySound(false);
        if (dialogState == DialogState.ShowTemplateOnly && rate_me_panel.IsAlive())
            rate_me_panel.Active = false;
        dialogState = DialogState.Hide;
        return false;
    }

    /// <summary>Only records the state for a scene; loading "RateMeScene" is the caller's business.</summary>
    public static bool ShowDialogue(bool show, bool ignoreInternalDelay, bool load_scene)
    {
        if (!show)
            return SetDialogueState(DialogState.Hide);
        if (ignoreInternalDelay || CanShow(Clock.Time))
            return SetDialogueState(load_scene ? DialogState.ShowWithScene : DialogState.ShowTemplateOnly);
        return false;
    }

    public static void SetInterval(float delay) => dialogInterval = delay;

    public static void SetIntervalNotScene(float delay) => dialogInterval = delay;

    public static void RateApplication() => InAppReview.Launch(null);

    public static void PlaySound(bool play)
    {
        activeSound.Stop();
        activeSound = PlayingSound.Empty;
        if (play)
            activeSound = AudioControllerBase.Play(GetLocalisedAudio()).Group(AudioGroupSettings.VOICE).Start();
    }

    /// <summary>Writes a counter and has the preferences saved in the next frame.</summary>
    public static void SaveCountForKey(string key, int value)
    {
        Preferences.SetInt(key, value);
        NextFrameCall.SavePrefs();
    }

    /// <summary>A rate button that ignores the stars always rates positively.</summary>
    internal static void ForcePositive() => positive = true;

    /// <summary>A new showing has begun, so the dialogue takes an answer again.</summary>
    internal static void BeginShowing() => (positive, answered) = (false, false);

    static void OnRateStarClicked(bool isPositive, float x)
    {
        if (answered)
            return;
        positive = isPositive;
        StopAutoConfirmation();
        if (isPositive)
            delayToAutoReciew = DelayedCallHandler.Invoke(null, OnRateButtonClicked, AutoConfirmDelay, realtime: true);
    }

    static void OnRateButtonClicked()
    {
        StopAutoConfirmation();
        // The please-wait panel gives way to a tap, and must not let a second rating through.
        if (answered)
            return;
        answered = true;
        if (positive)
        {
            SaveCountForKey(prefPositiveCountKey, ++countOfPositiveReview);
            InAppReview.Launch(OnReviewCompleted);
        }
        else
        {
            SaveCountForKey(prefNegativeCountKey, ++countOfNegativeReview);
            OnReviewCompleted();
        }
    }

    static void OnDialogClosed()
    {
        if (answered)
            return;
        // A positive star whose own confirmation has not come yet: closing confirms it.
        if (positive)
        {
            OnRateButtonClicked();
            return;
        }
        answered = true;
        SaveCountForKey(prefCloseCountKey, ++countOfCloseDialog);
        OnReviewCompleted();
    }

    static void OnReviewCompleted()
    {
        SetDialogueState(DialogState.Hide);
        if (OnCloseDialogue is { } listeners)
            listeners(positive);
        else
        {
            // Opened with no offer behind it, the dialogue has nowhere to go back to.
            SceneLoaderBase.SwitchToScene(SceneLoaderBase.first_scene, -1);
        }
    }

    static void StopAutoConfirmation()
    {
        DelayedCallHandler.StopDelayedCall(delayToAutoReciew);
        delayToAutoReciew = null;
    }
}

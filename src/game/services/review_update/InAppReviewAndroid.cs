namespace Wyx;

/// <summary>One review request: keeps the please-wait panel up until the flow answers, then calls back on the frame thread.</summary>
public sealed class InAppReviewAndroid(Action? callback)
{
    WarningPanel? progressPanel;

    public void launch()
    {
        progressPanel = WarningPanel.ShowPleaseWait(true, true);
        try
        {
            InAppReview.platform.Launch(this);
        }
        catch (Exception e)
        {
            WyxDebug.SceneLoader.Exception("Launch In-App review failed", e);
            onFailed();
        }
    }

    // The answers may come on the review flow's own thread, so they only queue work for the frame thread.
    public void onFailed()
    {
        NextFrameCall.Add(InAppReview.OpenBrowser);
        onComplete();
    }

    public void onComplete()
    {
        NextFrameCall.Add(() => progressPanel?.HideMessage());
        if (callback is not null)
            NextFrameCall.Add(callback);
    }
}

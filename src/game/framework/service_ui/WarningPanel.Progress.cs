/*
 * Drives the progress indicator, either endlessly or at a set value, and the blinking of the
 * picture. The endless fill and the blinking both run as routines on the panel, and
 * endless_process_enabled tells OnVisibilityChanged to start the fill again. StopEndlessProgress
 * stops all the panel's routines, so blinking ends with it.
 */
namespace Wyx;

public partial class WarningPanel
{
    public WarningPanel SetEndlessProgress(bool with_rotation)
    {
        if (endless_process_enabled || process_indicator is null)
            return this;
        Reveal(process_indicator);
        if (with_rotation)
            process_indicator.node.Add<EndlessRotation>();
        // Set even when the node is inactive and no routine starts below; OnVisibilityChanged then
        // starts it once the panel appears.
        endless_process_enabled = true;
        if (node.ActiveInTree)
            this.StartRoutine(EndlessIndicatorAction(process_indicator));
        return this;
    }

    public void SetProgress(float percent) =>
        Dress(() =>
            CatchedException.Guard(
                "Warning Panel progress",
                () =>
                {
                    StopEndlessProgress();
                    Reveal(process_indicator!).Fill = percent;
                }
            )
        );

    public void HideProgressIndicator()
    {
        if (endless_process_enabled)
            StopEndlessProgress();
        process_indicator?.node.Active = false;
    }

    public void SetEndlessImageBlinking() =>
        Dress(() =>
            this.StartRoutine(
                new DoSmoothInstruction(image.Alpha, image.Alpha == 1 ? 0.25f : 1, 1, alpha => image.Alpha = alpha)
                    .SetUnscaleTime()
                    .SetLoop(-1, likeYoyo: true)
            )
        );

    // Mirrored at each turn, the bar seems to run on instead of back.
    static IEnumerator EndlessIndicatorAction(Image fillImage)
    {
        for (var second = (int)Clock.RealTime; ; )
        {
            // The fill rises and falls over two seconds: 0 at 0 s, 0.5 at 0.5 s, 1 at 1 s, 0.5 at
            // 1.5 s.
            fillImage.Fill = 1 - Math.Abs(Clock.RealTime % 2 - 1);
            if (second != (int)Clock.RealTime)
                fillImage.transform.LocalScale = new(-fillImage.transform.LocalScale.X, 1, 1);
            second = (int)Clock.RealTime;
            yield return null;
        }
    }

    void StopEndlessProgress()
    {
        process_indicator?.node.Get<EndlessRotation>()?.DestroyComponent();
        this.StopAllRoutines();
        endless_process_enabled = false;
    }
}

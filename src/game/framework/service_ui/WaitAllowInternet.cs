/*
 * Each MoveNext compares the network's state with the one before and returns false once the wait
 * is over. Mobile data is enough only while isUseWiFiOnly is false, a static flag that the answer
 * to the question panel sets for later waits too. IsStillWaitReachable returning false ends the
 * wait without a network.
 */
using static Wyx.Languages;

namespace Wyx;

/// <summary>A routine that waits for a network that the player allows, and says so in a panel meanwhile.</summary>
public sealed class WaitAllowInternet(Func<bool>? IsStillWaitReachable = null, Func<bool>? isDisplayDialog = null)
    : IEnumerator
{
    public static bool isUseWiFiOnly;

    bool? wasReachable;
    WarningPanel? panel;

    public object? Current => null;

    internal static string WaitingText =>
        RussianOrEnglish("Ожидание сетевого подключения", "Waiting for network connection");

    public bool MoveNext()
    {
        var reachable = Host.IsNetworkReachable;
        var isOver = (reachable && !(Host.IsOnMobileData && isUseWiFiOnly)) || IsStillWaitReachable?.Invoke() == false;
        // A panel needs two polls in a row with the same reachability: the first poll, with
        // wasReachable still null, only records it. A change closes the panel, so that the next
        // poll can open the kind that fits.
        if (isOver || reachable != wasReachable || isDisplayDialog?.Invoke() == false)
            CloseDialog();
        else
            panel ??= reachable
                ? AskAboutMobileData()
                : WarningPanel.Show(WaitingText, layer_above_fade: true).SetEndlessProgress(with_rotation: true);
        wasReachable = reachable;
        return !isOver;
    }

    public void Reset() => wasReachable = null;

    static WarningPanel AskAboutMobileData()
    {
        var question = WarningPanel.Show(
            RussianOrEnglish("Рекомендуется использовать только сеть WiFi", "Recommended to use WiFi only"),
            layer_above_fade: true
        );
        return question
            .SetToggle(RussianOrEnglish("Использовать WiFi сеть", "Using WiFi only"), null, true)
            .OnAccept(() => question.TryGetToggleValue(out isUseWiFiOnly))
            .OnCancel(() => isUseWiFiOnly = false);
    }

    void CloseDialog()
    {
        panel.OrNull()?.HideMessage();
        panel = null;
    }
}

/*
 * Builds ready-made panels by calling Show and then chaining setters onto the panel it returns.
 * Texts are picked at the moment of the call, so a panel that is already open keeps its language.
 * Callers can chain further setters onto the result.
 */
using static Wyx.Languages;

namespace Wyx;

public partial class WarningPanel
{
    static string PleaseWait =>
        GetLanguage() switch
        {
            Language.Arabic => "ارجوك انتظر",
            Language.Chinese => "请耐心等待",
            Language.French => "S'il vous plaît, attendez",
            Language.German => "Warten Sie mal",
            Language.Italian => "Attendere prego",
            Language.Polish => "Proszę czekać",
            Language.Portuguese => "Por favor aguarde",
            Language.Russian => "Пожалуйста, подождите",
            Language.Spanish => "Por favor espera",
            _ => "Please wait",
        };

    /// <summary>
    /// externalLink is handed on as isOrderedView. OnFadeClick(null) brings no action of its own
    /// but does add HideMessage, so a tap beside the message closes this panel.
    /// </summary>
    public static WarningPanel ShowPleaseWait(bool layer_above_fade = false, bool externalLink = true) =>
        Show(PleaseWait, layer_above_fade, externalLink).SetEndlessProgress(with_rotation: true).OnFadeClick(null);

    /// <summary>
    /// Sets no message. A tap on the picture raises the accept button's clicks, so chain OnAccept
    /// to react to it.
    /// </summary>
    public static WarningPanel ShowNoConnection(bool layer_above_fade = false, bool isOrderedView = true) =>
        Show(layer_above_fade, isOrderedView).SetImage(Resources.Load<Sprite>("Nointernet"), isBlinking: true);

    /// <summary>Never piles onto a panel that is open already.</summary>
    public static WarningPanel ShowWarningTryLater(bool layer_above_fade = false, bool isOrderedView = true) =>
        agent
        ?? Show(
            RussianOrEnglish(
                "Ой, что-то сломалось. Пожалуйста, повторите попытку позже.",
                "Oh, something broken. Please try again later."
            ),
            layer_above_fade,
            isOrderedView
        );

    public static WarningPanel ShowUpdateApplication()
    {
        var shown = Show(RussianOrEnglish("Пожалуйста, обновите игру!", "Please update!"), layer_above_fade: true);
        // Accepting does not close by itself because OnAcceptUpdate decides: on Android it opens
        // the store and leaves the panel up, elsewhere it hides the panel.
        return shown
            .SetTitle(RussianOrEnglish("Вышло важное обновление!", "Update is available!"))
            .OnAccept(shown.OnAcceptUpdate, close_on_accept: false);
    }

    public void OnAcceptUpdate()
    {
        if (Host.Platform == HostPlatform.Android)
            Links.Open(ConstSettings.GetApplicationMarketURL());
        else
            HideMessage();
    }
}

using Korvath;
using Scripts_Halvern.Extenders;

namespace Scripts_Halvern;

/// <summary>A black overlay that outlives scenes; once faded in, it stays and blocks the pointer until it is raised.</summary>
public class ScreenDarker
{
    static ScreenDarker? instance;

    readonly SceneNode _source;
    readonly Canvas _souceCanvas;
    readonly Image _darkImage;

    ScreenDarker()
    {
        _source = GameManager.Instance.transform.CreateChild("ScreenDarker");
        _souceCanvas = _source.Add<Canvas>();
        _souceCanvas.Distance = 1;
        _souceCanvas.Fit = CanvasFit.Width;
        _darkImage = _source.Add<Image>();
        _darkImage.Color = new(0, 0, 0, 0);
        _source.Active = false;
    }

    public static ScreenDarker Instance => instance ??= new();

    public static void FadeScreen(float seconds) => GameManager.Instance.StartRoutine(FadeScreenCor(seconds));

    public static void RiseScreen(float seconds) => GameManager.Instance.StartRoutine(RiseScreenCor(seconds));

    public static IEnumerator FadeScreenCor(float seconds) => Instance.FadeTo(1, seconds);

    public static IEnumerator RiseScreenCor(float seconds) => Instance.FadeTo(0, seconds);

    IEnumerator FadeTo(float alpha, float seconds)
    {
        // The camera of the last fade may have gone with its scene.
        _souceCanvas.ShowBeforeMainCamera(order: 10000);
        _source.Active = true;
        yield return _darkImage.TransparencyOverSeconds(alpha, seconds);
        _source.Active = alpha > 0;
    }
}

namespace Wyx;

/// <summary>Opens the developer menu after a quick series of taps on its object, and only for those who know its code.</summary>
public partial class HiddenInformation : Behaviour, IClickListener
{
    const float SeriesTime = 8;

    /// <summary>Set each time a menu window is built.</summary>
    public static bool isOpened;

    /// <summary>Taps are counted only while set.</summary>
    internal bool active = true;

    internal int clicksInRow;

    IEnumerator? clearing;

    /// <summary>Raised while the control lines are built, with their vertical group.</summary>
    public static event Action<UiRect>? onCreateGUI;

    /// <summary>The code that the gate expects; while it is not four digits there is no menu to open.</summary>
    public static string passValue => WyxSettings.settings.developer_menu_code;

    static bool HasCode => passValue is { Length: 4 } code && code.All(char.IsAsciiDigit);

    // The development environment needs fewer taps and no code.
    static int TapsToOpen => Utils.isEditor ? 3 : 5;

    void IClickListener.OnClick(PointerEvent pointer) => Tap();

    /// <summary>One tap of the series.</summary>
    public void Tap()
    {
        if (!active || !(HasCode || Utils.isEditor))
            return;
        if (clicksInRow == 0)
            this.StartRoutine(clearing = ClearAfterSeries());
        if (++clicksInRow <= TapsToOpen)
            return;
        this.StopRoutine(clearing);
        clicksInRow = 0;
        ShowAccessWindow();
    }

    public void ClearCountClicks() => clicksInRow = 0;

    IEnumerator ClearAfterSeries()
    {
        yield return Waits.Seconds(SeriesTime);
        ClearCountClicks();
    }
}

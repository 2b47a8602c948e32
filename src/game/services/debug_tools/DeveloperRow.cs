namespace Scripts_Halvern.Debuging;

/// <summary>
/// Where the developers' buttons and readings stand, so that none of them lies over anything that a scene lets the
/// child tap, whatever the scene and wherever the map has been panned to. Along the top edge, between the corner
/// buttons, the rooms' two tabs and the trays that hang from the top, runs a strip that no scene uses: the console's
/// button, the scene column's button and the frame counter's two readings stand there one after another, each as wide
/// as its words. The preference eraser stands apart, in the gap right of the left corner button and under the test
/// overlay's facts, so that no tap meant for a neighbour erases everything.
/// </summary>
internal static class DeveloperRow
{
    public const int Console = 0;
    public const int Scenes = 1;
    public const int Fps = 2;
    public const int MinFps = 3;

    // From the right of the rooms' tabs, in fractions of the width; the last reading ends before a craft's trash button.
    const float Left = 0.415f;
    const float Gap = 0.005f;

    // The widest words that each place must hold; a reading keeps room for a frame rate of three figures.
    static readonly string[] Words = ["Console", "S\\H ScenesControllers", "FPS: 888.8", "MIN: 888.8"];

    static GuiStyle? style;
    static float styledFor;

    /// <summary>The letters of the row: small enough for the strip's height, and as large at every display size.</summary>
    public static GuiStyle Style
    {
        get
        {
            if (style is null || styledFor != Display.Height)
            {
                style = new(Gui.Skin.Button) { FontSize = MathF.Round(0.024f * Display.Height) };
                styledFor = Display.Height;
            }
            return style;
        }
    }

    /// <summary>The place of one of the row's controls.</summary>
    public static Rect Place(int slot)
    {
        var (w, h) = (Display.Width, Display.Height);
        var x = Left * w;
        for (var before = 0; before < slot; before++)
            x += Style.CalcSize(Words[before]).X + Gap * w;
        return new(x, 0.004f * h, Style.CalcSize(Words[slot]).X, 0.042f * h);
    }

    /// <summary>The preference eraser's place, apart from the row.</summary>
    public static Rect Eraser
    {
        get
        {
            var (w, h) = (Display.Width, Display.Height);
            return new(0.106f * w, 0.117f * h, 0.09f * w, 0.042f * h);
        }
    }
}

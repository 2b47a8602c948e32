namespace Korvath;

/// <summary>The colour that a swatch was selected or deselected with.</summary>
public class ColorEventArgs(Color color) : EventArgs
{
    public Color color = color;
}

using Wyx;

namespace Korvath;

/// <summary>An arrow that leads to another room.</summary>
public class IntButtonNextRoom : MK_ButtonBase
{
    internal Scenes targetScene;
}

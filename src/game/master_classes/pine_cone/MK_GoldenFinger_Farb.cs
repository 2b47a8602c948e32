namespace Korvath;

/// <summary>A pot of paint for the pine cone.</summary>
public class MK_GoldenFinger_Farb : DecorItem
{
    internal FarbType currentFarbType;

    /// <summary>The paints that a scale can have.</summary>
    public enum FarbType
    {
        /// <summary>Unpainted.</summary>
        defaultTex,
        golden,
        silver,
        snow,
        red,
        pink,
        green,
    }
}

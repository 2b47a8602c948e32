namespace Korvath;

/// <summary>A pot of paint for the pine cone.</summary>
public class MK_GoldenFinger_Farb : DecorItem
{
    internal FarbType currentFarbType;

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

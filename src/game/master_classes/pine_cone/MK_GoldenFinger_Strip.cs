namespace Korvath;

/// <summary>The pine cone's ribbon.</summary>
public class MK_GoldenFinger_Strip : DecorItem
{
    /// <summary>It has been stuck to the cone.</summary>
    internal bool isBusy;
}

/// <summary>A place on the cone for the ribbon.</summary>
public class ConeStripPos : DecorItem;

/// <summary>The glue that holds the ribbon.</summary>
public class MK_GoldenFinger_Glue : DecorItem;

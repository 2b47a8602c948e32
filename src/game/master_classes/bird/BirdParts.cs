namespace Korvath;

/// <summary>A part of the bird: its part type, and what it is to the bird.</summary>
public class MK_Bird_DecorItem : DecorItem
{
    internal MK_Bird.DecorItemType currentDecorItemType;
    internal MK_Bird.DecorGlobalType curDecorGlobalType;
}

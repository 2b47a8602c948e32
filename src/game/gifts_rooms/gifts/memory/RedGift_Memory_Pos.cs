namespace Korvath;

/// <summary>A slot of a memory board; the number in its name gives the order of dealing.</summary>
public class RedGift_Memory_Pos : Behaviour
{
    internal int number;
    internal RedGift_Memory_Item? currentMemory_Item;

    protected override void OnCreated() => number = StaticParams.GetNumberFromName(name);
}

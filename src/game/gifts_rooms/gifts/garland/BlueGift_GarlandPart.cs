namespace Korvath;

/// <summary>A piece of the garland: a length of rope, its two ends, where a toy hangs, and the point that asks for the next piece.</summary>
public class BlueGift_GarlandPart : Behaviour
{
    internal Transform rightPos = null!;
    internal Transform leftPos = null!;
    internal Transform InstReadyPos = null!;
    internal Transform ItemPos = null!;

    public void FindAnchors()
    {
        rightPos = Anchor("RightPos");
        leftPos = Anchor("LeftPos");
        InstReadyPos = Anchor("InstReadyPos");
        ItemPos = Anchor("ItemPos");
    }

    protected override void OnCreated() => FindAnchors();

    Transform Anchor(string name) => node.FindBelow(name)!.transform;
}

/// <summary>Marks the templates of garland pieces.</summary>
public class BlueGift_GarlandItemPos : Behaviour;

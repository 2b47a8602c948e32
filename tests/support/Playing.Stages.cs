namespace Tinsel.Tests;

// What a child does in the crafts that go stage by stage, with nothing but the pointer.
public sealed partial class Playing
{
    /// <summary>Taps a prop as soon as it is out, on the screen, and has come to rest; it may wait a while to start.</summary>
    public void TapProp(string name) => Tap(RestingProp(name));

    /// <summary>The prop once it is out, on the screen, and has come to rest.</summary>
    public SceneNode RestingProp(string name)
    {
        var prop = WaitFor(name);
        var at = prop.transform.Position;
        for (var still = 0; still < 10; Step())
        {
            var seen = Rect.Between(Vector2.Zero, Display.Size).Contains(OnScreen(prop));
            still = seen && prop.transform.Position == at ? still + 1 : 0;
            at = prop.transform.Position;
        }
        return prop;
    }

    /// <summary>Holds the pointer down on the first node and moves it over the others in turn.</summary>
    public void Rub(params string[] nodes)
    {
        PointerDown(OnScreen(Node(nodes[0])));
        foreach (var node in nodes.Skip(1))
            PointerMove(OnScreen(Node(node)), 0.2f);
        Step(3);
        PointerUp();
    }

    public SceneNode WaitFor(string name, float atMost = 20)
    {
        WaitUntil(() => World.Find(name) is not null, atMost, $"{name} to show");
        return Node(name);
    }

    /// <summary>Taps, drags and waits at random over these points of the world, a few times.</summary>
    public void Mischief(Random hands, Vector2[] spots)
    {
        for (var pranks = hands.Next(5); pranks > 0; pranks--)
        {
            var from = OnScreen(spots[hands.Next(spots.Length)]);
            if (hands.Next(2) == 0)
                Tap(from);
            else
                Drag(from, OnScreen(spots[hands.Next(spots.Length)]), 0.2f);
            Wait(hands.NextSingle() * 0.6f);
        }
        Wait(1);
    }

    /// <summary>What the end of a craft offers: the tick of the preview, or else the tick that brings it.</summary>
    public bool ConfirmOrSave()
    {
        if (World.Find("ButtonConfirm") is not null)
            Tap("ButtonConfirm");
        else if (World.Find("ButtonSave") is not null)
            Tap("ButtonSave");
        else
            return false;
        return true;
    }
}

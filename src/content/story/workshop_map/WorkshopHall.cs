namespace Tinsel.Content;

/// <summary>The workshop's scenery, with its ribbon machine, its lanterns and the parcel train under the roof.</summary>
static class WorkshopHall
{
    const string Sheet = "story/workshop";
    const float RailHeight = 4.53f;
    const float JourneySeconds = 26;

    /// <summary>The middle of the ribbon machine's board, and its size with the spools that hang from it.</summary>
    static readonly Vector2 Machine = new(-2.09f, -1.6f);
    static readonly Vector2 MachineSize = new(2.1f, 1.8f);

    static readonly Lively[] Lanterns =
    [
        new("lantern", new(-13.75f, -0.14f), Motion.Sway),
        new("lantern", new(14.75f, -0.14f), Motion.Sway),
    ];

    /// <summary>The machine's wheels, from the middle of its board.</summary>
    static readonly Lively[] Wheels =
    [
        new("big-wheel", new Vector2(-2.08f, -1.33f) - Machine, Motion.Clockwise),
        new("small-wheel", new Vector2(-2.76f, -1.04f) - Machine, Motion.Anticlockwise),
        new("small-wheel", new Vector2(-1.4f, -1.62f) - Machine, Motion.Anticlockwise),
    ];

    public static void SetUp(SceneNode hall)
    {
        hall.Show($"{Sheet}/hall", layer: SortingLayers.Background);
        Array.ForEach(Lanterns, thing => thing.AddTo(hall, Sheet));

        // Its bright wheels look like a thing to touch, so a touch makes them jump, as every touch is answered.
        var machine = hall.Child("Machine", Machine).Touchable(MachineSize.X, MachineSize.Y);
        machine.Add<Jiggle>();
        var wheels = machine.Child("Picture");
        Array.ForEach(Wheels, wheel => wheel.AddTo(wheels, Sheet));

        // From beyond one end of the hall to beyond the other.
        var train = hall.Child("Train", -19, RailHeight).Show($"{Sheet}/train", 1, SortingLayers.Background);
        var journey = new Clip("journey", JourneySeconds)
            .Looping()
            .Drive("", Aspect.X, time => 46 * time / JourneySeconds);
        train.Animated(journey);
    }
}

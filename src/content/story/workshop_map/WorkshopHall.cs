namespace Tinsel.Content;

/// <summary>The workshop's scenery, with its ribbon machine, its lanterns and the parcel train under the roof.</summary>
static class WorkshopHall
{
    const string Sheet = "story/workshop";
    const float RailHeight = 4.53f;
    const float JourneySeconds = 26;

    static readonly Lively[] Moving =
    [
        new("big-wheel", new(-2.08f, -1.33f), Motion.Clockwise),
        new("small-wheel", new(-2.76f, -1.04f), Motion.Anticlockwise),
        new("small-wheel", new(-1.4f, -1.62f), Motion.Anticlockwise),
        new("lantern", new(-13.75f, -0.14f), Motion.Sway),
        new("lantern", new(14.75f, -0.14f), Motion.Sway),
    ];

    public static void SetUp(SceneNode hall)
    {
        hall.Show($"{Sheet}/hall", layer: SortingLayers.Background);
        Array.ForEach(Moving, thing => thing.AddTo(hall, Sheet));

        // From beyond one end of the hall to beyond the other.
        var train = hall.Child("Train", -19, RailHeight).Show($"{Sheet}/train", 1, SortingLayers.Background);
        var journey = new Clip("journey", JourneySeconds)
            .Looping()
            .Drive("", Aspect.X, time => 46 * time / JourneySeconds);
        train.Animated(journey);
    }
}

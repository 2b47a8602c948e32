using Scripts_Halvern;
using Wyx;

namespace Tinsel.Content;

/// <summary>The toy on each bench of the workshop: in a spotlight where its craft can be played, and dim elsewhere.</summary>
static class CraftStations
{
    const float Upstairs = 2.5f;
    const float Downstairs = -1.88f;

    /// <summary>How far a spotlight stands above its station's point.</summary>
    const float Lift = 0.12f;

    // The places are those of the benches in the hall's picture.
    static readonly (string Toy, string Scene, float X, float Y)[] Stations =
    [
        ("ball", nameof(Scenes.MK_Balls), -15.5f, Downstairs),
        ("felt-animal", nameof(Scenes.MK_Animals), -12, Downstairs),
        ("pine-cone", nameof(Scenes.MK_GoldenFingers), -8.5f, Downstairs),
        ("mitten", nameof(Scenes.MK_Glove), -5, Downstairs),
        ("cookies", nameof(Scenes.MK_Cookie), -15.1f, Upstairs),
        ("bird", nameof(Scenes.MK_Birds), -11.3f, Upstairs),
        ("house", nameof(Scenes.MK_Houses), -7.5f, Upstairs),
        ("snowflake", nameof(Scenes.MK_Snowflake), -3.7f, Upstairs),
        ("button-picture", nameof(Scenes.MK_Buttons), 9.2f, Downstairs),
        ("sock", nameof(Scenes.MK_Socks), 12.9f, Downstairs),
        ("wreath", nameof(Scenes.MK_Wreath), 16.6f, Downstairs),
        ("plum-bird", nameof(Scenes.MK_Birds_Stages), 20.3f, Downstairs),
        ("sock-workshop", nameof(Scenes.MK_Socks_Workshop), 9, Upstairs),
        ("silver-cone", nameof(Scenes.MK_Cone_Stages), 12.8f, Upstairs),
        ("red-ball", nameof(Scenes.MK_Balls_Stages), 16.6f, Upstairs),
        ("pink-animal", nameof(Scenes.MK_Animals_Stages), 20.4f, Upstairs),
    ];

    /// <summary>Puts out every toy and returns the stations that are buttons.</summary>
    public static List<DelaySelectableBehaviour> SetUp(SceneNode parent)
    {
        List<DelaySelectableBehaviour> buttons = [];
        foreach (var (toy, sceneName, x, y) in Stations)
            if (MapButton.Leads(sceneName, out var scene))
                buttons.Add(Light(parent.Child(sceneName, x, y), toy, scene));
            else
                Rest(parent.Child(sceneName, x, y - 0.3f), toy);
        return buttons;
    }

    static void Rest(SceneNode station, string toy)
    {
        station.Show($"story/stations/{toy}").Tinted(MapButton.Dim);
        station.Scaled(0.85f);
    }

    static DelaySelectableBehaviour Light(SceneNode station, string toy, Scenes scene)
    {
        var shown = station.Child("Shown", 0, Lift);
        shown.Show("story/stations/spotlight", order: 1);
        shown.Child("Rays").Show("story/stations/rays", order: 2);
        shown.Child("Toy").Show($"story/stations/{toy}", order: 3);
        shown.Child("New", 1.05f, 1.05f).Show("story/stations/new-star", order: 5).Active = false;
        MapButton.Twinkle(shown, new(-1.4f, -1.1f, 2.8f, 2.5f), order: 4);

        var lag = Maths.Wrap(station.transform.LocalPosition.X * 0.37f, 1);
        var shine = new Clip("shine", 4)
            .Looping()
            .Spin("Shown/Rays", -30)
            .Sway("Shown/Toy", 6, lag: lag)
            .Pulse("Shown/Toy", 0.04f, 2, lag);
        var isNew = shine
            .As("new")
            .Activate("Shown/New", (0, true))
            .Pulse("Shown/New", 0.18f, 4)
            .Bob("Shown/Toy", 0.08f, 4);
        station.Add<Animator>().Graph = new StateGraph()
            .While(shine, When.On(nameof(AnimState.unlocked)))
            .While(isNew, When.On(nameof(AnimState.next)));
        // Round the spotlight, a little wider and no more, so that a touch between the floors presses nothing.
        station.Add<CircleCollider>(circle => (circle.Radius, circle.Offset) = (1.4f, new(0, Lift)));
        return MapButton.Wire(station, scene);
    }
}

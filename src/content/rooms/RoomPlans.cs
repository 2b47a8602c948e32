using Wyx;

namespace Tinsel.Content;

/// <summary>The eight rooms, in the order in which their arrows lead round the house.</summary>
static class RoomPlans
{
    public static readonly RoomPlan[] All =
    [
        new(Scenes.Int_House_1, "hall", OnMap: new(-2.54f, -2.9f))
        {
            MirelX = -1.5f,
            Lively = [new("pendulum", new(-4.9f, 1.46f), Motion.Sway)],
        },
        new(Scenes.Int_House_2_Bedroom, "bedroom", OnMap: new(-2.54f, -0.12f)) { Sheet = "living" },
        new(Scenes.Int_House_3, "playroom", OnMap: new(1.3f, -0.12f)) { Sheet = "living" },
        new(Scenes.Int_House_4, "library", OnMap: new(5.14f, -0.12f))
        {
            Lively =
            [
                new("tea-vapour", new(5.98f, 0.1f), Motion.Glow),
                new("tea-vapour", new(-6.5f, -0.86f), Motion.Glow),
            ],
        },
        new(Scenes.Int_House_5, "garden", OnMap: new(-6.4f, -2.7f)) { Sheet = "living" },
        new(Scenes.Int_House_6_Gost, "living", OnMap: new(1.3f, -2.9f))
        {
            MirelX = -0.1f,
            Lively =
            [
                new("hearth-fire", new(-2.9f, -1.58f), Motion.Flicker),
                new("wick", new(-5.04f, 2.18f), Motion.Flicker),
                new("wick", new(-4.56f, 1.98f), Motion.Flicker),
                new("wick", new(-0.76f, 2.18f), Motion.Flicker),
                new("metronome", new(7.93f, 1.43f), Motion.Sway),
            ],
        },
        new(Scenes.Int_House_7_Kuchn, "kitchen", OnMap: new(5.14f, -2.9f))
        {
            MirelX = -0.1f,
            Lively =
            [
                new("oven-fire", new(-2.9f, -1.54f), Motion.Flicker),
                new("vapour", new(-3.04f, 0.7f), Motion.Bob),
                new("pot-vapour", new(-2.22f, 0.82f), Motion.Glow),
            ],
        },
        new(Scenes.Int_House_8_Roof, "roof", OnMap: new(1.3f, 2.96f)) { Sheet = "living" },
    ];
}

using Wyx;

namespace Tinsel.Content;

/// <summary>The eight rooms, in the order in which their arrows lead round the house.</summary>
static class RoomPlans
{
    public static readonly RoomPlan[] All =
    [
        new(Scenes.Int_House_1, "hall", OnMap: new(-1.9f, -3)) { Sheet = "living" },
        new(Scenes.Int_House_2_Bedroom, "bedroom", OnMap: new(-3.8f, -0.3f)) { Sheet = "living" },
        new(Scenes.Int_House_3, "playroom", OnMap: new(0, -0.3f)) { Sheet = "living" },
        new(Scenes.Int_House_4, "library", OnMap: new(3.8f, -0.3f)) { Sheet = "living" },
        new(Scenes.Int_House_5, "garden", OnMap: new(-5.7f, -3)) { Sheet = "living" },
        new(Scenes.Int_House_6_Gost, "living", OnMap: new(1.9f, -3)),
        new(Scenes.Int_House_7_Kuchn, "kitchen", OnMap: new(5.7f, -3)) { Sheet = "living" },
        new(Scenes.Int_House_8_Roof, "roof", OnMap: new(0, 2.6f)) { Sheet = "living" },
    ];
}

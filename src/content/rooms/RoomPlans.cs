/*
 * Holds the data from which the home map and the room scenes are built. HomeMapScene makes an
 * entrance for each plan, while RoomScene looks up the plan whose Scene matches the stage's name
 * and takes its art, trees, gifts and moving things from it. Name is part of sprite paths in both,
 * so it must change together with the art. What a plan leaves out keeps the default from RoomPlan,
 * as the library does for its trees, gifts and Mirel.
 */
using Wyx;

namespace Tinsel.Content;

/// <summary>The eight rooms, in the order in which their arrows lead round the house.</summary>
static class RoomPlans
{
    /// <summary>
    /// The position in this array decides where the arrows lead, and they wrap round: from the hall
    /// at index 0, left gives (0 + 8 - 1) % 8 = 7, the roof, and right gives 1, the bedroom. Each
    /// scene that RoomScene builds needs an entry, or the lookup gives -1 and indexing throws.
    /// TreeXs lists the right place first, and its order numbers the places: TreePlace-1, then
    /// TreePlace-2. Their average divides the room, so the hall's -0.7 and -6.45 meet at -3.575.
    /// GiftsX is the middle box, with the others 1.2 to each side.
    /// </summary>
    public static readonly RoomPlan[] All =
    [
        new(Scenes.Int_House_1, "hall", OnMap: new(-2.54f, -2.9f))
        {
            // Clear of the door under the stairs, and of the clock's pendulum.
            TreeXs = [-0.7f, RoomPlan.LeftTreeX],
            MirelX = 3.8f,
            Lively = [new("pendulum", new(-4.9f, 1.46f), Motion.Sway)],
        },
        new(Scenes.Int_House_2_Bedroom, "bedroom", OnMap: new(-2.54f, -0.12f))
        {
            MirelX = -0.4f,
            Lively =
            [
                new("mobile", new(7.5f, 5.05f), Motion.Sway),
                new("halo", new(-4.16f, 1.76f), Motion.Glow),
                new("flame", new(15.1f, -0.12f), Motion.Flicker),
            ],
        },
        new(Scenes.Int_House_3, "playroom", OnMap: new(1.3f, -0.12f))
        {
            // The castle stays in sight between them, and Mirel has room between the boxes and the right one.
            TreeXs = [5.8f, RoomPlan.LeftTreeX],
            GiftsX = -3.1f,
            MirelX = 1.3f,
            Lively =
            [
                new("horse", new(7.7f, -3.2f), Motion.Sway),
                new("balloon", new(0, 5.05f), Motion.Sway),
                new("flag", new(-4.8f, 3.8f), Motion.Flicker),
                new("flag", new(-2.1f, 3), Motion.Flicker),
            ],
        },
        new(Scenes.Int_House_4, "library", OnMap: new(5.14f, -0.12f))
        {
            Lively =
            [
                new("tea-vapour", new(5.98f, 0.1f), Motion.Glow),
                new("tea-vapour", new(-6.5f, -0.86f), Motion.Glow),
            ],
        },
        new(Scenes.Int_House_5, "garden", OnMap: new(-6.4f, -2.7f))
        {
            MirelX = -0.4f,
            Lively =
            [
                new("glints", new(-3.2f, 0), Motion.Glow),
                new("basket", new(0.2f, 4.24f), Motion.Sway),
                new("hanging-lantern", new(-6.4f, 4.24f), Motion.Sway),
                new("hanging-lantern", new(6.4f, 4.24f), Motion.Sway),
                new("butterfly", new(-7.2f, 1.95f), Motion.Bob),
                new("butterfly", new(5.2f, 1.1f), Motion.Bob),
            ],
        },
        new(Scenes.Int_House_6_Gost, "living", OnMap: new(1.3f, -2.9f))
        {
            MirelX = -0.4f,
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
            MirelX = -0.4f,
            Lively =
            [
                new("oven-fire", new(-2.9f, -1.54f), Motion.Flicker),
                new("vapour", new(-3.04f, 0.7f), Motion.Bob),
                new("pot-vapour", new(-2.22f, 0.82f), Motion.Glow),
            ],
        },
        new(Scenes.Int_House_8_Roof, "roof", OnMap: new(1.3f, 2.96f))
        {
            TreeXs = [3.5f, -5.7f],
            MirelX = -1.1f,
            Lively =
            [
                new("fire", new(10.6f, -1.2f), Motion.Flicker),
                new("smoke", new(-4.82f, 3.14f), Motion.Sway),
                new("vane", new(1.6f, 3.44f), Motion.Sway),
                new("steam", new(-8.47f, -0.96f), Motion.Glow),
                new("twinkle", new(-7, 4.6f), Motion.Glow),
                new("twinkle", new(2.9f, 4.7f), Motion.Glow),
                new("twinkle", new(9.8f, 4.2f), Motion.Glow),
            ],
        },
    ];
}

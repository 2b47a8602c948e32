using Korvath;
using Scripts_Halvern;

namespace Tinsel.Content;

/// <summary>
/// The measures of one member of the cast, in units, facing right with the feet at the origin. All have the same
/// joints (see <see cref="FigureRig"/>), so any of them can act any clip.
/// </summary>
sealed record Figure
{
    public static readonly Figure Mirel = new();

    public static readonly Figure Tavo = new()
    {
        Name = "Tavo",
        PlayerType = PlayerType.bastel,
        HeroType = HeroType.GrumoBastel,
        InSnow = ("Snow_Tavo_idle", 30, "Snow_Tavo_walk"),
        Own = ["leg", "mouth-ah", "mouth-laugh"],
        HasCollar = false,
        Hips = 0.76f,
        Seat = 0.2f,
        Legs = (Near: -0.22f, Far: 0.25f, Length: 0.56f, Scale: 1, FootScale: 0.88f),
        Tail = (-0.4f, 0.02f, 0.74f),
        Shoulders = (Near: -0.36f, Far: 0.36f, Height: 0.68f, Scale: 0.82f),
        RestingArms = (-32, 38),
        Head = (0.92f, 0.9f),
        Ears = (Near: 42, Far: -38, Scale: 0.94f),
        EyeSize = 1.04f,
        Pace = 0.85f,
    };

    public static readonly Figure Mama = new()
    {
        Name = "Mama",
        PlayerType = PlayerType.mama,
        HeroType = HeroType.GrumoMama,
        InSnow = ("S_Mama_snow_idle", 32, "S_Mama_snow_walk"),
        Own = ["head"],
        Hips = 1.08f,
        Seat = 0.45f,
        Legs = (Near: -0.3f, Far: 0.36f, Length: 0.71f, Scale: 1.04f, FootScale: 1.04f),
        Tail = (-0.52f, 0, 1.08f),
        Shoulders = (Near: -0.37f, Far: 0.36f, Height: 1.66f, Scale: 1.12f),
        RestingArms = (-18, 30),
        Head = (1.98f, 0.96f),
        Ears = (Near: 20, Far: -16, Scale: 1.06f),
        Muzzle = (Mouth: new(0.33f, 0.3f), Nose: new(0.6f, 0.52f), NoseScale: 1),
        EyeSize = 0.9f,
        Pace = 1.15f,
    };

    public static readonly Figure Papa = new()
    {
        Name = "Papa",
        PlayerType = PlayerType.pApa,
        HeroType = HeroType.GrumoPapa,
        InSnow = ("S_Papa_idle", 33, "S_Papa_snow_walk"),
        Own = ["head", "leg", "brow-near", "brow-far"],
        HasCollar = false,
        Hips = 1.38f,
        Legs = (Near: -0.34f, Far: 0.42f, Length: 1.07f, Scale: 1.25f, FootScale: 1.25f),
        Tail = (-0.58f, 0, 1.14f),
        Shoulders = (Near: -0.54f, Far: 0.54f, Height: 1.46f, Scale: 1.32f),
        RestingArms = (-22, 30),
        Head = (1.92f, 1.02f),
        Ears = (Near: 22, Far: -18, Scale: 1),
        Muzzle = (Mouth: new(0.34f, 0.28f), Nose: new(0.62f, 0.52f), NoseScale: 1.2f),
        EyeSize = 0.76f,
        Pace = 1.25f,
    };

    public static readonly Figure Elf = new()
    {
        Name = "Elf",
        PlayerType = PlayerType.other,
        HeroType = HeroType.Other,
        InSnow = null,
        IsMouse = true,
        Hips = 0.62f,
        Seat = 0.2f,
        Legs = (Near: -0.18f, Far: 0.21f, Length: 0.46f, Scale: 1, FootScale: 1),
        Tail = (-0.28f, 0, 1),
        Shoulders = (Near: -0.24f, Far: 0.26f, Height: 0.52f, Scale: 1),
        RestingArms = (-30, 40),
        Arm = (0.24f, 0.25f),
        Head = (0.74f, 1),
        Ears = (Near: 52, Far: -40, Scale: 1),
        Muzzle = (Mouth: new(0.3f, 0.22f), Nose: new(0.78f, 0.44f), NoseScale: 1),
        EyeSize = 0.6f,
        Pace = 0.75f,
    };

    public string Name { get; init; } = "Mirel";
    public PlayerType PlayerType { get; init; } = PlayerType.mIrel;
    public HeroType HeroType { get; init; } = HeroType.GrumoMirel;
    public bool IsMouse { get; init; }

    /// <summary>The names of the figure's clips out of doors, and the idle type that asks for them.</summary>
    public (string Idle, int IdleType, string Walk)? InSnow { get; init; } = ("Snow_Mirel_idle", 31, "Snow_mirel_walk");

    /// <summary>The pieces of which this fox has its own, though the family shares one.</summary>
    public string[] Own { get; init; } = [];
    public bool HasCollar { get; init; } = true;
    public float Hips { get; init; } = 0.92f;

    /// <summary>The height of the hips above whatever the figure sits on.</summary>
    public float Seat { get; init; } = 0.26f;

    /// <summary>Where the legs hang, and their length down to the ankle.</summary>
    public (float Near, float Far, float Length, float Scale, float FootScale) Legs { get; init; } =
        (-0.3f, 0.3f, 0.68f, 1, 1);
    public (float X, float Y, float Scale) Tail { get; init; } = (-0.38f, 0.04f, 1);

    /// <summary>Measured from the hips, as the head is.</summary>
    public (float Near, float Far, float Height, float Scale) Shoulders { get; init; } = (-0.33f, 0.32f, 0.93f, 1);

    /// <summary>Degrees forward of hanging straight down.</summary>
    public (float Near, float Far) RestingArms { get; init; } = (-24, 28);

    /// <summary>Shoulder to elbow and elbow to wrist, before the shoulders' scale.</summary>
    public (float Upper, float Lower) Arm { get; init; } = (0.42f, 0.47f);
    public (float Height, float Scale) Head { get; init; } = (1.24f, 1);
    public (float Near, float Far, float Scale) Ears { get; init; } = (24, -20, 1);
    public (Vector2 Mouth, Vector2 Nose, float NoseScale) Muzzle { get; init; } =
        (new(0.31f, 0.31f), new(0.58f, 0.53f), 1);
    public float EyeSize { get; init; } = 1;

    /// <summary>Stretches the time of idling and walking: grown-ups are slower.</summary>
    public float Pace { get; init; } = 1;
}

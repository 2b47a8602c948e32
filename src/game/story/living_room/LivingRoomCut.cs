namespace Scripts_Halvern;

/// <summary>How the two living-room controllers tell the same film differently, step by step.</summary>
public sealed record LivingRoomCut
{
    /// <summary>As the scene controller plays it.</summary>
    public static readonly LivingRoomCut OfScene = new();

    /// <summary>As the controller on the craft base plays it.</summary>
    public static readonly LivingRoomCut OfCraftBase = new()
    {
        WaitsOutTheTongue = true,
        PapaIdlesAsTen = false,
        TavoSulksBeforePapa = false,
        PapaEyesTheTickets = true,
        PapaStandsPlainForTheTickets = true,
        OpensOnTheSkeletalPlayers = true,
        BreathBeforeTheFight = 0,
        FreezeLate = true,
        MirelTalksPlain = true,
        PapaShowsTicketsFirst = true,
        HandsOverBeforeTalking = true,
        WalkSpeedRise = 1,
        PapaWalksOff = true,
    };

    // The pillow film.
    public bool WaitsOutTheTongue { get; init; }
    public bool PapaIdlesAsTen { get; init; } = true;
    public bool TavoSulksBeforePapa { get; init; } = true;
    public bool PapaEyesTheTickets { get; init; }
    public bool PapaStandsPlainForTheTickets { get; init; }

    // The fight film.
    public bool OpensOnTheSkeletalPlayers { get; init; }
    public float BreathBeforeTheFight { get; init; } = 0.5f;

    /// <summary>The children freeze later, and the fight is stopped only when they thaw.</summary>
    public bool FreezeLate { get; init; }
    public bool MirelTalksPlain { get; init; }
    public bool PapaShowsTicketsFirst { get; init; }
    public bool HandsOverBeforeTalking { get; init; }
    public float WalkSpeedRise { get; init; } = 2;
    public bool PapaWalksOff { get; init; }
}

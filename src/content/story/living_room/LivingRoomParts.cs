using Scripts_Halvern;

namespace Tinsel.Content;

/// <summary>What the family acts in the living-room film, taught to their animators.</summary>
static class LivingRoomParts
{
    public const string StopLoop = "StopLoopAnimation";

    public static void Teach(Hero mirel, Hero tavo, Hero papa)
    {
        MirelsPart.TeachLivingRoom(GraphOf(mirel));
        TavosPart.TeachLivingRoom(GraphOf(tavo));
        PapasPart.TeachLivingRoom(GraphOf(papa));
    }

    public static StateGraph GraphOf(Hero hero) => hero.node.GetInChildren<Animator>(includeInactive: true)!.Graph;

    /// <summary>A clip that runs once, for a step that waits for its end.</summary>
    public static Clip Once(Clip looping, float passes = 1) =>
        new Clip(looping.Name, looping.Length * passes).BlendIn(looping.BlendTime).With(looping);

    /// <summary>A clip that goes round, for an animator to settle in.</summary>
    public static Clip Looped(Clip once, string? name = null) =>
        new Clip(name ?? once.Name, once.Length).Looping().BlendIn(once.BlendTime).With(once);
}

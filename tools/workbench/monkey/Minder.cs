using Korvath;
using Wyx;

namespace Tinsel.Workbench;

/// <summary>Watches the game frame by frame for a complaint in the log, a curtain that stays down or anything stuck.</summary>
sealed class Minder
{
    /// <summary>
    /// What the game rightly says to a child who asks too soon: the loader for the next scene, the sock workshop for a
    /// game overtaken by a later tap before it began.
    /// </summary>
    static readonly string[] Refusals =
    [
        "There is still a transition",
        "The current dimming operation is interrupted",
        "was interrupted by",
    ];

    readonly Dictionary<(object Thing, string Trouble), float> since = [];

    public Minder() =>
        Logbook.Written += (level, message) =>
        {
            if (Refusals.Any(message.Contains))
                Refused++;
            else if (level != LogLevel.Info)
                Report($"{level}: {message}");
        };

    /// <summary>The first thing that went wrong.</summary>
    public string? Fault { get; private set; }

    public int Refused { get; private set; }

    public void Report(string fault) => Fault ??= fault;

    /// <summary>To be called after every frame.</summary>
    public void Look()
    {
        Limit(this, "The curtain stays down", Playground.IsCurtainDown, 15, Clock.RealTime);
        // The monkey knows no code, and no child should find even the gate.
        if (SceneDirector.Find(HiddenInformation.MenuSceneName) is not null)
            Report("The developer menu's scene was made");
        Limit(
            this,
            "Time stands still without a pause",
            Clock.Scale == 0 && !PauseManager.IsPaused(),
            1,
            Clock.RealTime
        );
        if (DragGame.instance.OrNull() is not { } drag)
            return;

        var isLetGo = !Pointer.IsReportedHeld;
        Limit(drag, "The drag goes on without the hand", isLetGo && drag.pressed, 0.1f, Clock.Time);
        Limit(
            drag,
            "The view no longer pans",
            isLetGo && CameraObserve.instance.OrNull() is { enabled: false },
            0.1f,
            Clock.Time
        );
        foreach (
            var item in Physics.Colliders.Select(shape => shape.node.Get<DragGame_Child>()).OfType<DragGame_Child>()
        )
        {
            Limit(
                item,
                "An item hangs in the air",
                isLetGo && item.currentState == DragGame_Child_State.drag,
                0.1f,
                Clock.Time
            );
            Limit(item, "An item never gets home", item.busyBack, 20, Clock.Time);
        }
        if (Clock.Frame % 30 == 0 && !PauseManager.IsPaused())
            Limit(
                drag,
                "Nothing is left to take or press",
                Targets.Items() is [] && Targets.Controls() is [],
                40,
                Clock.Time
            );
    }

    void Limit(object thing, string trouble, bool holds, float seconds, float now)
    {
        if (!holds)
            since.Remove((thing, trouble));
        else if (!since.TryAdd((thing, trouble), now) && now - since[(thing, trouble)] > seconds)
            Report(thing is Component part ? $"{trouble}: {part.name}." : $"{trouble}.");
    }
}

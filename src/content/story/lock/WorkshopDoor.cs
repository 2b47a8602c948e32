/*
 * Hangs two door leaves over a hidden room and gives the door an animator that swings them open
 * and then holds them so. Every pose comes from Ajar, where one width drives both leaves and the
 * light.
 */
namespace Tinsel.Content;

/// <summary>The two leaves of the workshop door, and the warm room that they open on.</summary>
static class WorkshopDoor
{
    const float HalfWidth = 3.1f;

    public static void Hang(SceneNode door)
    {
        var inside = door.Child("Inside").Show("story/workshop-door/inside", 1);
        inside.Child("Spill", 0, -3.3f).Show("story/workshop-door/spill", 7);
        inside.Active = false;
        door.Child("Left", -HalfWidth).Show("story/workshop-door/door", 5);
        door.Child("Right", HalfWidth).Show("story/workshop-door/door", 5).Scaled(-1, 1);

        var animator = door.Add<Animator>();
        // Switched off so that hanging the door does not start the swing; it plays once the
        // animator is enabled.
        animator.enabled = false;
        animator.Graph = new StateGraph()
            .State(Swing("OpenAnimation"))
            .State(Open("Open"))
            .Go("OpenAnimation", "Open", When.Done);
        animator.EventReached.Add(Cue.Play);
    }

    /// <summary>
    /// Width 1 is shut, with the spill of light faded out; at 0.16 the spill is at 0.84.
    /// </summary>
    static Pose Ajar(float width) =>
        Pose
            .Rest.Activate("Inside", true)
            .Scale("Left", width, 1)
            .Scale("Right", width, 1)
            .Fade("Inside/Spill", 1 - width);

    // The door sticks, gives a little, and then swings wide.
    static Clip Swing(string name) =>
        new Clip(name, 2.6f)
            .At(0, Ajar(1))
            .At(0.25f, Ajar(0.96f))
            .At(0.45f, Ajar(0.99f))
            .At(0.8f, Ajar(0.9f))
            .At(2.1f, Ajar(0.1f))
            .At(2.6f, Ajar(0.16f))
            .Event(0.1f, "door")
            .Event(1.6f, "sleigh-bells");

    /// <summary>
    /// Must match the last key of Swing, 0.16, or the leaves jump when the states change.
    /// </summary>
    static Clip Open(string name) => new Clip(name, 1).Hold(Ajar(0.16f));
}

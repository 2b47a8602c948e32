namespace Korvath;

/// <summary>Marks the ribbon that a toy hangs by.</summary>
public class MKBase_Strip : Behaviour
{
    /// <summary>It has been placed.</summary>
    internal bool isBusy;
}

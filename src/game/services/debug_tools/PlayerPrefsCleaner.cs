namespace Scripts_Halvern.Debuging;

/// <summary>A button that deletes every stored preference at once, and saves nothing afterwards.</summary>
public class PlayerPrefsCleaner : Behaviour
{
    const string Caption = "ClearPlPr";

    // It stands apart from the developers' row, where no scene keeps a button: in a corner it lay over the menu's
    // language flag, and one tap meant for the flag erased everything.
    protected override void OnGui()
    {
        if (Gui.Button(DeveloperRow.Eraser, Caption, DeveloperRow.Style))
            Preferences.DeleteAll();
    }
}

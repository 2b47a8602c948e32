namespace Scripts_Halvern.Debuging;

/// <summary>A button that deletes every stored preference at once, and saves nothing afterwards.</summary>
public class PlayerPrefsCleaner : Behaviour
{
    protected override void OnGui()
    {
        var (w, h) = (Display.Width, Display.Height);
        if (Gui.Button(new(0.01f * w, 0.9f * h, 0.07f * w, 0.05f * h), "ClearPlPr"))
            Preferences.DeleteAll();
    }
}

namespace Scripts_Halvern.Debuging;

/// <summary>A button that deletes every stored preference at once, and saves nothing afterwards.</summary>
public class PlayerPrefsCleaner : Behaviour
{
    const string Caption = "ClearPlPr";

    // It ends the developers' row along the top edge, where no scene keeps a button: in a corner it lay over the
    // menu's language flag, and one tap meant for the flag erased everything.
    protected override void OnGui()
    {
        var (w, h) = (Display.Width, Display.Height);
        var width = Math.Max(0.1f * w, Gui.Skin.Button.CalcSize(Caption).X);
        if (Gui.Button(new(0.655f * w, 0.005f * h, width, 0.055f * h), Caption))
            Preferences.DeleteAll();
    }
}

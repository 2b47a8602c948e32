namespace Wyx.Linker;

// Other names under which a scene or a template may ask for the framework's components.

public class ProjectSettingsContainer : WyxSettingsData;

public class EditorWyxSettingsData : Wyx.EditorWyxSettingsData;

public class ServiceFade : Wyx.ServiceFade;

public class ServiceMessage : Wyx.ServiceMessage;

public class WarningPanel : Wyx.WarningPanel;

[Obsolete("Use Wyx.Alignment.")]
public class Alignment : Wyx.Alignment
{
    internal bool lm;
}

[Obsolete("Use Wyx.CanvasBlocker.")]
public class CanvasBlocker : Wyx.CanvasBlocker
{
    internal bool lm;
}

[Obsolete("Use Wyx.DialoguePanel.")]
public class DialoguePanel : Wyx.DialoguePanel
{
    internal bool lm;
}

[Obsolete("Use Wyx.LanguageTextKey.")]
public class LanguageTextKey : Wyx.LanguageTextKey
{
    internal bool lm;
}

[Obsolete("Use Wyx.PausePanel.")]
public class PausePanel : Wyx.PausePanel
{
    internal bool lm;
}

[Obsolete("Use Wyx.PointerClickHandler.")]
public class PointerClickHandler : Wyx.PointerClickHandler
{
    internal bool lm;
}

[Obsolete("Use Wyx.QuitMenu.")]
public class QuitMenu : Wyx.QuitMenu
{
    internal bool lm;
}

[Obsolete("Use Wyx.DialoguePanel.")]
public class SettingsPanel : Wyx.DialoguePanel
{
    internal bool lm;
}

[Obsolete("Use Wyx.SlidingPanel.")]
public class SlidingPanel : Wyx.SlidingPanel
{
    internal bool lm;
}

[Obsolete("Use Wyx.SmartAspectRatio.")]
public class SmartAspectRatio : Wyx.SmartAspectRatio
{
    internal bool lm;
}

namespace Wyx.Linker;

// Other names under which a scene or a template may ask for the framework's components.

/// <summary>Another name for <see cref="WyxSettingsData"/>.</summary>
public class ProjectSettingsContainer : WyxSettingsData;

/// <summary>Another name for <see cref="Wyx.EditorWyxSettingsData"/>.</summary>
public class EditorWyxSettingsData : Wyx.EditorWyxSettingsData;

/// <summary>Another name for <see cref="Wyx.ServiceFade"/>.</summary>
public class ServiceFade : Wyx.ServiceFade;

/// <summary>Another name for <see cref="Wyx.ServiceMessage"/>.</summary>
public class ServiceMessage : Wyx.ServiceMessage;

/// <summary>Another name for <see cref="Wyx.WarningPanel"/>.</summary>
public class WarningPanel : Wyx.WarningPanel;

/// <summary>Another name for <see cref="Wyx.Alignment"/>.</summary>
[Obsolete("Use Wyx.Alignment.")]
public class Alignment : Wyx.Alignment
{
    internal bool lm;
}

/// <summary>Another name for <see cref="Wyx.CanvasBlocker"/>.</summary>
[Obsolete("Use Wyx.CanvasBlocker.")]
public class CanvasBlocker : Wyx.CanvasBlocker
{
    internal bool lm;
}

/// <summary>Another name for <see cref="Wyx.DialoguePanel"/>.</summary>
[Obsolete("Use Wyx.DialoguePanel.")]
public class DialoguePanel : Wyx.DialoguePanel
{
    internal bool lm;
}

/// <summary>Another name for <see cref="Wyx.LanguageTextKey"/>.</summary>
[Obsolete("Use Wyx.LanguageTextKey.")]
public class LanguageTextKey : Wyx.LanguageTextKey
{
    internal bool lm;
}

/// <summary>Another name for <see cref="Wyx.PausePanel"/>.</summary>
[Obsolete("Use Wyx.PausePanel.")]
public class PausePanel : Wyx.PausePanel
{
    internal bool lm;
}

/// <summary>Another name for <see cref="Wyx.PointerClickHandler"/>.</summary>
[Obsolete("Use Wyx.PointerClickHandler.")]
public class PointerClickHandler : Wyx.PointerClickHandler
{
    internal bool lm;
}

/// <summary>Another name for <see cref="Wyx.QuitMenu"/>.</summary>
[Obsolete("Use Wyx.QuitMenu.")]
public class QuitMenu : Wyx.QuitMenu
{
    internal bool lm;
}

/// <summary>Another name for <see cref="Wyx.DialoguePanel"/>.</summary>
[Obsolete("Use Wyx.DialoguePanel.")]
public class SettingsPanel : Wyx.DialoguePanel
{
    internal bool lm;
}

/// <summary>Another name for <see cref="Wyx.SlidingPanel"/>.</summary>
[Obsolete("Use Wyx.SlidingPanel.")]
public class SlidingPanel : Wyx.SlidingPanel
{
    internal bool lm;
}

/// <summary>Another name for <see cref="Wyx.SmartAspectRatio"/>.</summary>
[Obsolete("Use Wyx.SmartAspectRatio.")]
public class SmartAspectRatio : Wyx.SmartAspectRatio
{
    internal bool lm;
}

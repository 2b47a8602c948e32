namespace Wyx;

/// <summary>A link to an outside page that is told when an overlay covers it.</summary>
[Obsolete("Use OrderedSceneObject.")]
public class ExternalLinkComponent : Behaviour, IOrderedView
{
    const int BelowEveryPanel = -100;

    internal bool is_static;
    internal Signal OnExternalLinkShow = new();
    internal Signal OnExternalLinkHide = new();

    public bool IsStatic => is_static;

    public void CreateLink() => this.AddView(is_static ? BelowEveryPanel : 0);

    public void DestroyLink() => this.RemoveView();

    public void Show(bool visible) => (visible ? OnExternalLinkShow : OnExternalLinkHide).Raise();

    public void OnVisibilityChanged(bool visible) => Show(visible);

    protected override void OnActivated() => CreateLink();

    protected override void OnDeactivated() => DestroyLink();
}

/// <summary>Links now register themselves as ordered views, which leaves nothing to do here.</summary>
[Obsolete("Use OrderedViewsManager.")]
public static class ExternalLinksManager
{
    public static void AddLink(ExternalLinkComponent link) { }

    public static void DeleteLink(ExternalLinkComponent link) { }
}

/// <summary>Hides its button: the stores offer updates themselves.</summary>
[Obsolete("The in-app update check has replaced the button.")]
public class UpdateAppButton : Behaviour
{
    protected override void OnCreated() => node.Active = false;
}

/// <summary>Reports and hides a node that should have been taken out of its scene.</summary>
public class ObsoletedTemplateComponent : Behaviour
{
    internal string comment = "";

    protected override void OnStarted()
    {
        Logbook.Error($"Game object {name} on scene {SceneLoaderBase.GetCurrentSceneName()} are obsoleted: {comment}");
        node.Active = false;
    }
}

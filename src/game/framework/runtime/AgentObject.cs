using System.Diagnostics.CodeAnalysis;

namespace Wyx;

/// <summary>The base of a service that exists once in a run and is made when first needed.</summary>
public abstract class AgentObject<T> : Behaviour
    where T : AgentObject<T>, new()
{
    protected static T? agent;

    public static T? Instance => agent;

    public static implicit operator bool([NotNullWhen(true)] AgentObject<T>? service) => service is not null;

    /// <summary>Makes sure that the service exists, as a component of the service container.</summary>
    public static T CheckAgent() => agent ?? ServiceContainer.AddComponent<T>();

    /// <summary>Makes sure that the service exists, as a copy of a template; false when the template is missing.</summary>
    public static bool CheckAgent(string template_path) =>
        CheckTemplateAgent(template_path, ServiceContainer.Instantiate);

    /// <summary>The same on the service canvas, where the copy goes beneath the other views if asked.</summary>
    public static bool CheckUIAgent(string template_path, bool add_beginning) =>
        CheckTemplateAgent(template_path, template => ServiceContainer.InstantiateUI(template, add_beginning));

    public static void Destroy(SceneNode obj, float delay = 0)
    {
        if (obj == ServiceContainer.sceneObject)
            Logbook.Error("It is impossible to destroy a service container!");
        else
            obj.Destroy(delay);
    }

    public static void Destroy(Component obj, float delay = 0) => obj.DestroyComponent(delay);

    protected override void OnCreated()
    {
        agent ??= (T)this;
        if (agent == this)
            return;
        // It goes only at the end of the frame, and must do no work until then.
        enabled = false;
        Destroy(this);
    }

    protected override void OnDestroyed()
    {
        if (agent == this)
            agent = null;
    }

    static bool CheckTemplateAgent(string template_path, Func<SceneNode, SceneNode> instantiate)
    {
        if (agent is not null)
            return true;
        if (Resources.Load<SceneNode>(template_path) is not { } template)
        {
            Logbook.Warn($"{typeof(T).FullName}: Template not found to path {template_path}");
            return false;
        }
        instantiate(template);
        return true;
    }
}

namespace Tinsel.Engine;

/// <summary>One aspect of a <see cref="SceneNode"/>, called by the engine through its life.</summary>
public abstract class Component : IMortal
{
    static long madeSoFar;
    static long createdSoFar;

    bool isEnabled = true;
    bool started;
    bool destroyed;
    bool leaving;

    // Assigned by the node straight after construction.
    public SceneNode node { get; internal set; } = null!;

    public Transform transform => node.transform;

    public string name
    {
        get => node.Name;
        set => node.Name = value;
    }

    public bool enabled
    {
        get => isEnabled;
        set
        {
            if (value == isEnabled)
                return;
            isEnabled = value;
            if (this is UiElement)
                node.NoteLayoutChange();
            if (Serial != 0)
                Sync();
        }
    }

    /// <summary>Enabled, on an active node, and told so.</summary>
    public bool isLive { get; private set; }

    /// <summary>Lower numbers are called first; ties go by place in the tree, then by age. Set before creation.</summary>
    public int callOrder { get; set; } = -100;

    bool IMortal.IsDestroyed => destroyed || node is { IsDestroyed: true };

    /// <summary>Rises with each component that is made, whenever it may wake.</summary>
    internal long Youth { get; } = ++madeSoFar;

    /// <summary>Rises with each creation; 0 until this one is created.</summary>
    internal long Serial { get; private set; }

    /// <summary>The call lists that hold this component.</summary>
    internal Callbacks Listed { get; set; }

    internal bool IsRunning => isLive && started;

    /// <summary>Left out of the frame pass until it wakes, while it stays enabled and keeps its place in the order.</summary>
    internal bool IsResting { get; private set; }

    /// <summary>Once, when the node is first active, even if this component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnActivated() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>. A start that takes time begins a routine here.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnFixedStep() { }

    /// <summary>In the frame's pass of code-drawn controls; see <see cref="Gui"/>.</summary>
    protected virtual void OnGui() { }

    protected virtual void OnDeactivated() { }

    /// <summary>Once, and only if the component was created.</summary>
    protected virtual void OnDestroyed() { }

    public override string ToString() => $"{node?.Name} ({GetType().Name})";

    /// <summary>
    /// Stops the calls of <see cref="OnFrame"/>, for one that has nothing left to do, until <see cref="Wake"/> or the
    /// next activation. Nothing else changes: <see cref="enabled"/> stays as it is.
    /// </summary>
    protected void Rest()
    {
        if (IsResting)
            return;
        IsResting = true;
        FrameCalls.Frame.NoteRest();
    }

    /// <summary>Brings a resting component back in its place; a pass under way calls it if its turn is still to come.</summary>
    protected void Wake()
    {
        if (!IsResting)
            return;
        IsResting = false;
        FrameCalls.Frame.Rejoin(this);
    }

    /// <summary>Runs the callbacks that bring the component in line with its node and its switch.</summary>
    internal void Sync()
    {
        if (Serial == 0 && node.ActiveInTree && !leaving)
        {
            Serial = ++createdSoFar;
            Call(Callbacks.Created);
        }
        var shouldLive = Serial != 0 && isEnabled && node.ActiveInTree && !leaving;
        if (shouldLive == isLive)
            return;
        isLive = shouldLive;
        if (isLive)
        {
            IsResting = false;
            FrameCalls.Enlist(this, started);
        }
        Call(isLive ? Callbacks.Activated : Callbacks.Deactivated);
    }

    internal void CallFirstFrame()
    {
        if (started || !isLive)
            return;
        started = true;
        Call(Callbacks.Started);
    }

    /// <summary>Deactivates and destroys, once, whatever the callbacks destroy in their turn.</summary>
    internal void Leave()
    {
        if (leaving)
            return;
        leaving = true;
        Sync();
        if (Serial != 0)
            Call(Callbacks.Destroyed);
        destroyed = true;
    }

    /// <summary>On a copy, once its fields are filled and before any callback.</summary>
    internal virtual void FinishCopy() { }

    internal void Call(Callbacks callback)
    {
        try
        {
            switch (callback)
            {
                case Callbacks.Frame:
                    OnFrame();
                    break;
                case Callbacks.LateFrame:
                    OnLateFrame();
                    break;
                case Callbacks.FixedStep:
                    OnFixedStep();
                    break;
                case Callbacks.Gui:
                    OnGui();
                    break;
                case Callbacks.Created:
                    OnCreated();
                    break;
                case Callbacks.Activated:
                    OnActivated();
                    break;
                case Callbacks.Started:
                    OnStarted();
                    break;
                case Callbacks.Deactivated:
                    OnDeactivated();
                    break;
                case Callbacks.Destroyed:
                    OnDestroyed();
                    break;
            }
        }
        catch (Exception exception)
        {
            Logbook.Exception(exception, this);
        }
    }
}

/// <summary>The base of the game's own components, which are called after the engine's.</summary>
public abstract class Behaviour : Component
{
    protected Behaviour() => callOrder = 0;
}

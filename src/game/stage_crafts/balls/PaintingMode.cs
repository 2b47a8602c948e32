using Core;

namespace Game.Balls;

/// <summary>One of the ball's painting tools; the stage keeps exactly one of them running.</summary>
public abstract class PaintingMode : Behaviour
{
    /// <summary>Becomes the tool in use.</summary>
    public abstract void Run();

    /// <summary>Stops being it.</summary>
    public abstract void Exit();

    /// <summary>Puts on the ball what the tool still holds, as the child last saw it, before the ball is kept.</summary>
    public virtual void Settle() { }
}

/// <summary>Gives the tool that an item of the tool panel stands for.</summary>
public class PaintingModeProvider : ProviderBase<PaintingMode>
{
    internal PaintingMode _mode = null!;

    public override PaintingMode Value => _mode;
}

/// <summary>An item of the tool panel.</summary>
public class PaintingModeSelectable : SelectableOnNode<PaintingMode>;

/// <summary>The panel of the painting tools.</summary>
public class PaintingModesPanel : Core.UI.Panel<PaintingMode>
{
    internal List<PaintingModeSelectable> _items = [];

    protected override ISelectable<PaintingMode>[] Items => [.. _items];
}

/*
 * Holds the two tools that paint by copying a sprite. While a tool is enabled, its frame step
 * copies the template for as long as the pointer is held on the work space, and the subclass
 * supplies the template, the look panel and any extra dressing. A tool is created disabled, so it
 * stamps nothing until Run, and Exit must follow before another tool runs.
 */
using Core;
using Core.UI;

namespace Game.Balls;

/// <summary>A tool that puts a stamp at the finger in every frame that it is held on the ball, each at a random angle.</summary>
public abstract class StampPainting : PaintingMode
{
    internal Transform _spawnRoot = null!;
    internal Camera _camera = null!;
    internal IntHolderBase _sortingOrderHolder = null!;
    internal FloatProviderBase _sizeProvider = null!;
    internal FloatPanel _sizePanel = null!;

    public override void Run()
    {
        enabled = true;
        _sizePanel.Show();
        LookPanel.Show();
    }

    public override void Exit()
    {
        enabled = false;
        _sizePanel.Hide();
        LookPanel.Hide();
    }

    protected abstract Game.UI.Panel LookPanel { get; }

    protected abstract SpriteRenderer Template { get; }

    protected virtual void Dress(SpriteRenderer stamp) { }

    protected override void OnCreated() => enabled = false;

    protected override void OnFrame()
    {
        if (!WorkSpace.IsPressed || !WorkSpace.Contains(_camera))
            return;
        var order = _sortingOrderHolder.Value;
        var (scale, angle) = (_sizeProvider.Value, Dice.Range(0, 360));
        var stamp = Template.CopyWithNode();
        stamp.node.Active = true;
        Dress(stamp);
        stamp.transform.Position = WorkSpace.PointerIn(_camera).WithZ(0);
        stamp.transform.LocalScale = new(scale);
        // Place and scale are set before this move and kept through it, so the root's own scale
        // does not alter the chosen size. The angle is set after it and is therefore relative to
        // the root.
        stamp.node.SetParent(_spawnRoot.node, keepWorld: true);
        stamp.Order = order;
        stamp.transform.LocalAngles = new(0, 0, angle);
        // With the holder at 5, this stamp takes 5 and the next takes 6, so later paint covers
        // earlier paint.
        _sortingOrderHolder.SetValue(order + 1);
    }
}

/// <summary>Dabs round drops of polish in the chosen colour.</summary>
public class PolishPainting : StampPainting
{
    internal ColorProviderBase _colorProvider = null!;
    internal ColorPanel _colorPanel = null!;
    internal SpriteRenderer _template = null!;

    protected override Game.UI.Panel LookPanel => _colorPanel;

    protected override SpriteRenderer Template => _template;

    protected override void Dress(SpriteRenderer stamp) => stamp.Color = _colorProvider.Value;
}

/// <summary>Sprays little shapes in the chosen style.</summary>
public class SprayPainting : StampPainting
{
    /// <summary>The stamp; its sprite is the chosen style.</summary>
    internal SpriteRenderer _stars = null!;
    internal SpritePanel _stylesPanel = null!;

    protected override Game.UI.Panel LookPanel => _stylesPanel;

    protected override SpriteRenderer Template => _stars;

    public override void Run()
    {
        _stylesPanel.OnItemSelected += ChooseStyle;
        base.Run();
    }

    public override void Exit()
    {
        _stylesPanel.OnItemSelected -= ChooseStyle;
        base.Exit();
    }

    void ChooseStyle(object? panel, ISelectable<Sprite>? item)
    {
        // A cleared selection keeps the last style. A new one changes the template, so stamps
        // already on the ball keep their look.
        if (item is not null)
            _stars.Sprite = item.Provider.Value;
    }
}

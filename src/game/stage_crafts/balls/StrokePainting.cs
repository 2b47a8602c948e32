/*
 * Holds the two tools that paint by moving a copied trail along with the pointer. Each frame on
 * the work space either begins a stroke or extends the current one, and a release ends it. The
 * subclass supplies the look panel and dresses each new stroke once, at its beginning. Finished
 * strokes stay under the spawn root, and the tool merely forgets them.
 */
using Core;
using Core.UI;

namespace Game.Balls;

/// <summary>A tool that draws strokes that follow the finger; the kind of tool says how a new stroke looks.</summary>
public abstract class StrokePainting : PaintingMode
{
    internal Transform _spawnRoot = null!;
    internal Camera _camera = null!;
    internal IntHolderBase _sortingOrderHolder = null!;
    internal FloatProviderBase _sizeProvider = null!;
    internal FloatPanel _sizePanel = null!;
    internal Trail _template = null!;
    internal LineTextureMode _lineMode = LineTextureMode.Stretch;

    /// <summary>
    /// The stroke being drawn, or null between strokes. It is kept while a held pointer strays off
    /// the work space, so coming back continues the same stroke.
    /// </summary>
    Trail? _trail;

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

    /// <summary>Gives a new stroke its colour or pattern.</summary>
    protected abstract void Dress(Trail stroke);

    protected override void OnCreated() => enabled = false;

    protected override void OnFrame()
    {
        if (WorkSpace.IsPressed && WorkSpace.Contains(_camera))
        {
            var at = WorkSpace.PointerIn(_camera);
            _trail ??= Begin(at);
            _trail.transform.Position = at.WithZ(0);
            _trail.StartWidth = _trail.EndWidth = _sizeProvider.Value;
        }
        // Checked apart from the work space test, so that lifting the finger beside the ball or
        // over a button ends the stroke too.
        if (WorkSpace.IsReleased)
            _trail = null;
    }

    /// <summary>
    /// A tool deactivated in mid-stroke may miss the release, and would otherwise go on with the
    /// old stroke when next used.
    /// </summary>
    protected override void OnDeactivated() => _trail = null;

    Trail Begin(Vector2 at)
    {
        var order = _sortingOrderHolder.Value;
        var stroke = _template.CopyWithNode();
        stroke.transform.Position = at.WithZ(0);
        stroke.transform.Rotation = Quaternion.Identity;
        stroke.node.SetParent(_spawnRoot.node, keepWorld: true);
        stroke.StartWidth = stroke.EndWidth = _sizeProvider.Value;
        stroke.TextureMode = _lineMode;
        Dress(stroke);
        stroke.Order = order;
        // One order is spent per stroke, not per frame: from 5, three strokes take 5, 6 and 7.
        _sortingOrderHolder.SetValue(order + 1);
        return stroke;
    }
}

/// <summary>Paints plain strokes in the chosen colour.</summary>
public class BrushPainting : StrokePainting
{
    internal ColorProviderBase _colorProvider = null!;
    internal ColorPanel _colorPanel = null!;

    public BrushPainting() => _lineMode = LineTextureMode.Stretch;

    protected override Game.UI.Panel LookPanel => _colorPanel;

    protected override void Dress(Trail stroke) => stroke.Material.Color = _colorProvider.Value;
}

/// <summary>Paints strokes of a repeating pattern.</summary>
public class PatternsPainting : StrokePainting
{
    internal MaterialProviderBase _materialProvider = null!;
    internal MaterialPanel _materialPanel = null!;

    /// <summary>
    /// Runs after the base class's field initialiser, so Tile replaces the Stretch set there.
    /// </summary>
    public PatternsPainting() => _lineMode = LineTextureMode.Tile;

    protected override Game.UI.Panel LookPanel => _materialPanel;

    protected override void Dress(Trail stroke) => stroke.CommonMaterial = _materialProvider.Value;
}

/*
 * Rebuilds the line on every frame from the points still alive, in list order, in world or local
 * coordinates as the renderer asks. With no live point the last line stays.
 */
namespace Kelvorin.Tools;

/// <summary>Keeps a line drawn through a list of moving points.</summary>
public class Line : Behaviour
{
    internal Cord? _renderer;
    internal List<Transform?> _points = [];

    public List<Transform?> GetPoints() => _points;

    protected override void OnFrame()
    {
        if (!_renderer.IsAlive() || !_points.Exists(point => point.IsAlive()))
            return;
        _renderer.Points.Clear();
        foreach (var point in _points)
            if (point.IsAlive())
                _renderer.Points.Add(_renderer.InWorldSpace ? point.Position : point.LocalPosition);
    }
}

/// <summary>Lets a round brush paint the opaque pixels of this object's sprite, and counts what it changes.</summary>
public class PaintingTexture : Behaviour
{
    const float PixelsPerUnit = 87;
    static readonly Vector2 Pivot = new(0.5f, 0.305f);

    /// <summary>The brush radius in texture pixels.</summary>
    public int _radius;
    public Color _paintColor;
    public bool _finishPaintPercent;
    public int _currentResultPixels;

    /// <summary>The share of the opaque pixels that counts as finished.</summary>
    internal float _percent;
    internal float _timeFade;
    internal float offsetY;
    internal float _width,
        _height;
    internal bool _finishPaint;
    internal Vector2 _mouseClickPosition;

    SpriteRenderer _spriteRenderer = null!;
    Texture _texture = null!;
    Vector2 _size;
    float _left,
        _right,
        _top,
        _bottom;
    int _x,
        _y,
        _startX,
        _startY,
        _finishX,
        _finishY;
    int _countResultPixels;

    /// <summary>Prepares the sprite's own texture, not a copy, for painting.</summary>
    public void StartTexture()
    {
        _spriteRenderer = node.Get<SpriteRenderer>()!;
        _texture = _spriteRenderer.Sprite!.Texture;
        _size = new Vector2(_texture.Width, _texture.Height);
        _spriteRenderer.Sprite = Sprite.FromTexture(_texture, Pivot, PixelsPerUnit);
        _countResultPixels = _texture.GetPixelBytes().Count(pixel => pixel.A > 0);
        _texture.Apply();

        var extent = _size / PixelsPerUnit * transform.WorldScale.XY;
        var corner = transform.Position.XY - Pivot * extent;
        (_left, _bottom, _right, _top) = (corner.X, corner.Y, corner.X + extent.X, corner.Y + extent.Y);
    }

    /// <summary>Paints the brush at a point of the world.</summary>
    public void ChangeTexture(Vector3 position)
    {
        if (_finishPaint || !AimAt(position) || !Window().Any(pixel => _texture.GetPixel(pixel.X, pixel.Y).A > 0))
            return;
        foreach (var (x, y) in Window())
            Paint(x, y);
        _texture.Apply();
    }

    /// <summary>Paints where the brush last was, and notes when enough of the picture is done.</summary>
    public void ChangeGroupPixelsForCleaner()
    {
        foreach (var (x, y) in Window())
        {
            if (!Paint(x, y))
                continue;
            _finishPaintPercent |= _percent * _countResultPixels <= _currentResultPixels;
            if (_currentResultPixels >= _countResultPixels)
                return;
        }
    }

    /// <summary>The colour, made opaque, at the corner of the brush at a point of the world.</summary>
    public Color GetColor(Vector3 position)
    {
        Logbook.Info($"{_texture}");
        return AimAt(position) && Window().Any() ? _texture.GetPixel(_startX, _startY) with { A = 1 } : default;
    }

    /// <summary>Moves the brush window to a point; false when the point is outside the picture.</summary>
    bool AimAt(Vector3 position)
    {
        _mouseClickPosition = position.XY;
        _x = (int)MathF.Round((position.X - _left) * (_size.X / (_right - _left))) - 1;
        _y = (int)MathF.Round((position.Y - _bottom) * (_size.Y / (_top - _bottom))) - 1;
        if (_x < -(_radius / 2) || _y < -(_radius / 2) || _x > _size.X || _y > _size.Y)
            return false;
        (_startX, _startY) = (Math.Max(_x - _radius, 0), Math.Max(_y - _radius, 0));
        (_finishX, _finishY) = (Math.Min(_x + _radius, _texture.Width), Math.Min(_y + _radius, _texture.Height));
        return true;
    }

    IEnumerable<(int X, int Y)> Window()
    {
        for (var x = _startX; x < _finishX; x++)
        for (var y = _startY; y < _finishY; y++)
            yield return (x, y);
    }

    bool Paint(int x, int y)
    {
        // Compared as stored, or a colour between two byte values would count again at every stroke.
        Color32 pixel = _texture.GetPixel(x, y),
            paint = _paintColor;
        if ((x - _x) * (x - _x) + (y - _y) * (y - _y) > _radius * _radius || pixel.A == 0 || pixel == paint)
            return false;
        _texture.SetPixel(x, y, _paintColor);
        _currentResultPixels++;
        return true;
    }
}

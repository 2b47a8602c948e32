namespace Game.Animal;

/// <summary>A felt animal, which can be given socks and mittens chosen at random.</summary>
public class Animal : Body
{
    internal SpriteRenderer[] _socks = [];
    internal SpriteRenderer[] _gloves = [];
    internal Sprite[] _avaiableSocks = [];
    internal Sprite[] _avaiableGloves = [];

    TweenSequence? _tween;

    /// <summary>Each place draws its own look, so a pair need not match.</summary>
    public void ShowSocksAndGloves(float time, Action? onComplete)
    {
        _tween?.Kill(complete: true);
        _tween = Tweens.Sequence();
        foreach (var (places, looks) in new[] { (_socks, _avaiableSocks), (_gloves, _avaiableGloves) })
        foreach (var place in places)
        {
            place.Color = Color.White.WithAlpha(0);
            place.Sprite = looks[Dice.Range(0, looks.Length)];
            _tween.Join(place.TweenColor(Color.White, time));
        }
        _tween.OnComplete(() => onComplete?.Invoke());
    }
}

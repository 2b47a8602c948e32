namespace Game;

/// <summary>A sprite that fades out and is switched off.</summary>
public class HideableSprite : Behaviour
{
    const float FadeSeconds = 0.2f;

    SpriteRenderer _renderer = null!;

    public void Hide() => _renderer.TweenAlpha(0, FadeSeconds).OnComplete(() => node.Active = false);

    protected override void OnCreated() => _renderer = node.Get<SpriteRenderer>()!;
}

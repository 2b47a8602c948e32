namespace Scripts_Halvern.MiniGames;

/// <summary>A part whose sprites take one colour together; its current colour is that of the first.</summary>
public class ColorChangeble : ASelectableObject
{
    public List<SpriteRenderer> Sprites = [];

    Dictionary<SpriteRenderer, Color> _startValues = [];

    public Color CurrentColor
    {
        get => Sprites[0].Color;
        set
        {
            StopChangingColor();
            this.StartRoutine(ChangeColor(value, 0.5f));
        }
    }

    /// <summary>Collects the sprites again; one seen before keeps the colour that it had when first seen.</summary>
    public virtual void UpdateSprites()
    {
        Sprites = node.GetAllInChildren<SpriteRenderer>().FindAll(sprite => !sprite.name.Contains("Light"));
        foreach (var sprite in Sprites)
            _startValues.TryAdd(sprite, sprite.Color);
    }

    public virtual IEnumerator ChangeColor(Color color, float seconds) =>
        UntilAllEnded([.. Sprites.Select(sprite => sprite.TweenColor(color, seconds).WithEase(Ease.Linear))]);

    public virtual void StopChangingColor()
    {
        foreach (var sprite in Sprites)
            Tweens.Kill(sprite, complete: true);
    }

    public virtual IEnumerator ResetColor(float seconds) =>
        UntilAllEnded([
            .. Sprites.Select(sprite => sprite.TweenColor(_startValues[sprite], seconds).WithEase(Ease.Linear)),
        ]);

    protected override void OnCreated()
    {
        base.OnCreated();
        UpdateSprites();
    }

    static IEnumerator UntilAllEnded(List<Tween> tweens)
    {
        while (tweens.Exists(tween => tween.IsActive))
            yield return null;
    }
}

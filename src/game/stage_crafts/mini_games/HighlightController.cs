/*
 * Drives an object's glow through its child sprites. UpdateHighlightList collects the lights and
 * records their colours; showing and resetting tween back to that record, while hiding starts from
 * the present colour. The Cor methods end when their tweens do, so a caller can wait on them.
 */
using Scripts_Halvern.Extenders;

namespace Scripts_Halvern.MiniGames;

/// <summary>Fades in, tints and fades out the sprites named "Light" below an object.</summary>
public class HighlightController : Behaviour
{
    public List<SpriteRenderer> LightList = [];
    public string HighlightSearchName = "Light";
    public PopUpStatus Status = PopUpStatus.Hiden;
    public float AppearingTime = 0.5f;

    /// <summary>
    /// Needs a key for each entry of LightList, or showing and resetting throw; UpdateHighlightList
    /// refills both together.
    /// </summary>
    Dictionary<SpriteRenderer, Color> _startValue = [];

    public void ShowHighlight() => this.StartRoutine(ShowHighlightCor());

    public void HideHighlight() => this.StartRoutine(HideHighlightCor());

    /// <summary>Each light rises from clear to the colour that it had when collected.</summary>
    public virtual IEnumerator ShowHighlightCor()
    {
        List<Tween> fades = [];
        foreach (var light in LightList)
        {
            light.node.Active = true;
            var start = _startValue[light];
            // The zero-second step clears the light first: a start alpha of 0.8 drops to 0, then
            // climbs to 0.8 over AppearingTime.
            fades.Add(
                Tweens
                    .Sequence()
                    .Append(light.TweenColor(start.WithAlpha(0), 0).WithEase(Ease.Linear))
                    .Append(light.TweenColor(start, AppearingTime).WithEase(Ease.Linear))
                    .WithId(light)
            );
        }
        yield return UntilAllEnded(fades);
        Status = PopUpStatus.Opened;
    }

    public virtual IEnumerator HideHighlightCor()
    {
        List<Tween> fades = [];
        // A tinted light keeps its tint while fading, and its node goes off only after the fade.
        foreach (var light in LightList)
            fades.Add(
                Tweens
                    .Sequence()
                    .Append(light.TweenColor(light.Color.WithAlpha(0), AppearingTime).WithEase(Ease.Linear))
                    .Call(() => light.node.Active = false)
                    .WithId(light)
            );
        yield return UntilAllEnded(fades);
        Status = PopUpStatus.Hiden;
    }

    /// <summary>Tints from wherever each light stands, ending whatever it was doing.</summary>
    public virtual void ChangeHighlightColor(Color color, float seconds)
    {
        foreach (var light in LightList)
        {
            Tweens.Kill(light);
            light.TweenColor(color, seconds).WithEase(Ease.Linear);
        }
    }

    /// <summary>
    /// Restores alpha too. ASelectableObject can call this after hiding, when the nodes are off, so
    /// the restored lights stay unseen until the next show.
    /// </summary>
    public virtual IEnumerator ResetHighlightColorCor(float seconds)
    {
        List<Tween> tints = [];
        foreach (var light in LightList)
            tints.Add(
                Tweens
                    .Sequence()
                    .Append(light.TweenColor(_startValue[light], seconds).WithEase(Ease.Linear))
                    .WithId(light)
            );
        yield return UntilAllEnded(tints);
    }

    public void UpdateHighlightList()
    {
        LightList =
        [
            .. transform
                .FindChildsExtended(HighlightSearchName)
                .Select(light => light.Get<SpriteRenderer>())
                .OfType<SpriteRenderer>(),
        ];
        // Records the colours of this moment, so a light that has faded out would be stored as
        // clear.
        _startValue = LightList.ToDictionary(light => light, light => light.Color);
    }

    protected override void OnCreated() => UpdateHighlightList();

    static IEnumerator UntilAllEnded(List<Tween> tweens)
    {
        while (tweens.Exists(tween => tween.IsActive))
            yield return null;
    }
}

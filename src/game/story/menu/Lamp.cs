using Scripts_Halvern.Extenders;

namespace Scripts_Halvern;

/// <summary>One lamp of a garland; its first child is the light around it.</summary>
public class Lamp : Behaviour
{
    SpriteRenderer Lampa = null!;
    SpriteRenderer Light = null!;

    public IEnumerator SetActivity(bool onOff, float seconds)
    {
        float strength = onOff ? 1 : 0.3f;
        Lampa.TweenColor(Lampa.Color.SetSaturation(strength), seconds);
        yield return Light.TweenAlpha(strength, seconds);
    }

    protected override void OnCreated()
    {
        Lampa = node.Get<SpriteRenderer>()!;
        Light = node.Children[0].Get<SpriteRenderer>()!;
    }
}

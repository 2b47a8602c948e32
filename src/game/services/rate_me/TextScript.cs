namespace RateMePlugin;

/// <summary>The dialogue's prompt, written anew in the current language each time it shows.</summary>
public class TextScript : Behaviour
{
    Text text = null!;

    protected override void OnCreated() => text = node.GetOrAdd<Text>();

    protected override void OnActivated() => text.Content = RateMeModule.GetLocalisedText();
}

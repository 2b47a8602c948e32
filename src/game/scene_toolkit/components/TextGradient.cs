namespace Korvath;

/// <summary>Spreads a text's gradient once across the whole text instead of across each letter.</summary>
public class TextGradient : Behaviour
{
    protected override void OnStarted()
    {
        if (node.Get<Text>() is not { Gradient: var (left, right), LetterCount: var count } text)
            return;
        for (var i = 0; i < count; i++)
            text.SetLetterColors(i, ColorAt(i), ColorAt(i + 1));

        Color ColorAt(int step) => Color.Lerp(left, right, (float)step / count);
    }
}

/*
 * Puts the number given to SetScore into the text of the TextScore node and fires the animator
 * there on each call, even for an unchanged number; a missing text or animator is skipped.
 */
using System.Globalization;

namespace Korvath;

/// <summary>The running score of the garland game, which jumps when it changes.</summary>
public class BlueGift_PanelScoreInPlay : Behaviour
{
    public static BlueGift_PanelScoreInPlay instance = null!;

    internal Text? TextScore;
    internal Animator? animTextScore;

    public void SetScore(int score)
    {
        TextScore?.Content = score.ToString(CultureInfo.InvariantCulture);
        animTextScore?.Fire("Trigger");
    }

    protected override void OnCreated()
    {
        instance = this;
        var text = node.FindBelow("TextScore");
        (TextScore, animTextScore) = (text?.Get<Text>(), text?.Get<Animator>());
    }
}

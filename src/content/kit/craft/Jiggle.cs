namespace Tinsel.Content;

/// <summary>Answers a touch with a bounce of the child "Picture" and a pop, even when it is not this thing's turn.</summary>
sealed class Jiggle : Behaviour, IPressListener
{
    public void OnPress(PointerEvent pointer)
    {
        var picture = node.Find("Picture")!.transform;
        Tweens.Kill(picture, complete: true);
        picture.TweenPunchScale(new(0.08f), 0.4f);
        Cue.Play("pop");
    }
}

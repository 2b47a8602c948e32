namespace Korvath;

/// <summary>A cookie of the cookie game, or its shadow; it pops up when shown and shrinks away when hidden.</summary>
public class GreenGift_Cookie : Behaviour
{
    Animator? anim;

    public void ShowHide(bool show) => anim?.SetBool("show", show);

    protected override void OnCreated() => anim = node.Get<Animator>();
}

/*
 * Starts and ends the falling drop through the animator's doFall flag, with a sound only at the
 * start; other code reaches it through instance.
 */
namespace Korvath;

/// <summary>The drop of glue that falls on a toy.</summary>
public class MK_GoldenFinger_GlueAnim : Behaviour
{
    public static MK_GoldenFinger_GlueAnim instance = null!;

    internal Animator anim = null!;

    public void SetEnableAnimEffect(bool enable)
    {
        anim.SetBool("doFall", enable);
        if (enable)
            SFX.Play("krem - капнул крем", 1);
    }

    protected override void OnCreated()
    {
        instance = this;
        anim = node.Get<Animator>()!;
    }
}

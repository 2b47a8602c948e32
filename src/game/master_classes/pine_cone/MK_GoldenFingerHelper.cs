namespace Korvath;

/// <summary>A hint that a scene switches by itself, outside the controller's steps.</summary>
public class MK_GoldenFingerHelper : Behaviour
{
    internal Animator? anim;

    public void SetEnableDisableHelper(bool enable)
    {
        Logbook.Info($"SetEnableDisableHelper  {node.Root.Name}  {enable}");
        anim?.SetBool("helper", enable);
    }

    protected override void OnCreated() => anim = node.GetInChildren<Animator>();
}

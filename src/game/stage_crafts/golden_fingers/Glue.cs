using Wyx;

namespace Game.GoldenFingers;

/// <summary>The drop of glue that falls on the cone, and stays until a strip is stuck on.</summary>
public class Glue : Behaviour
{
    internal Animator _animator = null!;

    /// <summary>Seconds that the drop takes to fall.</summary>
    internal float _animationLength;

    public float AnimationLength => _animationLength;

    public void Show()
    {
        _animator.SetBool("doFall", true);
        AudioController.PlaySound("krem - капнул крем", StreamGroup.FX, 1, false);
    }

    public void Hide() => _animator.SetBool("doFall", false);
}

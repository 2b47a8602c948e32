/*
 * Fills in the three steps of the base class's Run for an elf with a party popper. The bang holds
 * the elf's animations still for 3 seconds while sound and particles go on, then the animator
 * plays the rest by itself.
 */
using Scripts_Halvern.Extenders;

namespace Scripts_Halvern;

/// <summary>The elf who lugs in a party popper and is bowled over by its bang.</summary>
public class BoomBoyController : ElfActionController
{
    internal SceneNode[] WayToBoomPlace = [];
    internal SceneNode[] WayFromBoomPlace = [];
    internal AudioClip BoomSound = null!;
    internal SceneNode BoomParticles = null!;
    internal SceneNode ParticlePlace = null!;

    protected override void OnStarted()
    {
        Prepare(speed: 1);
        base.OnStarted();
    }

    protected override IEnumerator GoToAction() => Enter(WayToBoomPlace, WalkingTypes.boom_1);

    protected override IEnumerator Action()
    {
        yield return Animator.PlayFullAnimation("boom_2");
        ControlledElf.CharacterAnimations.SpeedMultiplier = 0;
        this.StartRoutine(_source.PlayClipFull(BoomSound));
        BoomParticles.Copy(ParticlePlace.transform.Position, Quaternion.Identity).Destroy(10);
        yield return Waits.Seconds(3);
        // Without this PassThrough would wait for ever: a halted animator never reaches boom_3,
        // which nothing here starts directly.
        ControlledElf.CharacterAnimations.SpeedMultiplier = 1;
        yield return PassThrough("boom_3");
    }

    protected override IEnumerator GoBack() => Walk(WayFromBoomPlace, WalkingTypes.boom_4);
}

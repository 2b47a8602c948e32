using Wyx;

namespace Korvath;

/// <summary>A gift box that opens a gift game once the room has been decorated a little.</summary>
public class IntGift : MK_ButtonBase
{
    const float SecondsBetweenRings = 2;

    internal Scenes targetScene;
    internal MKBase_ColorObjForAplly ImgDisabled = null!;
    internal MKBase_ColorObjForAplly ImgEnabled = null!;

    bool isGiftEnabled;
    SceneNode EffectRing = null!;

    public bool IsGiftEnabled() => isGiftEnabled;

    public void EnableGift()
    {
        ImgEnabled.SetColorForAllChildrens(1f);
        isGiftEnabled = true;
        this.StartRoutine(KeepRinging());
    }

    protected override void OnCreated()
    {
        base.OnCreated();

        // A locked box answers taps too, by saying what to do first.
        isButtonEnabled = true;
        ImgDisabled = node.FindBelow("ImgDisabled")!.Get<MKBase_ColorObjForAplly>()!;
        ImgEnabled = node.FindBelow("ImgEnabled")!.Get<MKBase_ColorObjForAplly>()!;
        EffectRing = node.FindBelow("EffectRing")!;
        ImgEnabled.SetColorImmediateForAllChildrens(0f);
    }

    IEnumerator KeepRinging()
    {
        while (true)
        {
            EffectRing.Active = true;
            yield return Waits.Seconds(SecondsBetweenRings);
            EffectRing.Active = false;
            yield return null;
        }
    }
}

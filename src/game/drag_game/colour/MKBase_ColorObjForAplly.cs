/*
 * Colours the sprites below a node, either at once or through a routine that eases them there. The
 * plain setters pass through Aim, which records the target and stops this component's running ease
 * before new colours are applied. Components of this type can be nested, so the ForAllChildrens
 * setters first stop the eases of the whole subtree. The start of a save also stops the ease.
 */
namespace Korvath;

/// <summary>Sets or eases the colour and transparency of the sprites below its node.</summary>
public class MKBase_ColorObjForAplly : Behaviour
{
    internal SpriteRenderer? currentSprite;
    /// <summary>
    /// Caps only the setters that take a bare alpha and use Limited: with a limit of 0.4,
    /// SetColor(1f) eases to 0.4 while the color field records an alpha of 1. Full colours and the
    /// ForAllChildrens setters ignore it.
    /// </summary>
    internal float alphaLimit = 1;

    /// <summary>The colour asked for last.</summary>
    internal Color color;

    Routine? ieCurColor;

    /// <summary>What the plain eases act on: the first sprite and those below it.</summary>
    SceneNode Painted => currentSprite?.node ?? node;

    List<MKBase_ColorObjForAplly> Wrappers => node.GetAllInChildren<MKBase_ColorObjForAplly>();

    public void SetColor(Color c) => Ease(c, StaticParams.LerpColor(Painted, c, 1));

    public void SetColor(float a) => Ease(Color.White.WithAlpha(a), StaticParams.LerpColor(Painted, Limited(a), 1));

    public void SetColorImmediate(Color c)
    {
        Aim(c);
        StaticParams.SetColor(node, c);
    }

    public void SetColorImmediate(float a)
    {
        Aim(Color.White.WithAlpha(a));
        StaticParams.SetColor(node, Limited(a));
    }

    public void SetColorForAllChildrens(float a)
    {
        StopAllEases();
        Ease(Color.White.WithAlpha(a), StaticParams.LerpColor(node, a, 1));
    }

    public void SetColorForAllChildrens(Color c)
    {
        StopAllEases();
        Ease(c, StaticParams.LerpColor(node, c, 2.5f));
    }

    public void SetColorImmediateForAllChildrens(float a)
    {
        StopAllEases();
        color = Color.White.WithAlpha(a);
        StaticParams.SetColor(node, a);
    }

    /// <summary>Turns everything below into a dark cover of the given strength.</summary>
    public void SetFadeEffect(float transparency) => SetColorImmediate(Color.Black.WithAlpha(transparency));

    public void ChildSetColorImmediate(float a) => ForOthers(a, other => other.SetColorImmediate(a));

    public void ChildLerpColor(float a) => ForOthers(a, other => other.SetColor(a));

    public void StopLerpColor() => ieCurColor?.Stop();

    protected override void OnCreated() => currentSprite = node.GetInChildren<SpriteRenderer>();

    protected override void OnActivated() => SaveController.OnSaveStarted += SaveController_OnSaveStarted;

    protected override void OnDeactivated() => SaveController.OnSaveStarted -= SaveController_OnSaveStarted;

    // A toy is saved in the colours that are on screen.
    void SaveController_OnSaveStarted(ObjectIdentifier toy) => StopLerpColor();

    float Limited(float alpha) => Maths.Clamp(alpha, 0, alphaLimit);

    void Aim(Color target)
    {
        color = target;
        StopLerpColor();
    }

    /// <summary>
    /// Aim must come before the assignment, because it stops whatever ieCurColor holds; the other
    /// way round it would stop the new ease and leave the old one running.
    /// </summary>
    void Ease(Color target, IEnumerator steps)
    {
        Aim(target);
        ieCurColor = this.StartRoutine(steps);
    }

    /// <summary>
    /// Each nested wrapper holds its own routine, and one left running would go on writing to the
    /// same sprites.
    /// </summary>
    void StopAllEases() => Wrappers.ForEach(wrapper => wrapper.StopLerpColor());

    /// <summary>
    /// Leaves this component out, and each of the others applies its own alphaLimit.
    /// </summary>
    void ForOthers(float alpha, Action<MKBase_ColorObjForAplly> change)
    {
        color = Color.White.WithAlpha(alpha);
        Wrappers.FindAll(wrapper => wrapper != this).ForEach(change);
    }
}

/*
 * Gathers the scene's zones once, on creation, and fades them to the idle alpha. The public
 * methods only choose zones, by name, reference or holder node, and pass them to Light or Calm.
 * Those two run the colour fade as a routine of this helper and leave the pulse to the zone's own
 * SetHelper.
 */
namespace Korvath;

/// <summary>Dims every zone of the scene, and lights and pulses free ones as hints.</summary>
public class DragGameParentHelper : Behaviour
{
    const float FadeSpeed = 2;

    public static DragGameParentHelper instance = null!;

    internal float activeHelperAlpha = 0.4f;
    internal float NotActiveHelperAlpha;
    internal List<DragGame_Parent> list_DragGame_Parent = [];

    /// <summary>
    /// Matches any part of the name, so "Leg1" also lights "Leg10".
    /// </summary>
    public void SetHelperOneElement(string _name) =>
        Light(list_DragGame_Parent.Where(zone => zone.name.Contains(_name)));

    public void SetHelperOneElement(DragGame_Parent _element) =>
        Light(list_DragGame_Parent.Where(zone => zone == _element));

    public void StopHelperOneElement(DragGame_Parent _element, bool _needHideByColorLerp) =>
        Calm(list_DragGame_Parent.Where(zone => zone == _element), _needHideByColorLerp);

    public void SetHelperForAll() => Light(list_DragGame_Parent);

    public void SetHelperForAllInObject(string _name) => Light(ZonesIn(Helpers.Find(_name)));

    public void SetHelperForAllInObject(SceneNode holder) => Light(ZonesIn(holder));

    public void StopHelperForAllInObject(string _name, bool _needHideByColorLerp) =>
        Calm(ZonesIn(Helpers.Find(_name)), _needHideByColorLerp);

    protected override void OnCreated()
    {
        instance = this;
        list_DragGame_Parent.AddRange(World.FindAll<DragGame_Parent>());
        foreach (var zone in list_DragGame_Parent)
            Fade(zone, NotActiveHelperAlpha, speed: 100);
    }

    /// <summary>
    /// Searches the holder afresh, so it also finds zones made after the list was filled, but only
    /// active ones; a null holder gives none.
    /// </summary>
    static IEnumerable<DragGame_Parent> ZonesIn(SceneNode? holder) =>
        holder?.GetAllInChildren<DragGame_Parent>().Where(zone => zone.node.ActiveInTree) ?? [];

    void Light(IEnumerable<DragGame_Parent> zones)
    {
        foreach (var zone in zones.Where(zone => zone.IsAlive() && !zone.isParentTaken))
        {
            Fade(zone, activeHelperAlpha, FadeSpeed);
            zone.SetHelper(true);
        }
    }

    /// <summary>
    /// Taken zones are not skipped, since one may be filled while it still pulses. Without dim the
    /// pulse stops but the alpha stays as it is.
    /// </summary>
    void Calm(IEnumerable<DragGame_Parent> zones, bool dim)
    {
        foreach (var zone in zones)
        {
            if (dim)
                Fade(zone, NotActiveHelperAlpha, FadeSpeed);
            zone.SetHelper(false);
        }
    }

    void Fade(DragGame_Parent zone, float alpha, float speed) =>
        this.StartRoutine(StaticParams.LerpColor(zone.node, alpha, speed));
}

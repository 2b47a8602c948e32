namespace Korvath;

/// <summary>A part of a toy, a tool, or a place for one.</summary>
public class DecorItem : Behaviour
{
    const float FadeOutSeconds = 20;

    internal DecType curDecType;
    internal DragGame_Child? dgc;
    internal DragGame_Parent? dgp;

    /// <summary>This is a place for parts rather than a part.</summary>
    internal bool isThisParentDragObj;

    List<MKBase_ColorObjForAplly> Wrappers => node.GetAllInChildren<MKBase_ColorObjForAplly>();

    public virtual void SetColor(Color color) => Wrappers.ForEach(wrapper => wrapper.SetColor(color));

    public virtual void SetColorOnlyBaseObj(Color color)
    {
        Logbook.Info("SetColorOnlyBaseObj " + name);
        node.Get<MKBase_ColorObjForAplly>()?.SetColor(color);
    }

    /// <summary>Eases every sprite below to the colour, whether or not it has a wrapper.</summary>
    public virtual void LerpColorImmediate(Color color)
    {
        StopColorLerpImmediate();
        node.GetOrAdd<MKBase_ColorObjForAplly>().SetColorForAllChildrens(color);
    }

    public virtual void StopColorLerpImmediate() => Wrappers.ForEach(wrapper => wrapper.StopLerpColor());

    /// <summary>Fades a placed clone away; any other item stays.</summary>
    public virtual void DeleteMe()
    {
        if (dgc.OrNull() is { placed: true, isIAmClone: true })
            Remove(FadeOutSeconds);
    }

    /// <summary>Removes any item that can be dragged, at the end of this frame.</summary>
    public virtual void DeleteMeAnyway()
    {
        if (dgc.IsAlive())
            Remove(0);
    }

    protected override void OnCreated()
    {
        dgc = node.Get<DragGame_Child>();
        if (node.Get<DragGame_Parent>() is { } zone)
            (dgp, isThisParentDragObj) = (zone, true);
        OnCreatedOther();
    }

    protected virtual void OnCreatedOther() { }

    protected override void OnDestroyed() => GameController.instance.OrNull()?.list_allChilds.Remove(this);

    void Remove(float delay)
    {
        node.SetParent(null);
        LerpColorImmediate(Color.White.WithAlpha(0));
        node.Destroy(delay);
        foreach (var part in node.Tree(includeInactive: true))
            (part.Get<BoxCollider>() as Collider ?? part.Get<PolygonCollider>())?.enabled = false;
    }
}

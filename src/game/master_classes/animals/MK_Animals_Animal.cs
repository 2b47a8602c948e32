namespace Korvath;

/// <summary>A felt animal, which keeps a sock of its own that shows only once a sock has been brought.</summary>
public class MK_Animals_Animal : DecorItem
{
    internal MKBase_ColorObjForAplly? sock;

    /// <summary>Eases the sock to a colour.</summary>
    public void SetSockColor(Color colour) => sock?.SetColorForAllChildrens(colour);

    protected override void OnCreatedOther()
    {
        foreach (
            var wrapper in node.GetAllInChildren<MKBase_ColorObjForAplly>(includeInactive: true)
                .Where(wrapper => wrapper.name.Contains("_Sock"))
        )
        {
            sock = wrapper;
            wrapper.SetColorImmediateForAllChildrens(0);
        }
    }
}

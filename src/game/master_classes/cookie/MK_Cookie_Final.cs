namespace Korvath;

/// <summary>A cookie on the plate, saved as a toy of its own; its dough, crust and icing fade in as it is made.</summary>
public class MK_Cookie_Final : DecorItem
{
    internal MKBase_ColorObjForAplly? MKcookie_part_Brown;
    internal MKBase_ColorObjForAplly? MKcookie_part_White;
    internal MKBase_ColorObjForAplly? MKcookie_part_Finery;

    /// <summary>The magic stick has baked it.</summary>
    internal bool isSecondFineryAppl;

    /// <summary>It has been iced.</summary>
    internal bool itemWasHited;

    public void SetFirstColor(DecorItem place)
    {
        MKcookie_part_White?.SetColorForAllChildrens(1);
        dgc!.SetDropCorrect__OrderInLayer(place.dgp!);
    }

    public void SetSecondFinery()
    {
        isSecondFineryAppl = true;
        MKcookie_part_Brown?.SetColorForAllChildrens(1);
        MKcookie_part_White?.SetColorForAllChildrens(0);
        Logbook.Info(nameof(SetSecondFinery));
    }

    public void SetThirdFinery()
    {
        if (itemWasHited)
            return;
        Talker.instance.TalkQueue("swgm-145", true);
        itemWasHited = true;
        MKcookie_part_Finery?.SetColorForAllChildrens(1);
    }

    protected override void OnCreatedOther()
    {
        MKcookie_part_Brown = Hidden(nameof(MKcookie_part_Brown));
        MKcookie_part_White = Hidden(nameof(MKcookie_part_White));
        MKcookie_part_Finery = Hidden(nameof(MKcookie_part_Finery));
    }

    MKBase_ColorObjForAplly? Hidden(string layerName)
    {
        if (node.FindBelow(layerName) is not { } layer)
            return null;
        StaticParams.SetColor(layer, 0);
        return layer.Get<MKBase_ColorObjForAplly>();
    }
}

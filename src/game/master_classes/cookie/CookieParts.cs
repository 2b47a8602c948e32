namespace Korvath;

/// <summary>The baking tray with its dough, the toy body of the cookies: its places are what it holds at the start.</summary>
public class MK_Cookie_Plate : MK_MainBody;

/// <summary>A cutter, which presses its cookie out of the dough.</summary>
public class MK_Cookie_CookieItem : DecorItem
{
    /// <summary>The cookie that it cuts.</summary>
    internal SceneNode srcObj = null!;
}

/// <summary>A place in the dough where a cookie can be pressed out.</summary>
public class MK_Cookie_Pos : DecorItem
{
    internal MKBase_ColorObjForAplly? colorItem;

    /// <summary>Fades the place's mark away.</summary>
    public void ItemPlaced()
    {
        foreach (var mark in colorItem.OrNull()?.node.GetAllInChildren<MKBase_ColorObjForAplly>() ?? [])
            mark.SetColorForAllChildrens(Color.White.WithAlpha(0));
    }

    protected override void OnCreatedOther() => colorItem = node.GetInChildren<MKBase_ColorObjForAplly>();
}

/// <summary>The tube of cream, which squeezes when it ices a cookie.</summary>
public class MK_Cookie_Cream : DecorItem
{
    internal Animator? anim;

    public void DoAnim() => anim?.Fire("Trigger");

    protected override void OnCreatedOther() => anim = node.GetInChildren<Animator>();
}

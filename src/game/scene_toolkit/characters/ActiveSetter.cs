namespace Scripts_Halvern;

/// <summary>Lets a button or a clip event show or hide a node.</summary>
public class ActiveSetter : Behaviour
{
    internal SceneNode Object = null!;
    internal bool ActivityValue;

    public void SetActvity() => Object.Active = ActivityValue;
}

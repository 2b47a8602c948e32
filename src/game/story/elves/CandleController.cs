namespace Scripts_Halvern;

/// <summary>The candle that the elves light and put out.</summary>
public class CandleController : Behaviour
{
    internal SceneNode Fire = null!;

    public bool IsBurn
    {
        get => Fire.ActiveInTree;
        set => Fire.Active = value;
    }
}

namespace Scripts_Halvern;

/// <summary>How far something that shows and hides has got.</summary>
public enum PopUpStatus
{
    Opened = 0,
    Hiding = 1,
    Hiden = 2,
    Opening = 3,
}

/// <summary>One kind of help that a judge can give a child who is stuck.</summary>
public abstract class AUserHelper : Behaviour
{
    public PopUpStatus HelpStatus { get; protected set; }

    public abstract void GiveHelpToUser();

    public abstract void TakeAwayHelpFromUser();
}

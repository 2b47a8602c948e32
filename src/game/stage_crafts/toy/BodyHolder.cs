namespace Game;

/// <summary>Passes the body from the stage that chooses it to those that decorate it.</summary>
public class BodyHolder : Behaviour
{
    public Body? Body { get; set; }

    public void SetBody(Body? body) => Body = body;
}

/// <summary>Fills the holder in a scene whose body is not chosen.</summary>
public class BodyInitializer : Behaviour
{
    internal BodyHolder _holder = null!;
    internal Body _body = null!;

    protected override void OnStarted() => _holder.Body = _body;
}

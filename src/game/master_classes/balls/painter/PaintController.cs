namespace Game.Balls;

/// <summary>Lays the painting surface on a ball and masks it with the ball's own picture.</summary>
public class PaintController : Behaviour
{
    const string BodyPicture = "BodyIMG";

    internal Transform GameNail = null!;
    internal SceneNode ColorMask1 = null!;

    /// <summary>On the ball's picture, the active node named "BodyIMG" below it.</summary>
    public void InitPaint(Korvath.DecorItem item)
    {
        var picture =
            item.node.Tree().LastOrDefault(part => part.Name == BodyPicture && part.ActiveInTree)?.Get<SpriteRenderer>()
            ?? throw new InvalidOperationException("Нет спрайта для рисовалки");
        InitPaint(picture);
    }

    public void InitPaint(SpriteRenderer picture)
    {
        GameNail.Position = picture.transform.Position;
        GameNail.node.SetParent(picture.node);
        GameNail.LocalScale = new(1, 1, 0);
        ColorMask1.Get<AlphaMask>()!.Sprite = picture.Sprite;
    }

    public void Init(DecorationPart part) => InitPaint(part.Renderer);

    /// <summary>Kept for the scenes that call it; painting needs no switching.</summary>
    public void EnableDisablePainter(bool enable) { }
}

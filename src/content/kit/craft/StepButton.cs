using Korvath;

namespace Tinsel.Content;

/// <summary>
/// A round part button on the table that the craft's rules turn on and off; it swells in while it is on and bounces when
/// pressed.
/// </summary>
sealed class StepButton : Behaviour, IPressListener
{
    MK_ButtonBase button = null!;
    float onScale;
    Transform face = null!;
    Transform picture = null!;

    /// <summary>
    /// Adds the button of type <typeparamref name="T"/> with a halo marker of its step behind it, unless the craft gives
    /// its buttons markers of its own; gives the node to draw its picture on, about a unit across and with orders above 0.
    /// </summary>
    public static SceneNode Add<T>(
        CraftTable table,
        string name,
        DecType type,
        Vector2 at,
        Action<T>? setUp = null,
        bool withHalo = true
    )
        where T : MK_ButtonBase, new() => Add(table, name, type, at, 1.7f, 0.8f, setUp, withHalo);

    /// <summary>The same in <see cref="PartButton.Corner"/>, as small as a part button there.</summary>
    public static SceneNode InCorner<T>(CraftTable table, string name, DecType type)
        where T : MK_ButtonBase, new() =>
        Add<T>(table, name, type, PartButton.Corner, PartButton.CornerSize, PartButton.CornerFace, null, true);

    static SceneNode Add<T>(
        CraftTable table,
        string name,
        DecType type,
        Vector2 at,
        float size,
        float face,
        Action<T>? setUp,
        bool withHalo
    )
        where T : MK_ButtonBase, new()
    {
        var node = table.Top.Child(name, at).Touchable(size, size);
        if (withHalo)
            Markers.Halo(node.Child("Hint").Scaled(face + 0.1f), type);
        node.Add<T>(button =>
        {
            button.curDecType = type;
            setUp?.Invoke(button);
        });
        node.Add<StepButton>().onScale = face;
        return node.Child("Face").Show("ui/controls/blank").Scaled(0).Child("Picture");
    }

    public void OnPress(PointerEvent pointer)
    {
        if (!button.isButtonEnabled)
            return;
        Tweens.Kill(picture, complete: true);
        picture.TweenPunchScale(new(0.15f), 0.35f);
        Cue.Play("pop");
    }

    protected override void OnCreated()
    {
        button = node.Get<MK_ButtonBase>()!;
        face = node.Find("Face")!.transform;
        picture = face.node.Find("Picture")!.transform;
    }

    protected override void OnLateFrame()
    {
        var size = Maths.Approach(face.LocalScale.X, button.isButtonEnabled ? onScale : 0, 4 * Clock.Delta);
        face.LocalScale = new(size, size, 1);
    }
}

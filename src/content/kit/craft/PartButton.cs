using Korvath;

namespace Tinsel.Content;

/// <summary>
/// A round button under the side tray that brings another tray out; it is there only while that is of use and no other
/// live button holds its place, so that a press opens the tray on the face a child sees.
/// </summary>
sealed class PartButton : MK_ButtonBase
{
    /// <summary>
    /// The corner under the side tray where part buttons take turns, between the last paint pot and the green tick. A
    /// button there is <see cref="CornerSize"/> units across, which leaves both clear.
    /// </summary>
    public static readonly Vector2 Corner = new(7, -4.62f);

    public const float CornerSize = 1.1f;

    /// <summary>The scale of a corner button's face, which fills the button.</summary>
    public const float CornerFace = 0.7f;

    Func<bool> isOfUse = null!;
    float face;

    /// <summary>
    /// Gives the node to draw the button's picture on, about a unit across and with orders above 0. A craft with several
    /// such buttons puts the others elsewhere, where they are larger.
    /// </summary>
    public static SceneNode Add(CraftTable table, PanelAlign tray, Func<bool> isOfUse, Vector2? at = null)
    {
        var (place, size, face) = at is { } given
            ? (given, new Vector2(1.8f, 1.5f), 0.8f)
            : (Corner, new(CornerSize), CornerFace);
        var node = table.Top.Child($"Button{tray.name}", place).Touchable(size.X, size.Y);
        node.Add<PartButton>(button =>
            (button.curDecType, button.isOfUse, button.face) = (tray.curDecType, isOfUse, face)
        );
        return node.Child("Face").Show("ui/controls/blank").Scaled(0).Child("Picture");
    }

    protected override void OnLateFrame()
    {
        EnableButton(isOfUse() && !IsTaken());
        var picture = node.Children[0];
        picture.Scaled(Maths.Approach(picture.transform.LocalScale.X, isButtonEnabled ? face : 0, 4 * Clock.Delta));
    }

    // A step button that the rules turn on in the same corner goes first: its turn is the craft's own.
    bool IsTaken() =>
        Physics.FindAt<MK_ButtonBase>(node.transform.Position.XY).Any(other => other != this && other.isButtonEnabled);
}

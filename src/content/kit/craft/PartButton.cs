using Korvath;

namespace Tinsel.Content;

/// <summary>A round button under the side tray that brings another tray out; it is there only while that is of use.</summary>
sealed class PartButton : MK_ButtonBase
{
    static readonly Vector2 Place = new(8, -4.62f);

    Func<bool> isOfUse = null!;

    /// <summary>
    /// Gives the node to draw the button's picture on, about a unit across and with orders above 0. A craft with several
    /// such buttons puts the others elsewhere.
    /// </summary>
    public static SceneNode Add(CraftTable table, PanelAlign tray, Func<bool> isOfUse, Vector2? at = null)
    {
        var node = table.Top.Child($"Button{tray.name}", at ?? Place).Touchable(1.8f, 1.5f);
        node.Add<PartButton>(button => (button.curDecType, button.isOfUse) = (tray.curDecType, isOfUse));
        return node.Child("Face").Show("ui/controls/blank").Scaled(0).Child("Picture");
    }

    protected override void OnLateFrame()
    {
        EnableButton(isOfUse());
        var face = node.Children[0];
        face.Scaled(Maths.Approach(face.transform.LocalScale.X, isButtonEnabled ? 0.8f : 0, 4 * Clock.Delta));
    }
}

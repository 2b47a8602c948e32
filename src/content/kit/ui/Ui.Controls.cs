using Wyx;

namespace Tinsel.Content;

static partial class Ui
{
    /// <summary>A round button, 150 across at scale 1, with one of the faces of "ui/controls" or any "sheet/id".</summary>
    public static Button Button(SceneNode? parent, string name, string face, float scale = 1) =>
        Face(parent, name, face, scale).Add<Button>();

    /// <summary>A square of felt that is a button, with a picture on it named "MainImage".</summary>
    public static Button Slot(SceneNode? parent, string name, string sprite, float scale = 1)
    {
        var slot = Button(parent, name, "slot", scale);
        Picture(slot.node, "MainImage", sprite).Rect.Stretch(18 * scale);
        return slot;
    }

    /// <summary>A round toggle that shows one face when on and another when off.</summary>
    public static Toggle Toggle(
        SceneNode? parent,
        string name,
        string onFace = "box-tick",
        string offFace = "box",
        float scale = 1
    )
    {
        var toggle = Face(parent, name, offFace, scale).Add<Toggle>();
        toggle.Mark = Picture(toggle.node, "On", SpriteName(onFace), scale);
        toggle.SetSilently(false);
        return toggle;
    }

    /// <summary>A knob on a groove.</summary>
    public static Slider Slider(SceneNode? parent, string name, float length, float min, float max, float value)
    {
        // The whole strip takes the pointer, not only the narrow groove.
        var slider = Pad(parent, name, length + 100, 120).node.Add<Slider>();
        Sliced(Box(slider.node, "Groove", length + 44, 44), "ui/controls/track", border: 21);
        slider.Knob = Picture(Box(slider.node, "Travel", length, 0).node, "Knob", "ui/controls/knob").Rect;
        (slider.Min, slider.Max) = (min, max);
        slider.SetSilently(value);
        return slider;
    }

    /// <summary>A clipped strip that scrolls one way; children of its content line up at their own sizes.</summary>
    public static ScrollView Scroller(
        SceneNode? parent,
        string name,
        float width,
        float height,
        bool vertical = false,
        float spacing = 16
    )
    {
        var view = Pad(parent, name, width, height).node.Add<ScrollView>();
        view.node.Add<UiMask>();
        (view.Horizontal, view.Vertical) = (!vertical, vertical);

        var content = view.Content = Box(view.node, "Content", width, height);
        content.Pivot = vertical ? Anchor.Top : Anchor.Left;
        content.At(content.Pivot);
        StackLayout line = vertical ? content.node.Add<ColumnLayout>() : content.node.Add<RowLayout>();
        (line.Spreads, line.Spacing, line.Padding, line.Align) = (false, spacing, spacing, TextAlign.MiddleCentre);
        content.node.Add<ContentFitter>(fitter => (fitter.FitsWidth, fitter.FitsHeight) = (!vertical, vertical));
        return view;
    }

    static SceneNode Face(SceneNode? parent, string name, string face, float scale)
    {
        var image = Picture(parent, name, SpriteName(face), scale);
        image.CatchesPointer = true;
        // Before the control, whose click may well hide the node.
        image.node.Add<ButtonClickSound>();
        return image.node;
    }

    static string SpriteName(string face) => face.Contains('/') ? face : $"ui/controls/{face}";
}

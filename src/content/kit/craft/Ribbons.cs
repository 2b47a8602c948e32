using Korvath;

namespace Tinsel.Content;

/// <summary>The ribbons that a toy may hang by.</summary>
static class Ribbons
{
    /// <summary>A side tray with "Ribbon-satin" and the others; the origin of each is its knot.</summary>
    public static PanelAlign Tray(Stage stage, int order) =>
        Trays
            .Add(stage, "Ribbons", DecType.glove_strip)
            .Stock(
                "Ribbon",
                ["satin", "dotted", "candy", "jingle-bow"],
                scale: 0.78f,
                zigzag: 0,
                (ribbon, kind) => ribbon.Show($"craft/ribbons/{kind}", order).Touchable(2.6f, 2).Add<MKBase_Strip>()
            );
}

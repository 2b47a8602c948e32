using Korvath;

namespace Tinsel.Content;

/// <summary>The workshop's colours, as pencils on a tray and as pots with a brush.</summary>
static class Paints
{
    /// <summary>A white sprite under its trim looks well in any of these.</summary>
    public static readonly OrderedDictionary<string, Color> Colours = new()
    {
        ["red"] = Color.Hex(0xE8434F),
        ["orange"] = Color.Hex(0xFF8A34),
        ["gold"] = Color.Hex(0xFFC93F),
        ["green"] = Color.Hex(0x4BAE5E),
        ["teal"] = Color.Hex(0x2FB9B4),
        ["blue"] = Color.Hex(0x4E92E6),
        ["plum"] = Color.Hex(0xA566C4),
        ["pink"] = Color.Hex(0xFA9CBC),
        ["snow"] = Color.Hex(0xDCEAFC),
        ["cocoa"] = Color.Hex(0xB0764A),
    };

    const int PotCount = 8;

    // Soft shades that no pencil has, so that every choice of colour changes something.
    static readonly Color[] Wools =
    [
        Color.Hex(0x7DB8F2),
        Color.Hex(0xFFC266),
        Color.Hex(0xF58A96),
        Color.Hex(0x72CC9B),
        Color.Hex(0xFFA070),
        Color.Hex(0xBE97E2),
    ];

    /// <summary>The colour that a part has on its tray, by its place there.</summary>
    public static Color Wool(int place) => Wools[place % Wools.Length];

    /// <summary>
    /// Whether the part that the rules hold still has the shade it came with, which no pencil has. A tap brings the
    /// pencils back for a part that has its colour already, and then there is nothing to show the child.
    /// </summary>
    public static bool WaitsForPencil(GameController rules) =>
        rules.currentSelected_DecorItem.OrNull()?.node.GetInChildren<MKBase_ColorObjForAplly>() is { } paint
        && !Colours.Values.Contains(paint.color);

    /// <summary>The colour panel: a side tray with a pencil "Pencil-red" and so on for each colour.</summary>
    public static PanelAlign Pencils(CraftTable table)
    {
        var tray = Trays.Add(table.Stage, "Palette", DecType.colorPanel);
        var pencils = Ui.Box(table.Canvas, "Pencils", 0, 0).node;
        pencils.Add<TrayRider>().tray = tray;
        foreach (var (spot, colour) in LayOutPencils(pencils))
        {
            var scribble = new Clip("scribble", 0.45f).Scale("", (0, 1), (0.12f, 1.3f), (0.45f, 1));
            spot.Find("Pencil")!.Add<Animator>().Graph = new StateGraph().Once(scribble, "Trigger");
            spot.Get<Button>()!.Clicked.Add(SparkleOnSelection);
            spot.Add<MKBase_ColorItem>().currentColor = colour;
        }
        return tray;
    }

    /// <summary>Lays the pencils, still white, in two columns that fill a side tray; each is a button.</summary>
    public static IEnumerable<(SceneNode Spot, Color Colour)> LayOutPencils(SceneNode parent)
    {
        foreach (var (place, (name, colour)) in Colours.Index())
        {
            var spot = Ui.Pad(parent, $"Pencil-{name}", 110, 120).At(place % 2 * 116 - 58, 248 - place / 2 * 126).node;
            spot.Add<Button>().Clicked.Add(() => Cue.Play("pencil"));
            var pencil = Ui.Box(spot, "Pencil", 0, 0).At(place % 2 * -12 + 6, 0).node.Turned(-24);
            Ui.Picture(pencil, "Shadow", "craft/pencils/shadow", 0.88f);
            Ui.Picture(pencil, "PencilBottom", "craft/pencils/barrel", 0.88f);
            Ui.Picture(pencil, "PencilTop", "craft/pencils/lead", 0.88f);
            Ui.Picture(pencil, "Wood", "craft/pencils/wood", 0.88f);
            yield return (spot, colour);
        }
    }

    /// <summary>A row of pots "Pot-red" and so on along the table's front, each a zone for the brush; gives their rims.</summary>
    public static Transform[] Pots<T>(CraftTable table)
        where T : MKBase_Farb, new()
    {
        return [.. Colours.Take(PotCount).Select((paint, place) => Pot(paint.Key, paint.Value, place))];

        Transform Pot(string name, Color colour, int place)
        {
            var pot = table.Top.Child($"Pot-{name}", -4.3f + 1.42f * place, -4.15f).Scaled(0.94f);
            var picture = pot.Add<Jiggle>().node.Child("Picture");
            picture.Child("Paint").Show("craft/tools/pot-paint");
            picture.Child("Glass").Show("craft/tools/pot-glass", 1);
            pot.Touchable(1.4f, 1.6f, new(0, -0.35f)).Zone<DecorItem>(DecType.glove_farb);
            pot.Add<T>().color = colour;
            table.Shadow(pot, pot.transform.Position.XY + new Vector2(0.1f, -0.8f), 1.7f);
            return Rim(pot);
        }
    }

    /// <summary>Where the hand can point at a pot without hanging off the screen, and yet a brush let go there dips.</summary>
    public static Transform Rim(SceneNode pot) => pot.Child("Rim", 0, 0.3f).transform;

    /// <summary>The brush at the table's left, with paint on it from the start so that no stroke is ever blank.</summary>
    public static T Brush<T>(CraftTable table, Color paint)
        where T : MKBase_Brush, new()
    {
        var tool = table.Brush();
        tool.Find("Picture")!
            .Child("ColorSprite")
            .Show("craft/tools/tip-tintable", CraftTable.ToolOrder + 1)
            .Tinted(paint)
            .Add<MKBase_ColorObjForAplly>();
        return tool.Add<T>(brush => brush.color = paint);
    }

    // A colour takes seconds to soak in, so the stars show at once where it went.
    static void SparkleOnSelection()
    {
        if (GameController.instance.currentSelected_DecorItem.OrNull() is { } part)
            GameController.instance.DropEffect(part.transform.Position);
    }

    /// <summary>Keeps a piece of the canvas on a tray, which slides through the world.</summary>
    internal sealed class TrayRider : Behaviour
    {
        internal PanelAlign tray = null!;

        public TrayRider() => callOrder++;

        protected override void OnLateFrame() =>
            node.Rect().PinnedAt = transform.Parent!.ToLocal(tray.transform.Position).XY;
    }
}

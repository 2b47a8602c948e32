/*
 * Builds the ball's painting stage with its five tools: brush, patterns, polish, spray and
 * stickers. Lay makes the boards first, then the templates of what the tools leave on the ball,
 * then the tools themselves, and last the tray that picks among them. On the boards of sizes,
 * colours and patterns, a linker ties the buttons to a holder, from which the tools take the
 * current value. Holders and boards are shared between tools, so a choice made with one still
 * stands in another. BallStickers builds the fifth tool with the helpers here.
 */
using Core;
using Core.UI;
using Game.Balls;

namespace Tinsel.Content;

/// <summary>The five tools of the ball, each with its boards, and the stage that hands them out.</summary>
static class BallTools
{
    /// <summary>
    /// Sizes open on the left, and colours, patterns, styles and stickers all at LooksX, where two
    /// of them open at once would cover each other.
    /// </summary>
    const float SizesX = -620;
    const float LooksX = 60;

    // In the tray, which is shrunk to four fifths, a tool still takes a finger in any window.
    const float ToolSize = 125;
    /// <summary>
    /// Leaves 7 between tools of 125; after the tray's shrinking a tool is 100 across and the pitch
    /// 105.6.
    /// </summary>
    const float ToolPitch = 132;

    /// <summary>
    /// Each name has to be a key of Paints.Colours, and the first is the colour the tools start
    /// with.
    /// </summary>
    static readonly string[] ColourNames = ["snow", "red", "gold", "green", "blue", "plum", "pink"];
    /// <summary>
    /// Widths are for the strokes of brush and patterns, Scales for the stamps of polish and spray.
    /// Each array gives its board one dot per entry.
    /// </summary>
    static readonly float[] Widths = [0.16f, 0.32f, 0.56f];
    static readonly float[] Scales = [0.7f, 1.1f, 1.6f];
    static readonly string[] Patterns = ["stripes", "dots", "zigzag", "stars"];
    static readonly string[] Styles = ["star", "flake", "heart", "sparkle"];
    public static readonly string[] Stickers = ["star", "heart", "flake", "fir", "gift", "candy"];

    public static BallsPaintingStage Lay(CraftTable table, Transform paint, SpriteRenderer outline, Vector2 place)
    {
        var (stage, canvas) = (table.Stage, table.Canvas);
        var tools = stage.Node("Tools");
        var camera = stage.Find<Camera>()!;
        // One drawing order for the five tools and the stage. With a holder each, the orders of
        // marks made by different tools would have nothing to do with one another.
        var order = tools.Add<IntHolder>();
        // One material object serves the stroke, the drop and the stars, so a change to it reaches
        // all three templates. Its masking keeps them within the shape that the outline's material
        // gives.
        var inside = new Material { Masking = Masking.Inside };

        var widths = SizeBoard(canvas, "StrokeSizes", Widths, tools.Child("Width").Add<FloatHolder>());
        var scales = SizeBoard(canvas, "StampSizes", Scales, tools.Child("Scale").Add<FloatHolder>());
        var colour = tools.Child("Colour").Add<ColorFieldHolder>();
        var colours = ColourBoard(canvas, colour);
        var pattern = tools.Child("Pattern").Add<MaterialHolder>();
        var patterns = PatternBoard(canvas, pattern);
        // Styles have no holder or linker: the spray is given the panel itself.
        var styles = Board<SpritePanel>(canvas, "Styles", Styles.Length);
        foreach (var (at, style) in Styles.Index())
            styles._items.Add(
                SpriteItem(styles, at, Styles.Length, $"Style-{style}", $"craft/ball-paint/style-{style}", 70)
            );

        // Brush and patterns share this template, so both leave marks of the kind Smudge; one
        // gives the trail a colour and the other a material.
        var stroke = stage.Template(() =>
        {
            var trail = new SceneNode("Stroke") { Layer = SnapshotToy.Layer }.Add<Trail>();
            trail.CommonMaterial = inside;
            return Marked(trail, StackType.Smudge);
        });
        var drop = stage.Template(() =>
            Marked(Stamp("Drop", "craft/ball-paint/polish-drop", inside), StackType.NailPolish)
        );
        // The template needs some picture to begin with, and takes the first style's.
        var stars = stage.Template(() =>
            Marked(Stamp("Stars", $"craft/ball-paint/style-{Styles[0]}", inside), StackType.StarsSpray)
        );

        var brush = tools
            .Child("Brush")
            .Add<BrushPainting>(mode =>
            {
                (mode._sizeProvider, mode._sizePanel, mode._template) = (widths.Holder, widths.Panel, stroke);
                (mode._colorProvider, mode._colorPanel) = (colour, colours);
            });
        var patterned = tools
            .Child("Patterns")
            .Add<PatternsPainting>(mode =>
            {
                (mode._sizeProvider, mode._sizePanel, mode._template) = (widths.Holder, widths.Panel, stroke);
                (mode._materialProvider, mode._materialPanel) = (pattern, patterns);
            });
        var polish = tools
            .Child("Polish")
            .Add<PolishPainting>(mode =>
            {
                (mode._sizeProvider, mode._sizePanel, mode._template) = (scales.Holder, scales.Panel, drop);
                (mode._colorProvider, mode._colorPanel) = (colour, colours);
            });
        var spray = tools
            .Child("Spray")
            .Add<SprayPainting>(mode =>
                (mode._sizeProvider, mode._sizePanel, mode._stars, mode._stylesPanel) = (
                    scales.Holder,
                    scales.Panel,
                    stars,
                    styles
                )
            );
        // The same three fields are set in two loops because each pair of tools is reached through
        // its own base type. The stickers follow by themselves, without a camera.
        foreach (var mode in new StrokePainting[] { brush, patterned })
            (mode._spawnRoot, mode._camera, mode._sortingOrderHolder) = (paint, camera, order);
        foreach (var mode in new StampPainting[] { polish, spray })
            (mode._spawnRoot, mode._camera, mode._sortingOrderHolder) = (paint, camera, order);
        var stickers = BallStickers.Mode(table, tools.Child("Stickers"), outline, place);
        (stickers._spawnRoot, stickers._sortingOrderHolder) = (paint, order);

        // A little smaller than a side tray, to stand clear of the way home above it and of the save button below it.
        var modes = SlidingPanels.Tray<PaintingModesPanel>(canvas, "ToolTray");
        modes.node.Scaled(0.8f);
        // The tray itself is set on its hidden point, 360 to the right of the visible one, so it
        // begins out of the way. Move the two hidden values together, or it starts from the wrong
        // place.
        modes._visiblePoint.At(800, 30);
        modes._hidenPoint.At(1160, 30);
        modes._transform.At(1160, 30);
        // Tools and icons are paired by position, and Zip stops at the shorter array, so a tool
        // added to only one of them would be left out without an error. The order is also that of
        // the tray, from the top.
        PaintingMode[] all = [brush, patterned, polish, spray, stickers];
        string[] icons = ["brush", "roller", "polish", "spray", "stickers"];
        foreach (var (at, (mode, icon)) in all.Zip(icons).Index())
        {
            var item = Boards.Item<PaintingModeSelectable>(
                modes,
                at,
                all.Length,
                $"Tool-{icon}",
                spot => Boards.Picture(spot, $"craft/ball-paint/tool-{icon}", 100),
                spot => spot.Add<PaintingModeProvider>()._mode = mode,
                size: ToolSize
            );
            // Replaces the place Boards.Item chose with a column about the tray's middle: 264,
            // 132, 0, -132 and -264. The 2 is the middle index of five tools and has to change
            // with their number.
            item.node.Rect().At(0, (2 - at) * ToolPitch);
            modes._items.Add(item);
        }

        return stage
            .Node("BallsPaintingStage")
            .Add<BallsPaintingStage>(painting =>
            {
                (painting._modePanel, painting._orderProvider) = (modes, order);
                // The first item is the brush. It can be read only after the loop has filled the
                // tray.
                painting._defaultMode = modes._items[0].node.Get<PaintingModeProvider>()!;
            });
    }

    /// <summary>
    /// A stamp is made outside the toy, so it is given the toy's layer here and does not rely on a
    /// parent for it.
    /// </summary>
    static SpriteRenderer Stamp(string name, string sprite, Material inside)
    {
        var stamp = new SceneNode(name) { Layer = SnapshotToy.Layer }
            .Show(sprite)
            .Get<SpriteRenderer>()!;
        stamp.CommonMaterial = inside;
        return stamp;
    }

    /// <summary>Three dots of growing size; the holder starts at the first.</summary>
    static (FloatPanel Panel, FloatHolder Holder) SizeBoard(
        SceneNode canvas,
        string name,
        float[] sizes,
        FloatHolder holder
    )
    {
        var board = Boards.Add<FloatPanel>(canvas, name, SizesX, sizes.Length);
        var linker = holder.node.Add<FloatLinker>();
        foreach (var (at, size) in sizes.Index())
        {
            // The dot grows with its place and not with the value it stands for: 30, 55 and 80
            // across for three sizes, whether those are widths or scales.
            var item = Boards.Item<FloatSelectable>(
                board,
                at,
                sizes.Length,
                $"{name}-{at}",
                spot => Boards.Picture(spot, "craft/ball-paint/size-dot", 30 + 25 * at, Ui.Ink),
                spot => spot.Add<FloatProvider>()._value = size
            );
            // The linker below takes a copy of this list, so every item has to be in it by then;
            // one added later would not be linked.
            board._items.Add(item);
        }
        (linker._holder, linker._selectables) = (holder, [.. board._items]);
        // Gives the tools a size before any dot is touched: 0.16 for strokes, 0.7 for stamps. An
        // empty array would fail here.
        holder._value = sizes[0];
        return (board, holder);
    }

    static ColorPanel ColourBoard(SceneNode canvas, ColorFieldHolder holder)
    {
        var board = Board<ColorPanel>(canvas, "Colours", ColourNames.Length);
        foreach (var (at, name) in ColourNames.Index())
        {
            var colour = Paints.Colours[name];
            var item = Boards.Item<ColorSelectable>(
                board,
                at,
                ColourNames.Length,
                $"Colour-{name}",
                spot =>
                {
                    // The drop takes the colour and its trim, drawn after it, keeps its own, so
                    // that even the snow-white drop has an edge.
                    Boards.Picture(spot, "craft/ball-paint/polish-drop", 80, colour);
                    Boards.Picture(spot, "craft/ball-paint/polish-drop-trim", 80).node.Name = "Trim";
                },
                spot => spot.Add<ColorProvider>()._color = colour
            );
            board._items.Add(item);
        }
        var linker = holder.node.Add<ColorLinker>();
        (linker._holder, linker._selectables) = (holder, [.. board._items]);
        // The same entry the first button provides, so the starting colour matches a button on the
        // board.
        holder._color = Paints.Colours[ColourNames[0]];
        return board;
    }

    static MaterialPanel PatternBoard(SceneNode canvas, MaterialHolder holder)
    {
        var board = Board<MaterialPanel>(canvas, "Patterns", Patterns.Length);
        List<Material> looks = [];
        foreach (var (at, name) in Patterns.Index())
        {
            // Each pattern has a material of its own, as the texture is part of it. The button's
            // provider and, for the first, the holder get this same object and not an equal one.
            var look = new Material
            {
                Masking = Masking.Inside,
                Texture = Art.Sprite($"craft/ball-paint/pattern-{name}").Texture,
            };
            looks.Add(look);
            board._items.Add(
                Boards.Item<MaterialSelectable>(
                    board,
                    at,
                    Patterns.Length,
                    $"Pattern-{name}",
                    spot => Boards.Picture(spot, $"craft/ball-paint/pattern-{name}", 76),
                    spot => spot.Add<MaterialProvider>()._material = look
                )
            );
        }
        var linker = holder.node.Add<MaterialLinker>();
        (linker._holder, linker._selectables) = (holder, [.. board._items]);
        holder._material = looks[0];
        return board;
    }

    public static T Board<T>(SceneNode canvas, string name, int count)
        where T : Game.UI.Panel, new() => Boards.Add<T>(canvas, name, LooksX, count);

    /// <summary>
    /// One path serves for both the button's picture and the sprite it provides, so what is seen on
    /// the board is what the tool receives.
    /// </summary>
    public static SpriteSelectable SpriteItem(
        Game.UI.Panel board,
        int at,
        int count,
        string name,
        string sprite,
        float across,
        bool grows = true
    ) =>
        Boards.Item<SpriteSelectable>(
            board,
            at,
            count,
            name,
            spot => Boards.Picture(spot, sprite, across),
            spot => spot.Add<SpriteProvider>()._sprite = Art.Sprite(sprite),
            grows
        );

    /// <summary>Marks what a tool leaves on the ball with its kind; every copy keeps the mark.</summary>
    public static T Marked<T>(T thing, StackType type)
        where T : Component
    {
        // The mark goes on the node itself, and the component is returned so that a template can
        // be made and marked in one expression.
        thing.node.Add<StackObject>().Type = type;
        return thing;
    }
}

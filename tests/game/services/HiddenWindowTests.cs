using Wyx;

namespace Tinsel.Tests;

/// <summary>How the developer menu lays out what the game's marked methods add, and what it does when one fails.</summary>
public class HiddenWindowTests
{
    [Theory]
    [InlineData(1280, 720, 2)]
    [InlineData(720, 1280, 4)]
    public void Utility_controls_fill_rows_of_seven_sideways_and_four_upright(int width, int height, int rows) =>
        Play.Engine(game =>
        {
            Display.Resize(width, height);
            App.Install(typeof(MenuExtras).Assembly);
            game.EmptyStage();
            game.Expect("Hidden menu attach Utility extension failed. Target: Tinsel.Tests.MenuExtras.Broken");
            game.Expect("Hidden menu attach GUIBlock extension failed. Target: Tinsel.Tests.MenuExtras.BrokenBlock");
            HiddenInformation.ShowWindow("Fixture");
            game.Step(6);

            // Thirteen controls come through, the game's five and eight of the nine here, after the fixed row.
            var lines = game.Node("Controls");
            Assert.Equal(1 + rows, lines.Children.Count);
            Assert.Equal(1 + rows, lines.Rect().Size.Y / HiddenInformation.HiddenWindow.singleControllLineHeight);
            // The block after the one that failed goes on from the height before it.
            Assert.Equal(MenuExtras.BlockHeights[0] + 150, MenuExtras.BlockHeights[1]);
        });
}

/// <summary>Marked methods that a test adds to the developer menu; only a play that installs this assembly finds them.</summary>
public static class MenuExtras
{
    public static List<float> BlockHeights { get; } = [];

    [HiddenMenuExtension(HiddenMenuExtension.Utility, -50)]
    public static void Broken(UiRect row) => throw new InvalidOperationException("no room");

    [HiddenMenuExtension(HiddenMenuExtension.Utility, -60)]
    public static void One(UiRect row) => Add(row);

    [HiddenMenuExtension(HiddenMenuExtension.Utility, -60)]
    public static void Two(UiRect row) => Add(row);

    [HiddenMenuExtension(HiddenMenuExtension.Utility, -60)]
    public static void Three(UiRect row) => Add(row);

    [HiddenMenuExtension(HiddenMenuExtension.Utility, -60)]
    public static void Four(UiRect row) => Add(row);

    [HiddenMenuExtension(HiddenMenuExtension.Utility, -60)]
    public static void Five(UiRect row) => Add(row);

    [HiddenMenuExtension(HiddenMenuExtension.Utility, -60)]
    public static void Six(UiRect row) => Add(row);

    [HiddenMenuExtension(HiddenMenuExtension.Utility, -60)]
    public static void Seven(UiRect row) => Add(row);

    [HiddenMenuExtension(HiddenMenuExtension.Utility, -60)]
    public static void Eight(UiRect row) => Add(row);

    [HiddenMenuExtension(HiddenMenuExtension.GUIBlock, 50)]
    public static float Block(UiRect content, float height) => Note(height) + 150;

    [HiddenMenuExtension(HiddenMenuExtension.GUIBlock, 40)]
    public static float BrokenBlock(UiRect content, float height) => throw new InvalidOperationException("no block");

    [HiddenMenuExtension(HiddenMenuExtension.GUIBlock, 30)]
    public static float Measure(UiRect content, float height) => Note(height);

    static float Note(float height)
    {
        BlockHeights.Add(height);
        return height;
    }

    static void Add(UiRect row) => CanvasConstructor.AddButton(row, "extra", () => { });
}

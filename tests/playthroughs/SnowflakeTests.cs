using System.IO;
using Korvath;
using Scripts_Halvern;
using Tinsel.Content;
using Wyx;

namespace Tinsel.Tests;

/// <summary>A child cuts a paper snowflake.</summary>
public class SnowflakeTests
{
    // Where the two cutters lie on the paper; their middles are cut through.
    internal static readonly Vector2 Star = new(1.6f, 3.2f);
    internal static readonly Vector2 Heart = new(1.3f, 1.6f);
    static readonly Vector2 Uncut = new(1.6f, 4.8f);

    // Three cutters at once, as the scene first asks, and paper between them that stays whole.
    static readonly Vector2 Circle = new(1.6f, 5.0f);
    static readonly Vector2 Between = new(2.3f, 4.2f);

    [Fact]
    public void A_snowflake_cut_twice_is_kept_once_and_comes_back_with_its_holes_and_colour()
    {
        using var profile = new Profile();
        Play.Engine(
            game =>
            {
                game.Open(Scenes.Map_Workshop);
                game.Tap("MK_Snowflake");
                game.Arrive(Scenes.MK_Snowflake);
                game.ColourPaper("Colour-teal");
                game.LayCutter("star", Star);

                // The tick waits for a cut, though the first cutter used up every part there is.
                game.Wait(3);
                Assert.Null(World.Find("ButtonSaveAllowed"));
                game.CutPaper();
                game.LayCutter("heart", Heart);
                game.CutPaper();
                game.SaveToy();
                Assert.Equal(1, GameSettings.ToyMadeCount.Value);
            },
            profile
        );
        // Its picture lies in the data folder itself, as the paper's always has.
        Assert.Equal(".go", Path.GetExtension(Assert.Single(profile.ToyFiles(SavableItemType.snowflake))));
        Assert.Single(Directory.GetFiles(profile.Data, "*.png"));

        Play.Engine(
            game =>
            {
                game.Open(Scenes.Map_Workshop);
                var toy = Assert.Single(game.ShelfInLivingRoom(SavableItemType.snowflake));
                // In the room a light behind the paper, which takes no colour, joins the wedges.
                var wedges = toy.GetAllInChildren<SpriteRenderer>().FindAll(wedge => wedge.node.Name != "Backing");
                Assert.Equal(PaperSnowflake.Wedges, wedges.Count);
                Assert.All(wedges, wedge => Assert.Equal(Paints.Colours["teal"], wedge.Color));
                var paper = wedges[0].Sprite!.Texture;
                Assert.Equal([0, 0, 1], new[] { Star, Heart, Uncut }.Select(at => Alpha(paper, at)));
            },
            profile
        );
    }

    // The folded wedge is narrow, and leaves the picture bare well to the side of its middle; the opened snowflake is
    // round, and has paper there.
    [Fact]
    public void The_keep_panel_shows_the_opened_snowflake_with_its_holes() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Snowflake);
            game.ColourPaper("Colour-teal");
            game.LayCutter("star", Star);
            game.CutPaper();
            game.WaitUntil(() => World.Find("ButtonSaveAllowed") is not null, atMost: 30);
            game.Tap("ButtonSaveAllowed");
            game.Wait(0.5f);

            var photo = game.Node("PanelSave").FindBelow("Picture")!.Get<Image>()!.Sprite!;
            var (picture, unit) = (photo.Texture, photo.PixelsPerUnit);
            Color At(float x, float y) =>
                picture.GetPixel(picture.Width / 2 + (int)(x * unit), picture.Height / 2 + (int)(y * unit));
            Assert.Equal(picture.Width, picture.Height);
            foreach (var side in new[] { At(-2.3f, 0), At(2.3f, 0), At(0, -2.3f) })
                Assert.True(side.A > 0.99f && side.G > side.R, $"The snowflake's side is {side}.");

            // The star was cut halfway along each wedge, and shows in all twelve.
            var hole = (Star.Y - 0.05f) * 0.5f;
            Assert.All(
                Enumerable.Range(0, PaperSnowflake.Wedges),
                wedge =>
                {
                    var angle = wedge * MathF.Tau / PaperSnowflake.Wedges;
                    Assert.Equal(0, At(-MathF.Sin(angle) * hole, MathF.Cos(angle) * hole).A, 0.01f);
                }
            );
        });

    [Fact]
    public void A_snowflake_that_cannot_be_written_costs_nothing_and_can_be_kept_later() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Snowflake);
            game.LayCutter("moon", Star);
            game.CutPaper();
            var obstacle = SaveController.FolderOf(SavableItemType.snowflake);
            File.WriteAllText(obstacle, "");
            game.Expect("ОШИБКА");
            game.Expect("The process failed");
            game.WaitUntil(() => World.Find("ButtonSaveAllowed") is not null, atMost: 30);
            game.Tap("ButtonSaveAllowed");
            game.Wait(0.5f);
            game.Tap("ButtonSave");
            game.Wait(4);
            Assert.Equal(("MK_Snowflake", 0), (SceneDirector.Active.Name, GameSettings.ToyMadeCount.Value));
            Assert.True(game.Node("ButtonCut").Active && game.Node("ButtonShowPanelColorSelector").Active);

            // Still playable: another cut, and then the tick keeps it.
            game.LayCutter("drop", Heart);
            game.CutPaper();
            File.Delete(obstacle);
            game.SaveToy();
            Assert.Equal(1, GameSettings.ToyMadeCount.Value);
        });

    // The board of colours lies over the scissors, which the hand keeps showing while a cutter waits to be cut out.
    [Fact]
    public void The_hand_stays_under_the_colour_board_and_its_veil() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Snowflake);
            game.LayCutter("star", Star);
            game.Tap("ButtonShowPanelColorSelector");
            game.WaitUntil(() => Hand() is not null, atMost: 5, "the hand at the scissors");
            var veil = game.Node("ColorPanelObj/Veil").GetInParents<Canvas>()!;
            Assert.True(Drawable.BackToFront(Hand()!, veil) < 0, "the hand is drawn over the veil");

            static Puppet? Hand() =>
                World.FindAll<Finger>().Find(finger => finger.node.ActiveInTree)?.node.Get<Puppet>();
        });

    [Fact]
    public void A_cutter_moved_on_the_paper_cuts_once_where_it_was_left() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Snowflake);
            game.LayCutter("circle", Heart);
            var cutter = World.FindAll<CuttingForm>().Single(form => form.isExisted);
            game.Drag(game.OnScreen(cutter.node), game.OnScreen(Playing.PaperCorner + Star));
            game.Wait(1);
            Assert.Single(Cutting.instance.cutting_forms);
            game.CutPaper();

            var paper = game.Node("SnowflakePart").Get<Renderer>()!.Material.Texture!;
            Assert.Equal([0, 1], new[] { Star, Heart }.Select(at => Alpha(paper, at)));
        });

    // Each step is a cut with three cutters or a swatch; the paper, the kept picture and the snowflake on its shelf all
    // have the three holes and show the last swatch chosen.
    [Theory]
    [InlineData("cut", "Print-stars")]
    [InlineData("cut", "Colour-red")]
    [InlineData("cut", "Print-stars", "Colour-red")]
    [InlineData("Colour-teal", "cut", "Print-dots", "Print-stars")]
    public void Colouring_the_paper_keeps_its_cuts(params string[] steps)
    {
        using var profile = new Profile();
        var last = steps.Last(step => step != "cut");
        Play.Engine(
            game =>
            {
                game.Open(Scenes.MK_Snowflake);
                foreach (var step in steps)
                {
                    if (step == "cut")
                        CutThreeHoles(game);
                    else
                        game.ColourPaper(step);
                }
                var paper = game.Node("SnowflakePart").Get<Renderer>()!;
                AssertCutAndColoured(paper.Material.Texture!, paper.Material.Color, last);
                game.SaveToy();
            },
            profile
        );
        var saved = Texture.Decode(File.ReadAllBytes(Assert.Single(Directory.GetFiles(profile.Data, "*.png"))))!;
        Assert.Equal([0, 0, 0, 1], new[] { Star, Heart, Circle, Between }.Select(at => Alpha(saved, at)));

        Play.Engine(
            game =>
            {
                game.Open(Scenes.Map_Workshop);
                var toy = Assert.Single(game.ShelfInLivingRoom(SavableItemType.snowflake));
                Assert.All(
                    toy.GetAllInChildren<SpriteRenderer>().FindAll(wedge => wedge.node.Name != "Backing"),
                    wedge => AssertCutAndColoured(wedge.Sprite!.Texture, wedge.Color, last)
                );
            },
            profile
        );
    }

    static void CutThreeHoles(Playing game)
    {
        game.LayCutter("star", Star);
        game.LayCutter("heart", Heart);
        game.LayCutter("circle", Circle);
        game.CutPaper();
    }

    /// <summary>The three holes, and between them the print or the plain paper in the colour of the swatch.</summary>
    static void AssertCutAndColoured(Texture paper, Color tint, string swatch)
    {
        Assert.Equal([0, 0, 0, 1], new[] { Star, Heart, Circle, Between }.Select(at => Alpha(paper, at)));
        var (sheet, colour) = swatch.Split('-') switch
        {
            ["Print", var print] => ($"craft/snowflake/pattern-{print}", Color.White),
            [_, var name] => (PaperSnowflake.Paper, Paints.Colours[name]),
            _ => throw new ArgumentException(swatch),
        };
        Assert.Equal(colour, tint);
        var at = (X: (int)(Between.X * 100), Y: (int)(Between.Y * 100));
        var (want, got) = (Art.Sprite(sheet).Texture.GetPixel(at.X, at.Y), paper.GetPixel(at.X, at.Y));
        Assert.True(
            new[] { want.R - got.R, want.G - got.G, want.B - got.B, want.A - got.A }.All(d => MathF.Abs(d) < 0.02f),
            $"The paper is {got} where its sheet is {want}."
        );
    }

    static float Alpha(Texture paper, Vector2 onPaper) =>
        MathF.Round(paper.GetPixel((int)(onPaper.X * 100), (int)(onPaper.Y * 100)).A);
}

using System.IO;
using Korvath;
using Scripts_Halvern;
using Tinsel.Content;
using Wyx;

namespace Tinsel.Tests;

/// <summary>A child makes a Christmas ball.</summary>
public class BallTests
{
    [Fact]
    public void A_ball_is_saved_once_and_found_on_its_shelf_as_it_was_painted()
    {
        using var profile = new Profile();
        Play.Engine(
            game =>
            {
                List<string> said = [];
                Talker.OnTalkStarted += phrase => said.Add(phrase.targetName);
                game.Open(Scenes.Map_Workshop);
                game.Tap("MK_Balls");
                game.Arrive(Scenes.MK_Balls);
                game.DecorateBall();
                game.HangBall();
                game.SaveToy();

                Assert.Equal(
                    "swgm-79 swgm-80 swgm-81 swgm-82 ball-cap swgm-86 swgm-100 swgm-78",
                    string.Join(' ', said.TakeWhile(phrase => phrase != "gm-40"))
                );
                Assert.Equal(1, Preferences.GetInt("MK_Ballscompleted"));
            },
            profile
        );
        Assert.Equal([".go", ".png"], profile.ToyFiles(SavableItemType.balls).Select(Path.GetExtension).Order());

        Play.Engine(
            game =>
            {
                game.Open(Scenes.Map_Workshop);
                var ball = Assert.Single(game.ShelfInLivingRoom(SavableItemType.balls));
                Assert.Equal(1, GameSettings.ToyMadeCount.Value);
                var picture = Assert.Single(ball.GetAllInChildren<SpriteRenderer>()).Sprite!.Texture;

                // Red dots above a green band and gold ones below it on the blue ball, and no thread or table.
                AssertNear(Color.Hex(0xE8434F), At(0, 0.95f));
                AssertNear(Color.Hex(0x4BAE5E), At(-1, 0));
                AssertNear(Color.Hex(0x356BB8), At(-0.45f, -0.4f));
                AssertNear(Color.Hex(0xFFC93F), At(0, -0.95f));
                Assert.All([At(0, 3.6f), At(0, -2.5f), At(2.5f, 0)], pixel => Assert.Equal(0, pixel.A));

                Color At(float x, float y) => picture.GetPixel(512 + (int)(x * 100), 512 + (int)(y * 100));
            },
            profile
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_cap_first_or_glue_straight_after_the_ball_still_lead_to_the_end(bool capFirst) =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Balls);
            game.TakeFromTray("Ball-hearts", to: "BallPos");
            if (capFirst)
                PutOnCap();
            game.HangBall();
            game.PaintBall("gold", 2);
            if (!capFirst)
                PutOnCap();
            game.WaitUntil(() => Talker.instance.list_usedPhrases.Contains("swgm-78"));
            Assert.Equal(
                ["Ball-hearts", "Cap-berry", "Ribbon-candy"],
                game.Node("ChristmasBall")
                    .GetAllInChildren<DragGame_Child>()
                    .Select(part => part.name.Replace("_Clone", ""))
                    .Order()
            );
            game.SaveToy();

            void PutOnCap()
            {
                game.Bring("Cap-berry", to: "BallSpot");
                game.Wait(1.5f);
            }
        });

    // The ribbon is on before the painting is done, so the ribbons and the pencils are both of use, and their buttons share
    // the corner: only one may be there, and a press there opens the tray its face shows.
    [Fact]
    public void The_corner_shows_one_button_and_a_press_opens_the_tray_on_its_face() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Balls);
            game.TakeFromTray("Ball-hearts", to: "BallPos");
            game.HangBall();
            game.Wait(1);
            string[] buttons = ["ButtonBalls", "ButtonRibbons", "ButtonPalette"];
            var shown = Assert.Single(buttons, name => game.Node($"{name}/Face").transform.LocalScale.X > 0.1f);
            Assert.Equal([shown], buttons.Where(name => game.Node(name).Get<MK_ButtonBase>()!.isButtonEnabled));

            game.Tap(shown);
            game.Wait(1);
            Assert.Equal(
                [shown.Replace("Button", "")],
                World.FindAll<PanelAlign>().Where(tray => tray.IsOut).Select(tray => tray.name)
            );
        });

    // With the middle painted and only the top and bottom still white, the hand brushes one of those, not the middle.
    [Fact]
    public void The_hand_brushes_an_area_that_is_still_white() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Balls);
            game.TakeFromTray("Ball-stripes", to: "BallPos");
            var ball = game.Node("ChristmasBall/Ball-stripes_Clone");
            var paints = Enumerable
                .Range(1, 3)
                .Select(area => ball.Find($"Area-{area}")!)
                .OrderBy(area => area.Get<Collider>()!.Bounds.Centre.Y)
                .ToList();
            var middle = paints[1].Name[^1] - '0';
            game.PaintBall("red", middle);
            game.Wait(1);
            Assert.Equal(Paints.Colours["red"], paints[1].Get<MKBase_ColorObjForAplly>()!.color);

            // Where the hand rests, at either end of its stroke, while it asks for paint.
            List<Vector2> rests = [];
            Vector2? last = null;
            for (var frame = 0; frame < 10 * 60; frame++)
            {
                game.Step();
                var hand = World.FindAll<Finger>().Find(finger => finger.node.ActiveInTree)?.transform.Position.XY;
                if (hand is { } at && at == last && World.Find<CraftGuide>()!.Move?.Phrase == "swgm-82")
                    rests.Add(at);
                last = hand;
            }
            bool On(SceneNode area, Vector2 at) => area.Get<Collider>()!.Contains(at);
            Assert.Contains(rests, at => On(paints[0], at) || On(paints[2], at));
            Assert.DoesNotContain(rests, at => On(paints[1], at) && !On(paints[0], at) && !On(paints[2], at));
        });

    // Rested on a pot and then on a stripe and let go beside the ball, the paint counts: the hand leaves the pots for the
    // ball, and once glue and ribbon are on, a stripe left white is no reason to send it back to the brush.
    [Theory]
    [InlineData("Mirel")]
    [InlineData("Glue")]
    public void Paint_given_by_resting_counts_and_the_hand_never_goes_back_to_it(string letGoAt) =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Balls);
            game.TakeFromTray("Ball-stripes", to: "BallPos");
            var guide = World.Find<CraftGuide>()!;
            var areas = Enumerable
                .Range(1, 3)
                .Select(area => game.Node($"ChristmasBall/Ball-stripes_Clone/Area-{area}"))
                .ToList();

            // A touch of a pot on the way is not yet paint: the hand still shows the pots.
            game.PointerDown(game.OnScreen(game.WaitToTake("Brush").node));
            RestOn(game.Node("Pot-red").transform.Position.XY, 0.5f);
            RestOn(game.Node(letGoAt).transform.Position.XY, 0.3f);
            game.PointerUp();
            game.Wait(3);
            Assert.Equal("swgm-81", guide.Move?.Phrase);

            game.PointerDown(game.OnScreen(game.WaitToTake("Brush").node));
            RestOn(game.Node("Pot-red").transform.Position.XY, 1.6f);
            RestOn(game.Node(letGoAt).transform.Position.XY, 0.3f);
            game.PointerUp();
            game.WaitUntil(() => guide.Move?.Phrase == "swgm-82");

            game.PointerDown(game.OnScreen(game.WaitToTake("Brush").node));
            RestOn(areas[2].Get<Collider>()!.Bounds.Centre, 1.6f);
            RestOn(game.Node(letGoAt).transform.Position.XY, 0.3f);
            game.PointerUp();
            game.Wait(1);
            Assert.Equal(Paints.Colours["red"], areas[2].Get<MKBase_ColorObjForAplly>()!.color);

            game.Bring("Cap-gold", to: "BallSpot");
            game.Wait(1.5f);
            game.HangBall();
            game.WaitUntil(() => World.Find("ButtonSaveAllowed") is not null, atMost: 30);
            Assert.Equal(Color.White, areas[0].Get<MKBase_ColorObjForAplly>()!.color);
            for (var second = 0; second < 6; second++)
            {
                game.Wait(1);
                Assert.DoesNotContain(guide.Move?.Phrase, (string[])["swgm-81", "swgm-82"]);
            }

            void RestOn(Vector2 place, float seconds)
            {
                game.PointerMove(game.OnScreen(place), 0.1f);
                game.Wait(seconds);
            }
        });

    // The brush lies at home with a new colour from the pencils: dragging the glue past must not paint with it what the
    // brush last rested on.
    [Fact]
    public void A_brush_at_home_paints_nothing_while_another_part_is_dragged() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Balls);
            game.TakeFromTray("Ball-stripes", to: "BallPos");
            game.PaintBall("red", 1);
            game.Tap("ButtonPalette");
            game.PressPencil("blue");
            Assert.Equal(Paints.Colours["blue"], World.Find<MK_Glove_Brush>()!.color);

            game.PointerDown(game.OnScreen(game.WaitToTake("Glue").node));
            game.PointerMove(game.OnScreen(game.Node("Mirel")), 1.5f);
            game.PointerUp();
            game.Wait(1);
            var area = game.Node("ChristmasBall/Ball-stripes_Clone/Area-1");
            Assert.Equal(Paints.Colours["red"], area.Get<MKBase_ColorObjForAplly>()!.color);
        });

    [Fact]
    public void Once_a_ball_is_up_its_button_stays_off() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Balls);
            game.DecorateBall("stripes");

            // Only the ribbon's button comes after a ball, so a ball once chosen stays: its button is off for good.
            Assert.False(game.Node("ButtonBalls").Get<MK_ButtonBase>()!.isButtonEnabled);
            game.Tap("ButtonBalls");
            game.Wait(1);
            Assert.False(game.Node("Balls").Get<PanelAlign>()!.IsOut);
        });

    [Fact]
    public void The_painter_draws_in_the_pencils_colour_and_only_on_the_ball() =>
        Play.Engine(game =>
        {
            game.Open("MK_Balls_Painter");
            game.TakeFromTray("Ball-stripes", to: "BallPos");
            game.Wait(2);
            game.Tap("ButtonPalette");
            game.PressPencil("blue");
            game.Wait(1);
            var middle = game.Node("ChristmasBall").transform.Position.XY;
            game.Drag(game.OnScreen(middle + new Vector2(-3, -0.4f)), game.OnScreen(middle + new Vector2(3, -0.4f)), 1);
            game.Wait(0.5f);

            var screen = ScreenCapture.Take();
            Color Seen(float x) => Pixel(screen, game.OnScreen(middle + new Vector2(x, -0.4f)));
            var blue = Color.Hex(0x4E92E6);
            Assert.All([-1.2f, 0, 1.2f], x => AssertNear(blue, Seen(x)));
            Assert.All([-1.9f, 1.9f], x => Assert.True(Distance(blue, Seen(x)) > 0.3f, $"{Seen(x)} at {x}"));

            // The bin starts this scene afresh too, though it has no number.
            var painted = SceneDirector.Active;
            game.Tap("ButtonTrash");
            game.WaitUntil(() => SceneDirector.Active != painted && !SceneLoaderBase.IsBusy);
            Assert.Equal("MK_Balls_Painter", SceneDirector.Active.Name);
            Assert.Empty(game.Node("Lines").Children);
        });

    static Color Pixel(Texture screen, Vector2 at) => screen.GetPixel((int)at.X, (int)at.Y);

    static void AssertNear(Color expected, Color seen) =>
        Assert.True(Distance(expected, seen) < 0.25f, $"{seen} is not near {expected}");

    static float Distance(Color a, Color b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length();
}

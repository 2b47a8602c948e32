using System.IO;
using Korvath;
using Scripts_Halvern;
using Wyx;

namespace Tinsel.Tests;

/// <summary>A child makes a bird.</summary>
public class BirdTests
{
    [Fact]
    public void A_bird_is_kept_once_as_a_picture_of_it_as_it_was_made()
    {
        using var profile = new Profile();
        Play.Engine(
            game =>
            {
                game.Open(Scenes.Map_Workshop);
                game.Tap("MK_Birds");
                game.Arrive(Scenes.MK_Birds);
                game.MakeBird();
                game.SaveToy();
                Assert.Equal(
                    (nameof(Scenes.Map_Workshop), 1),
                    (SceneDirector.Active.Name, GameSettings.ToyMadeCount.Value)
                );
            },
            profile
        );
        var files = profile.ToyFiles(SavableItemType.bird);
        Assert.Equal([".go", ".png"], files.Select(Path.GetExtension).Order());

        Play.Engine(
            game =>
            {
                game.Open(Scenes.Int_House_6_Gost);
                game.PutUpTree();
                var bird = Assert.Single(game.OpenShelf(SavableItemType.bird));
                var picture = Assert.Single(bird.GetAllInChildren<SpriteRenderer>()).Sprite!.Texture;

                // The teal of the body left of the wing, clear of the ribbon's tails, and the pink of the wing.
                var (body, wing) = (picture.GetPixel(512 - 112, 512 - 48), picture.GetPixel(512 - 35, 512 - 45));
                Assert.True(body.G > body.R && body.B > body.R, $"{body}");
                Assert.True(wing.R > wing.G, $"{wing}");

                // The red thread of the stitches across the wing, and none a little below them.
                Assert.Equal((true, false), (IsSewn(-0.2f), IsSewn(-0.45f)));

                bool IsSewn(float y) =>
                    Enumerable
                        .Range(-85, 90)
                        .Select(x => picture.GetPixel(512 + x, 512 + (int)(y * 100 + (x + 35) * 0.14f)))
                        .Count(pixel => pixel.R > 0.4f && pixel.G < 0.3f) > 10;
            },
            profile
        );
    }

    [Fact]
    public void A_needle_before_the_ribbon_is_refused_and_sews_one_after_it() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Birds);
            game.DressBird();
            var needle = game.Node("Needle").Get<DragGame_Child>()!;
            game.Wait(1);
            game.Drag("Needle", "NeedlePos");
            game.Wait(2);
            Assert.False(needle.placed);
            Assert.Equal(needle.defaultPosition.Position, needle.transform.Position);

            game.OpenTray("ButtonRibbons", "Ribbons");
            game.Drag("Ribbon-candy", "Bird-round_Clone/RibbonPos");

            // While the needle is due the eyes' and wings' buttons stay on; the ribbons' is off for good.
            Assert.Equal(
                [true, true, false],
                new[] { "ButtonEyes", "ButtonWings", "ButtonRibbons" }.Select(button =>
                    game.Node(button).Get<MK_ButtonBase>()!.isButtonEnabled
                )
            );
            game.Bring("Needle", to: "NeedlePos");
            Assert.True(needle.node.Get<Animator>()!.IsIn("sewing"));

            // After the sewing, eyes and wings may be changed again; ribbons are done with.
            game.WaitUntil(() => CraftGuide.Awaits(DecType.oko), atMost: 5);
            Assert.True(game.Node("ButtonRibbons").Get<MK_ButtonBase>()!.isButtonDisabledForever);
        });

    [Fact]
    public void The_hand_taps_the_birds_button_after_the_greeting_then_shows_the_way_to_the_stand_and_to_each_next_part() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Birds);
            var button = game.Node("ButtonBirds").transform;
            game.WaitUntil(() => Playing.HandNear(button), atMost: 10, "the button");

            // It taps again and again while the child does nothing.
            for (var look = 0; look < 4; look++)
            {
                game.Wait(1.5f);
                Assert.True(Playing.HandNear(button));
            }

            game.OpenTray("ButtonBirds", "Birds");
            game.WaitUntil(() => Playing.HandNear(game.Node("Bird-round").transform), atMost: 4, "the first bird");
            game.WaitUntil(() => Playing.HandNear(game.Node("BirdPos").transform), atMost: 4, "the stand");

            // Between trays it taps the button of the next part, as its halo lights.
            game.Drag("Bird-round", "BirdPos");
            game.PressPencil("teal");
            game.WaitUntil(() => Playing.HandNear(game.Node("ButtonEyes").transform), atMost: 6, "the eyes' button");
            game.OpenTray("ButtonEyes", "Eyes");
            game.Drag("Eye-round", "Bird-round_Clone/EyePos");
            game.PressPencil("snow");
            game.WaitUntil(() => Playing.HandNear(game.Node("ButtonWings").transform), atMost: 6, "the wings' button");
        });

    // The eye's, the wing's and the ribbon's places show the same dashed ring.
    [Fact]
    public void Each_tray_rings_in_gold_the_one_place_that_its_parts_fit() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Birds);
            game.OpenTray("ButtonBirds", "Birds");
            game.Drag("Bird-round", "BirdPos");
            game.PressPencil("teal");
            Assert.Empty(Playing.GoldRings());
            foreach (
                var (tray, part, place) in new[] { ("Eyes", "Eye-round", "EyePos"), ("Wings", "Wing-heart", "WingPos") }
            )
            {
                game.OpenTray($"Button{tray}", tray);
                game.Wait(0.5f);
                var ring = Assert.Single(Playing.GoldRings());
                var spot = game.Node($"Bird-round_Clone/{place}").transform.Position.XY;
                Assert.True(Vector2.Distance(spot, ring) < 0.05f, $"the ring at {ring}, the {place} at {spot}");
                game.Drag(part, $"Bird-round_Clone/{place}");
                game.PressPencil("snow");
            }
        });

    // A tap on the bird brings the pencils back, as the rules say, but it has its colour and there is nothing to show.
    [Fact]
    public void The_hand_does_not_go_back_to_the_pencils_for_a_bird_that_has_its_colour() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Birds);
            game.OpenTray("ButtonBirds", "Birds");
            game.Drag("Bird-round", "BirdPos");
            game.PressPencil("teal");
            game.Wait(3);
            game.Tap("Bird-round_Clone");
            game.WaitForTray("Palette");
            game.Keep(
                () => !Playing.HandNear(game.Node("Pencil-gold").transform, within: 1),
                seconds: 5,
                "no hand at the pencils"
            );
        });

    [Fact]
    public void No_part_button_stands_on_the_foot_of_the_stand() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Birds);
            game.Wait(1);
            var stand = game.Node("Stand").Get<SpriteRenderer>()!;
            var blank = Art.Sprite("ui/controls/blank").Bounds.Size;
            foreach (var button in World.FindAll<Tinsel.Content.StepButton>())
            {
                // The face as large as it grows, sampled a tenth of a unit apart.
                var face = Rect.Around(button.transform.Position.XY, blank * 0.8f);
                for (var x = face.X; x <= face.Right; x += 0.1f)
                for (var y = face.Y; y <= face.Top; y += 0.1f)
                    Assert.False(Playing.Shows(stand, new(x, y)), $"{button.name} covers the stand at ({x}, {y})");
            }
        });
}

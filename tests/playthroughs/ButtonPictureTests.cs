/*
 * Plays the button picture scene from the card to the saved toy and checks the spoken phrases, the
 * guiding hand, where snowflakes settle and the pixels of the result. Most tests drive the running
 * game by node names and then read the scene. The saving test starts a second run over the same
 * `Profile` to look at the kept picture, and the recolouring test builds its own small figure
 * without opening a scene. `Alpha` and `Distance` at the end turn pixels into numbers that the
 * picture checks compare with a limit.
 */
using System.IO;
using Korvath;
using Scripts_Halvern;
using Tinsel.Content;
using Wyx;

namespace Tinsel.Tests;

/// <summary>A child makes a picture out of buttons.</summary>
public class ButtonPictureTests
{
    [Fact]
    public void A_button_picture_is_saved_once_and_found_on_its_shelf_as_it_was_made()
    {
        using var profile = new Profile();
        Play.Engine(
            game =>
            {
                // Subscribed before the first scene is opened, so that the greeting is in the list
                // as well.
                List<string> said = [];
                Talker.OnTalkStarted += phrase => said.Add(phrase.targetName);
                game.Open(Scenes.Map_Workshop);
                game.Tap("MK_Buttons");
                game.Arrive(Scenes.MK_Buttons);
                game.MakeButtonPicture();
                game.HangButtonPicture();
                game.SaveToy();

                // The greeting may be either of two phrases, so it is checked by itself and
                // skipped in the ordered comparison that follows.
                Assert.Contains(said[0], (string[])["swgm-108", "swgm-109"]);
                // The order is strict up to the first `swgm-86` or `swgm-100`; whatever is said
                // from there on is left out of the comparison.
                Assert.Equal(
                    "swgm-110 swgm-111 swgm-113 swgm-115 swgm-98 swgm-124",
                    string.Join(' ', said.Skip(1).TakeWhile(phrase => phrase is not ("swgm-86" or "swgm-100")))
                );
                Assert.Equal(1, Preferences.GetInt("MK_Buttonscompleted"));
            },
            profile
        );
        // Sorted by extension, so the order in which the files are listed does not matter, while a
        // second toy or a missing file still fails.
        Assert.Equal([".go", ".png"], profile.ToyFiles(SavableItemType.buttons).Select(Path.GetExtension).Order());

        Play.Engine(
            game =>
            {
                game.Open(Scenes.Map_Workshop);
                var toy = Assert.Single(game.ShelfInLivingRoom(SavableItemType.buttons));
                Assert.Equal(1, GameSettings.ToyMadeCount.Value);
                var picture = Assert.Single(toy.GetAllInChildren<SpriteRenderer>()).Sprite!.Texture;

                // A teal card with the red snowflake at its top left, and neither the thread nor the table.
                AssertNear(Color.Hex(0x4BAE5E), Color.Hex(0x2FB9B4), At(1.3f, 1.9f));
                // One matching place is enough, so the test does not depend on which of them the
                // red snowflake took. The colour is read 0.2 to the left of the place's middle.
                Assert.Contains(
                    ButtonPicture.Flakes,
                    place => Distance(Color.Hex(0xE23E4E), At(place.X - 0.2f, place.Y)) < 0.2f
                );
                // Fully transparent above and below the card, where the thread and the table would
                // show if they had been drawn into the picture.
                Assert.All([At(0, 3.6f), At(0, -3)], pixel => Assert.Equal(0, pixel.A));

                // Pixel (512, 512) is the picture's origin, with 100 pixels to a unit: (1.3, 1.9)
                // is read at (642, 702).
                Color At(float x, float y) => picture.GetPixel(512 + (int)(x * 100), 512 + (int)(y * 100));
            },
            profile
        );
    }

    // A snowflake over the card's edge hangs in the air beside the picture, and the kept picture cuts it off.
    [Fact]
    public void Once_it_may_be_kept_the_glue_is_shown_by_hand_and_then_the_ribbon() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Buttons);
            game.MakeButtonPicture();

            // The rules light no marker for the glue: the hand alone leads to it.
            var glue = game.Node("GlueHint").Get<HelperBloomer>()!;
            game.WaitUntil(() => HandNear("GlueHint"), atMost: 12, "the hand at the glue");
            // Checked at the moment the hand is at the glue, which proves that the hand came
            // without the marker being lit.
            Assert.False(glue.infoIsEnabledNow);
            game.Bring("Glue", to: "GluePos");
            game.WaitUntil(() => HandNear("Ribbon-satin"), atMost: 8, "the hand at the ribbons");
            game.TakeFromTray("Ribbon-satin", to: "RibbonPos");
            // Time for a late hint to appear; with glue and ribbon both in place, neither the
            // marker nor a hand at the old targets may come back.
            game.Wait(2);
            Assert.False(glue.infoIsEnabledNow);
            Assert.False(HandNear("GlueHint") || HandNear("Ribbon-satin"));

            // True when some active finger is within 0.6 of the named node. A node that is missing
            // or inactive counts as no hand, so the waits above can poll freely.
            static bool HandNear(string name) =>
                World.Find(name) is { ActiveInTree: true } spot
                && World
                    .FindAll<Finger>()
                    .Exists(finger =>
                        finger.node.ActiveInTree
                        && Vector2.Distance(finger.transform.Position.XY, spot.transform.Position.XY) < 0.6f
                    );
        });

    [Fact]
    public void The_snowflake_hand_leads_each_time_to_a_place_still_free() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Buttons);
            game.TakeFromTray("Card-rounded", to: "PaperPos");
            game.PressPencil("teal");
            game.TakeFromTray("Body-fir", to: "BodySpot");
            game.TakeFromTray("Window-moon", to: "WindowSpot");
            // The places of the card on the picture, not those of the cards still in the tray.
            var middle = game.Node("PaperPos").transform.Position.XY;
            // Several nodes may share the name `FlakePos-1`, as the cards in the tray have them
            // too. For each number the one nearest the middle of the picture is taken, giving a
            // list in the order 1, 2, 3.
            var places = Enumerable
                .Range(1, 3)
                .Select(number =>
                    World
                        .FindAll<PartSeat>()
                        .Select(seat => seat.transform)
                        .Where(place => place.name == $"FlakePos-{number}")
                        .MinBy(place => Vector2.Distance(place.Position.XY, middle))!
                )
                .ToList();
            // Over the card the places overlap, and a snowflake takes the front-most free one: the last place first.
            foreach (var (filled, flake) in ((string[])["red", "gold", "blue"]).Index())
            {
                game.WaitForTray("Snowflakes");
                // With `filled` at 0, 1 and 2 this gives `FlakePos-3`, `FlakePos-2` and
                // `FlakePos-1`.
                var next = places[2 - filled];
                // The places already filled are the tail of the list: none at first, then
                // `FlakePos-3`, then `FlakePos-2` and `FlakePos-3`.
                bool AtTaken() => places.Skip(3 - filled).Any(place => Playing.HandNear(place, 0.3f));
                game.WaitUntil(
                    () => !AtTaken() && Playing.HandNear(next, 0.3f),
                    atMost: 12,
                    $"the hand at the free place {next.name}"
                );
                // Reaching the free place once is not enough; for two seconds more the hand must
                // not turn to a filled one.
                game.Keep(() => !AtTaken(), seconds: 2);
                game.Drag(game.Node($"Snowflake-{flake}"), next.node);
                game.Wait(1.5f);
                // Makes sure that this snowflake landed where the hand pointed, because the next
                // round's index relies on it.
                Assert.True(
                    next.node.Get<DragGame_Parent>()!.currentHoldedChild.IsAlive(),
                    $"{next.name} holds {flake}"
                );
            }
        });

    // Each is let go at a corner of the card or beside the window, where none of the places is, and takes the front-most
    // place still free, whatever the point: the last of them first.
    [Theory]
    [InlineData("Card-rounded", "Body-fir", "Ribbon-dotted")]
    [InlineData("Card-arched", "Body-owl", "Ribbon-candy")]
    [InlineData("Card-scalloped", "Body-snowman", "Ribbon-jingle-bow")]
    [InlineData("Card-arched", "Body-fir", "Ribbon-satin")]
    public void A_snowflake_let_go_anywhere_on_the_card_takes_the_first_free_place_and_covers_nothing_else(
        string card,
        string body,
        string ribbon
    ) =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Buttons);
            game.TakeFromTray(card, to: "PaperPos");
            game.PressPencil("teal");
            game.TakeFromTray(body, to: "BodySpot");
            game.TakeFromTray("Window-moon", to: "WindowSpot");
            var middle = game.Node("PaperPos").transform.Position.XY;
            (string Flake, Vector2 Drop, int Place)[] drops =
            [
                ("red", new(1.6f, -2.1f), 2),
                ("gold", new(-1.6f, 2.1f), 1),
                ("blue", new(1.6f, 0.2f), 0),
            ];
            // Only flake and drop point are used here. The third value, the index in
            // `ButtonPicture.Flakes` where the flake should end up, is checked after the ribbon is
            // on.
            foreach (var (flake, drop, _) in drops)
            {
                game.WaitForTray("Snowflakes");
                game.Drag(game.OnScreen(game.Node($"Snowflake-{flake}")), game.OnScreen(middle + drop));
                game.Wait(1.5f);
            }
            game.Bring("Glue", to: "GluePos");
            game.TakeFromTray(ribbon, to: "RibbonPos");
            game.Wait(2);

            var toy = game.Node("ButtonPicture");
            // Renderers that are switched off show nothing, so they must not count as covered.
            var pictures = toy.GetAllInChildren<SpriteRenderer>().Where(picture => picture.enabled).ToList();
            var paper = pictures.Single(picture => picture.name == "Colour");
            foreach (var (flake, _, place) in drops)
            {
                // `Single` fails both when the snowflake is absent from the picture and when it is
                // there twice.
                var seen = pictures.Single(picture => picture.name == $"Snowflake-{flake}_Clone");
                // The red one is let go at (1.6, -2.1) from the middle, yet it must lie within
                // 0.02 of `Flakes[2]`: the order of arrival decides, not the drop point.
                Assert.True(
                    Vector2.Distance(middle + ButtonPicture.Flakes[place], seen.transform.Position.XY) < 0.02f,
                    $"the {flake} snowflake is at {seen.transform.Position.XY - middle}"
                );

                // Wherever the snowflake shows, the card is under it, and nothing else lies there: neither the figure, the window
                // nor the ribbon's bow.
                var others = pictures.Where(picture =>
                    picture != seen && picture.Order > paper.Order && picture.name != "Trim"
                );
                var area = seen.Bounds;
                // Samples the snowflake's bounds every 0.03 units, so an area 1.2 wide gets about
                // forty columns. A coarser step would be quicker but could miss a thin overlap.
                for (var x = area.X; x <= area.Right; x += 0.03f)
                for (var y = area.Y; y <= area.Top; y += 0.03f)
                {
                    // The bounds are a rectangle, and its corners and gaps show little or nothing
                    // of the snowflake; those points may lie off the card or over another part.
                    if (Alpha(seen, new(x, y)) < 0.5f)
                        continue;
                    Assert.True(
                        Alpha(paper, new(x, y)) > 0.5f,
                        $"the {flake} snowflake is off the card at {x:0.00}, {y:0.00}"
                    );
                    // The limit is lower than for the card, so even a faint edge of another part
                    // counts as covered. The other two snowflakes are not left out of `others`, so
                    // they may not overlap this one either.
                    var under = others.FirstOrDefault(other => Alpha(other, new(x, y)) > 0.1f);
                    // The message is put together even when the check passes and `under` is null,
                    // hence the `?.` in it.
                    Assert.True(
                        under is null,
                        $"the {flake} snowflake covers {under?.Sprite?.Name} at {x:0.00}, {y:0.00}"
                    );
                }
            }
        });

    [Fact]
    public void Glue_straight_after_the_card_and_its_figure_still_leads_to_a_whole_picture() =>
        Play.Engine(game =>
        {
            List<string> said = [];
            Talker.OnTalkStarted += phrase => said.Add(phrase.targetName);
            game.Open(Scenes.MK_Buttons);
            game.TakeFromTray("Card-arched", to: "PaperPos");

            // Only a figure may follow the card; its button comes when the child has not chosen a colour.
            game.WaitUntil(() => game.Node("ButtonBodies").Get<MK_ButtonBase>()!.isButtonEnabled);
            game.Tap("ButtonBodies");
            game.TakeFromTray("Body-snowman", to: "BodySpot");
            game.Wait(1);
            // The tray is opened a second time to choose another figure. Only `Body-fir` is in the
            // list at the end, so the second figure must replace the first and not join it.
            game.Tap("ButtonBodies");
            game.TakeFromTray("Body-fir", to: "BodySpot");
            game.Wait(1);
            // Glue and ribbon come before the window and the snowflakes here, and the scene must
            // still accept those afterwards.
            game.HangButtonPicture();
            game.TakeFromTray("Window-moon", to: "WindowSpot");
            foreach (var flake in (string[])["teal", "plum", "pink"])
                game.TakeFromTray($"Snowflake-{flake}", to: $"Next-{DecType.glove_snowFlakePos}");

            // In the usual order this phrase comes last before saving, so its arrival shows that
            // the scene takes the picture as finished despite the changed order.
            game.WaitUntil(() => said.Contains("swgm-124"));
            // Sorted by name, so only the set of parts counts and not the order of attaching.
            // `Ribbon-satin` is put on by no step written out here; it comes from
            // `HangButtonPicture`.
            Assert.Equal(
                [
                    "Body-fir",
                    "Card-arched",
                    "Ribbon-satin",
                    "Snowflake-pink",
                    "Snowflake-plum",
                    "Snowflake-teal",
                    "Window-moon",
                ],
                game.Node("ButtonPicture")
                    .GetAllInChildren<DragGame_Child>()
                    .Select(part => part.name.Replace("_Clone", ""))
                    .Order()
            );
            // Ends with a real save, because a picture that holds all its parts but cannot be kept
            // would still leave the child stuck.
            game.SaveToy();
        });

    [Fact]
    public void A_figure_takes_white_out_of_its_picture_for_a_colour()
    {
        Play.Engine(game =>
        {
            var texture = new Texture(2, 1);
            // One pixel for each case: opaque white, which must take the colour, and
            // half-transparent white, which must stay as it is.
            texture.SetPixels([Color.White, new Color(1, 1, 1, 0.5f)]);
            texture.Apply();
            var body = new SceneNode("Body");
            var picture = body.Child("MK_ButtonsBodyIMG")
                .Add<SpriteRenderer>(image => image.Sprite = Sprite.FromTexture(texture));
            var figure = body.Add<MK_Buttons_Body>();
            // Lets the game run once between adding the figure and colouring it, with the
            // picture's child node already in place.
            game.Step();

            figure.ApplyTextureColor(Color.Hex(0x4E92DD));
            // Both sides are compared as bytes, so the half alpha goes through the same rounding
            // in the expected value.
            Assert.Equal(
                [(Color32)Color.Hex(0x4E92DD), (Color32)new Color(1, 1, 1, 0.5f)],
                picture.Sprite!.Texture.GetPixelBytes()
            );
            // The texture handed in is still white although the picture now shows blue, so the
            // colouring must work on a texture of its own. Otherwise other sprites using the same
            // texture would change with it.
            Assert.Equal(Color.White, texture.GetPixel(0, 0));
        });
    }

    // How much a sprite shows at a point of the world; it lies unturned.
    static float Alpha(SpriteRenderer picture, Vector2 at)
    {
        var (area, sprite) = (picture.Bounds, picture.Sprite!);
        // The point as a share of the picture's width and height: with a left edge at 2 and a
        // width of 4, a point at 3 gives `u` = 0.25.
        var (u, v) = ((at.X - area.X) / area.Width, (at.Y - area.Y) / area.Height);
        // Outside its bounds a picture shows nothing, and without this the lookup would read
        // pixels that do not belong to the point.
        if (u is < 0 or > 1 || v is < 0 or > 1)
            return 0;
        // A sprite may use only part of its texture, so the share is applied to that part: `u` =
        // 0.25 in a part that starts at 100 and is 200 wide reads column 150.
        var rect = sprite.TextureRect;
        return sprite.Texture.GetPixel((int)(rect.X + u * rect.Width), (int)(rect.Y + v * rect.Height)).A;
    }

    // Light and trim lie over the card's colour, so it only has to be nearer its own than the other.
    static void AssertNear(Color other, Color expected, Color seen) =>
        Assert.True(Distance(expected, seen) < 0.3f && Distance(expected, seen) <= Distance(other, seen), $"{seen}");

    /// <summary>
    /// Straight-line distance over red, green and blue from 0 to 1, leaving alpha out; black and
    /// white are about 1.73 apart. The teal and the green of the saved card are only about 0.36
    /// apart, so a colour within 0.3 of teal could still be nearer to green, which is why
    /// `AssertNear` compares both distances.
    /// </summary>
    static float Distance(Color a, Color b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length();
}

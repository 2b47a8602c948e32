/*
 * Plays the glove-making scene as a child would, with taps, drags and waits on simulated game
 * time, then asserts on the scene tree, the counters and the saved files. Each test hands a script
 * to Play.Engine; two runs given the same Profile act as a restart, the second seeing what the
 * first saved. The brush and the glue come out only after earlier steps, so scripts wait for them
 * before use. Where a test obeys the on-screen hand, it reads the current move from CraftGuide and
 * carries it out through Follow, while PartsOn reports what is attached to the glove.
 */
using System.IO;
using Korvath;
using Scripts_Halvern;
using Tinsel.Content;
using Wyx;

namespace Tinsel.Tests;

/// <summary>A child makes a glove.</summary>
public class GloveTests
{
    /// <summary>
    /// The two runs share one profile: the first makes and saves the glove, the second opens the
    /// map afresh and may rely only on what was written to that profile.
    /// </summary>
    [Fact]
    public void A_glove_is_saved_once_and_found_on_its_shelf_as_it_was_made()
    {
        using var profile = new Profile();
        Play.Engine(
            game =>
            {
                // Collects phrase names in the order they start. Subscribing after the map has
                // opened leaves out phrases started during opening, and the check below also drops
                // whatever comes before "swgm-92".
                List<string> said = [];
                game.Open(Scenes.Map_Workshop);
                Talker.OnTalkStarted += phrase => said.Add(phrase.targetName);
                game.Tap("MK_Glove");
                game.Arrive(Scenes.MK_Glove);
                game.MakeGlove();
                game.Wait(5);
                // The button is pressed three times in a row on purpose. The single pair of files
                // and the toy count of 1 checked further down show that the extra presses save
                // nothing more.
                for (var presses = 0; presses < 3; presses++)
                    game.Tap("ButtonSave");
                // "swgm-95" is filtered out wherever it falls, so its timing cannot break the
                // check; the other phrases must match in number and order from "swgm-92" onwards.
                Assert.Equal(
                    "swgm-92 glove-body swgm-96 glove-cuff glove-cuff-colour swgm-88 swgm-85 glove-paint swgm-86 swgm-100 swgm-51",
                    string.Join(' ', said.SkipWhile(phrase => phrase != "swgm-92").Where(phrase => phrase != "swgm-95"))
                );
                game.Arrive(Scenes.Map_Workshop);
                Assert.Equal(2, Preferences.GetInt("PlayTutorialMKGlove", 0));
            },
            profile
        );
        // Sorting makes the check independent of the order in which the folder is listed. A second
        // save would add further extensions and fail here.
        Assert.Equal([".go", ".png"], profile.ToyFiles(SavableItemType.glove).Select(Path.GetExtension).Order());

        Play.Engine(
            game =>
            {
                game.Open(Scenes.Map_Workshop);
                var glove = Assert.Single(game.ShelfInLivingRoom(SavableItemType.glove));
                Assert.Equal(1, GameSettings.ToyMadeCount.Value);
                // The toy on the shelf must have exactly one sprite, so its whole look can be read
                // from that one texture.
                var picture = Assert.Single(glove.GetAllInChildren<SpriteRenderer>()).Sprite!.Texture;
                AssertColour(Paints.Colours["red"], At(0.9f, -1.45f));
                AssertColour(Paints.Colours["snow"], At(1, 1.6f));
                AssertColour(Paints.Colours["blue"], At(0.3f, -1.05f));
                Assert.Equal(1, At(0, 3.27f).A, 0.01f);

                // Neither the thread, nor the window, nor the glow, nor the table.
                Assert.All([At(0, 3.8f), At(0, 2.95f), At(-2, 1), At(0, -3.4f)], pixel => Assert.Equal(0, pixel.A));

                // Turns scene units into pixels at 100 to the unit around the point (512, 512).
                // At(1, 1.6f), for example, reads pixel (612, 672), and a negative y reads below
                // the middle row.
                Color At(float x, float y) => picture.GetPixel(512 + (int)(x * 100), 512 + (int)(y * 100));
            },
            profile
        );
    }

    [Fact]
    public void Taps_alone_make_a_glove() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Glove);
            game.WaitForTray("Gloves");
            // The names run in the order they are tapped, a piece first and then the place it goes
            // to. The brush is tapped twice, once before the pot and once more before the sticker.
            string[] taps =
            [
                .. "Glove-striped GlovePos Pencil-teal Cuff-lacy CuffPos Pencil-pink Sticker-fir StickerPos".Split(),
                .. "BrushHint Pot-green BrushHint StickerPos GlueHint CuffPos Mirel Ribbon-candy RibbonPos".Split(),
            ];
            foreach (var target in taps)
            {
                game.Tap(target);
                game.Wait(2);
            }

            // The comparison is of sequences, so the parts must also hang under the glove in the
            // order in which they were put on.
            Assert.Equal(["Glove-striped", "Cuff-lacy", "Sticker-fir", "Ribbon-candy"], PartsOn(game));
            AssertColour(Paints.Colours["green"], game.Node("Sticker-fir_Clone/Colour").Get<SpriteRenderer>()!.Color);
            game.Tap("ButtonSave");
            game.Arrive(Scenes.Map_Workshop);
        });

    // Paint rested onto the sticker is on it, but only the brush let go there leads on to the glue, as the hand shows.
    [Fact]
    public void A_resting_brush_takes_paint_and_gives_it_and_the_hand_then_brings_it_to_the_sticker() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Glove);
            game.DressGlove();
            game.WaitToTake("Brush");
            var guide = World.Find<CraftGuide>()!;
            var brush = World.Find<MK_Glove_Brush>()!;
            var paint = game.Node("Sticker-star_Clone/Colour").Get<MKBase_ColorObjForAplly>()!;
            // Kept so that the sticker can later be shown to be unchanged, whatever colour it
            // starts with.
            var unpainted = paint.color;
            game.PointerDown(game.OnScreen(game.Node("Brush")));

            // Time on the pot adds up over separate visits, and time away does not count. After
            // 0.6 and 0.3 seconds, 0.9 in all, the brush is not yet plum; another 0.2 makes 1.1
            // and it is. Had the second spent away counted, the paint would already have been
            // there at the first check.
            RestOn("Pot-plum", 0.6f);
            RestAway(1);
            RestOn("Pot-plum", 0.3f);
            Assert.NotEqual(Paints.Colours["plum"], brush.color);
            RestOn("Pot-plum", 0.2f);
            Assert.Equal(Paints.Colours["plum"], brush.color);

            // The sticker behaves like the pot: 0.9 seconds of resting leaves it as it was, and
            // 1.1 seconds in all paints it.
            Assert.Equal(unpainted, RestOn("Sticker-star_Clone", 0.9f));
            Assert.Equal(Paints.Colours["plum"], RestOn("Sticker-star_Clone", 0.2f));
            RestAway(0.3f);
            game.PointerUp();

            // The brush was let go away from the sticker, so the hand still asks for painting
            // although the colour is already on. Only after Follow has carried out that move does
            // the glue come out.
            game.Wait(3);
            Assert.Equal("glove-paint", guide.Move!.Phrase);
            Follow(game, guide);
            game.WaitToTake("Glue");
            game.Wait(3);
            Assert.Equal("swgm-86", guide.Move!.Phrase);
            AssertColour(Paints.Colours["plum"], game.Node("Sticker-star_Clone/Colour").Get<SpriteRenderer>()!.Color);

            // Straight above the pot, so that the brush passes over no other on its way back.
            void RestAway(float seconds)
            {
                game.HoldAt(game.Node("Pot-plum").transform.Position.XY + new Vector2(0, 2.5f));
                game.Wait(seconds);
            }

            Color RestOn(string place, float seconds)
            {
                game.HoldOver(game.Node(place));
                game.Wait(seconds);
                return paint.color;
            }
        });

    // The hand points at a pot's rim, so as not to hang off the screen; a brush let go just there takes the paint.
    [Theory]
    [InlineData(nameof(Scenes.MK_Glove))]
    [InlineData(nameof(Scenes.MK_Balls))]
    public void A_brush_let_go_where_the_hand_points_takes_the_pots_paint(string craft) =>
        Play.Engine(game =>
        {
            game.Open(craft);
            if (craft == nameof(Scenes.MK_Glove))
                game.DressGlove();
            else
                game.TakeFromTray("Ball-dots", to: "BallPos");
            game.WaitToTake("Brush");
            var guide = World.Find<CraftGuide>()!;
            // The hand may point elsewhere at first, so the test waits until its target is a child
            // of the red pot. The drag then ends at that child's own position, not at the middle
            // of the pot.
            game.WaitUntil(() => guide.Move?.To?.Parent?.name == "Pot-red");
            game.Drag(game.OnScreen(game.Node("Brush")), game.OnScreen(guide.Move!.To!.node));
            game.Wait(0.5f);
            Assert.Equal(Paints.Colours["red"], World.Find<MK_Glove_Brush>()!.color);
        });

    [Fact]
    public void A_child_may_change_her_mind_and_pencils_left_out_do_not_cost_her_the_ribbon() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Glove);
            game.DressGlove();
            game.WaitToTake("Brush");
            game.Tap(game.OnScreen(new Vector2(0, -1.6f)));
            game.PressPencil("green");
            game.TakeFromTray("Cuff-lacy", to: "CuffPos");
            game.WaitForTray("Palette");
            game.Tap("ButtonCuffs");
            game.TakeFromTray("Cuff-jingly", to: "CuffPos");
            game.PressPencil("gold");
            game.TakeFromTray("Sticker-bell", to: "StickerPos");
            game.Bring("Brush", to: "StickerPos");

            game.WaitToTake("Glue");
            game.Tap("CuffPos");
            game.WaitForTray("Palette");
            // The pencil's screen position is taken while the palette is out, because the tap on
            // it comes after the ribbons have been called for. That late tap must not stop the
            // ribbon from being put on.
            var pencil = game.OnScreen(game.Node("Pencil-teal"));
            game.Bring("Glue", to: "GluePos");
            game.WaitForTray("Ribbons");
            game.Tap(pencil);
            game.Wait(1);
            game.TakeFromTray("Ribbon-satin", to: "RibbonPos");

            // The later choices win: the jingly cuff has replaced the lacy one, and the bell is
            // the only sticker left. Nothing in this script takes the nordic glove, so it comes
            // from DressGlove.
            Assert.Equal(["Glove-nordic", "Cuff-jingly", "Sticker-bell", "Ribbon-satin"], PartsOn(game));
        });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void After_any_mischief_the_hand_still_leads_to_a_whole_glove(int seed) =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Glove);
            var guide = World.Find<CraftGuide>()!;
            // A fixed seed makes each case repeat the same mischief, so a failure can be replayed.
            var hands = new Random(seed);
            Vector2[] spots =
            [
                new(7.6f, 2),
                new(8.4f, -1),
                new(8, -4.7f),
                new(-6.9f, -3.5f),
                new(5.2f, -1.6f),
                new(1.4f, -4.3f),
                new(0, 2.4f),
                new(0, 0.2f),
                new(0, -1.6f),
            ];

            var rules = GameController.instance;
            // At most 60 rounds are played, each ending with one move by the hand. The first 40
            // begin with nought to five random pranks; the last 20 have none, so the hand has a
            // clear run to finish the glove. Completion is tested before every prank as well,
            // since a prank may itself complete it.
            for (var moves = 0; moves < 60 && !rules.HasCompleted; moves++)
            {
                for (var pranks = moves < 40 ? hands.Next(6) : 0; pranks > 0 && !rules.HasCompleted; pranks--)
                {
                    var from = game.OnScreen(spots[hands.Next(spots.Length)]);
                    if (hands.Next(2) == 0)
                        game.Tap(from);
                    else
                        game.Drag(from, game.OnScreen(spots[hands.Next(spots.Length)]), 0.1f);
                    game.Wait(hands.NextSingle() * 0.5f);
                }

                // Long enough for glue to fall, for a selection to lapse and for the first tips to end.
                game.Wait(5);
                // However the pranks interrupted it, there must be exactly one pointing hand,
                // neither lost nor doubled.
                Assert.Single(World.FindAll<Finger>());
                if (!rules.HasCompleted)
                    Follow(game, guide);
            }

            // Which variants end up on the glove depends on the seed, so only the kind before the
            // hyphen is compared: "Cuff-lacy" counts as "Cuff". A missing or doubled kind fails.
            Assert.Equal(
                ["Cuff", "Glove", "Ribbon", "Sticker"],
                PartsOn(game).Select(part => part.Split('-')[0]).Order()
            );
            // The finished glove still leaves one move to follow, and that move has to lead back
            // to the map with one toy counted.
            Follow(game, guide);
            game.Arrive(Scenes.Map_Workshop);
            Assert.Equal(1, GameSettings.ToyMadeCount.Value);
        });

    [Fact]
    public void A_glove_that_cannot_be_written_is_not_counted_and_can_be_saved_later() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Glove);
            game.MakeGlove();
            // A plain file is put where the toy folder belongs, so nothing can be written inside
            // it. This has to happen before any glove is saved, while that path is still free.
            var obstacle = SaveController.FolderOf(SavableItemType.glove);
            File.WriteAllText(obstacle, "");
            game.Expect("ОШИБКА");
            game.Tap("ButtonSave");
            game.Wait(2);
            // After the failed save the child is still in the craft scene and the count is
            // untouched, so the glove is there to be saved again.
            Assert.Equal(("MK_Glove", 0), (SceneDirector.Active.Name, GameSettings.ToyMadeCount.Value));

            // With the obstacle gone, the same button saves the same glove: one toy counted and
            // two files, none left over from the failed attempt.
            File.Delete(obstacle);
            game.Tap("ButtonSave");
            game.Arrive(Scenes.Map_Workshop);
            Assert.Equal(
                (1, 2),
                (GameSettings.ToyMadeCount.Value, Profile.ToyFiles(Folders.Data, SavableItemType.glove).Length)
            );
        });

    /// <summary>
    /// Carries out the move the hand is showing. There must be a current move, otherwise this
    /// throws.
    /// </summary>
    static void Follow(Playing game, CraftGuide guide)
    {
        var (from, to) = (guide.Move!.From.node, guide.Move.To?.node);
        // A move without a destination is a tap on its source. A half-done move needs only the tap
        // on its destination, and anything else is dragged from one to the other.
        if (to is null || guide.IsHalfDone)
            game.Tap(to ?? from);
        else
            game.Drag(from, to);
    }

    /// <summary>
    /// Placed parts carry a "_Clone" suffix, which is removed so that the names match those in the
    /// tray. The order is that of the scene tree.
    /// </summary>
    static IEnumerable<string> PartsOn(Playing game) =>
        game.Node("Glove").GetAllInChildren<DragGame_Child>().Select(part => part.name.Replace("_Clone", ""));

    // Knit and light lie over the colour, so it only has to be nearer to its own paint than to any other.
    static void AssertColour(Color paint, Color seen) =>
        Assert.Equal(
            paint,
            Paints.Colours.Values.MinBy(other =>
                new Vector3(other.R - seen.R, other.G - seen.G, other.B - seen.B).Length()
            )
        );
}

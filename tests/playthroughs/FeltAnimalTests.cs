/*
 * Plays the felt animal craft through a simulated game and checks what is said, what is saved and
 * what is drawn. Each test hands Play.Engine a script of taps, drags and waits, and each check
 * relies on the steps before it, so their order matters. The first test runs two engines over one
 * profile, and the second run reads back what the first one saved. The other tests open the craft
 * directly and look at the live nodes. Drawn or tinted colours go through AssertNear, which allows
 * a small difference.
 */
using System.IO;
using Korvath;
using Scripts_Halvern;
using Tinsel.Content;
using Wyx;

namespace Tinsel.Tests;

/// <summary>A child makes a felt animal.</summary>
public class FeltAnimalTests
{
    /// <summary>
    /// Both runs get the same profile, which is how the second finds the animal that the first one
    /// saved. The check on files sits between them, when the first run is over.
    /// </summary>
    [Fact]
    public void A_felt_animal_is_saved_once_and_found_on_its_shelf_in_its_coloured_sock()
    {
        using var profile = new Profile();
        Play.Engine(
            game =>
            {
                List<string> said = [];
                // Subscribed before a scene opens, so that lines spoken on arrival are in the list
                // too.
                Talker.OnTalkStarted += phrase => said.Add(phrase.targetName);
                game.Open(Scenes.Map_Workshop);
                game.Tap("MK_Animals");
                game.Arrive(Scenes.MK_Animals);
                // Dressing starts only once the second opening line has begun; a piece put on
                // sooner could bring its own line forward and upset the expected order.
                game.WaitUntil(() => said.Contains("swgm-68"));
                game.MakeFeltAnimal();
                game.SaveToy();

                // The lines before the first gm-40 are compared with repeats dropped, so "a b a
                // gm-40 c" would count as "a b". A reminder said twice does no harm, but a missing
                // line, an extra one or a changed order fails.
                Assert.Equal(
                    "swgm-67 swgm-68 animal-scarf animal-hat swgm-100 swgm-77 animal-sock swgm-78 animal-sock-colour",
                    string.Join(' ', said.TakeWhile(phrase => phrase != "gm-40").Distinct())
                );
                Assert.Equal(1, Preferences.GetInt("MK_Animalscompleted"));
            },
            profile
        );
        // The extensions are sorted, so the order of the directory listing has no effect. One .go
        // and one .png must be there; another file for a second save would lengthen the list and
        // fail.
        Assert.Equal([".go", ".png"], profile.ToyFiles(SavableItemType.animal).Select(Path.GetExtension).Order());

        Play.Engine(
            game =>
            {
                game.Open(Scenes.Map_Workshop);
                var animal = Assert.Single(game.ShelfInLivingRoom(SavableItemType.animal));
                // Read in the second run, so the count has to outlast the restart, and the one
                // craft has to have counted once.
                Assert.Equal(1, GameSettings.ToyMadeCount.Value);
                // The animal on the shelf must be drawn by a single renderer; its texture is the
                // picture that the pixel checks below read.
                var picture = Assert.Single(animal.GetAllInChildren<SpriteRenderer>()).Sprite!.Texture;

                // A teal scarf at the neck, the sock blue in its paw, and neither the thread nor the table.
                AssertNear(Color.Hex(0x2BA5A3), At(-0.35f, FeltAnimal.Neck.Y - 0.18f));
                AssertNear(Paints.Colours["blue"], At(FeltAnimal.Paw.X - 0.05f, FeltAnimal.Paw.Y - 0.1f));
                Assert.All([At(0, 3.6f), At(0, -2.5f), At(2.4f, 0)], pixel => Assert.Equal(0, pixel.A));

                // Turns a point in scene units into a pixel, at 100 pixels to the unit with the
                // origin at pixel (512, 512): (2.4, 0) reads (752, 512) and (0, -2.5) reads (512,
                // 262). The cast drops the fraction, which shifts the point by less than a pixel.
                Color At(float x, float y) => picture.GetPixel(512 + (int)(x * 100), 512 + (int)(y * 100));
            },
            profile
        );
    }

    /// <summary>
    /// The hat goes on before the scarf, the reverse of the spoken order in the first test, and
    /// swgm-78 must still come once the sock is on.
    /// </summary>
    [Fact]
    public void Dressed_out_of_order_and_changed_it_still_ends_and_says_so_again_after_each_change() =>
        Play.Engine(game =>
        {
            List<string> said = [];
            Talker.OnTalkStarted += phrase => said.Add(phrase.targetName);
            game.Open(Scenes.MK_Animals);
            game.DressAnimal("Animal-cat", "AnimalPos");
            game.DressAnimal("Hat-crown", "hatSpot");
            game.DressAnimal("Scarf-plum", "scarfSpot");
            game.DressAnimal("Ribbon-dotted", "glove_stripSpot");
            game.Bring("Needle", to: "NeedlePos");
            game.Wait(2.5f);
            game.DressAnimal("Sock-white", "sockSpot");
            game.WaitUntil(() => said.Contains("swgm-78"));

            // The line has been said by now, so a plain Contains would pass without a new one. The
            // count before the change is what shows that it was said again.
            var told = said.Count(phrase => phrase == "swgm-78");
            game.DressAnimal("Hat-beanie", "hatSpot");
            game.Wait(4);
            Assert.True(said.Count(phrase => phrase == "swgm-78") > told);
            // One hat is expected: the beanie has taken the crown's place, and the crown no longer
            // counts as placed. Names lose their _Clone ending and are sorted, so the order in the
            // tree does not matter.
            Assert.Equal(
                ["Animal-cat", "Hat-beanie", "Ribbon-dotted", "Scarf-plum"],
                game.Node("FeltAnimal")
                    .GetAllInChildren<DragGame_Child>()
                    .Where(part => part.node.Get<DecorItem>()!.dgc is { placed: true })
                    .Select(part => part.name.Replace("_Clone", ""))
                    .Order()
            );
            game.SaveToy();
        });

    [Fact]
    public void The_sock_tray_brought_out_early_shows_the_hand_from_the_tray_and_the_sock_goes_to_the_paw() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Animals);
            game.DressAnimal("Animal-bear", "AnimalPos");
            game.Wait(0.5f);
            game.Tap("ButtonSocks");
            var sock = game.Node("Sock-white");
            // One frame with a visible hand within 0.6 units of the sock is enough. Both positions
            // are read anew at each try, so either may be moving.
            game.WaitUntil(
                () =>
                    World
                        .FindAll<Finger>()
                        .Exists(finger =>
                            finger.node.ActiveInTree
                            && Vector2.Distance(finger.transform.Position.XY, sock.transform.Position.XY) < 0.6f
                        ),
                atMost: 6,
                "the hand at the sock"
            );

            // Let go on the animal's belly, away from the paw that the sock belongs on.
            game.Bring("Sock-white", to: "AnimalPos");
            game.Wait(1);
            var animal = game.Node("FeltAnimal").GetInChildren<MK_Animals_Animal>()!;
            Assert.Equal(Color.White, animal.sock!.color);
            // The sock was dropped on AnimalPos, yet it must sit exactly at the paw: the place
            // comes from the animal and not from the drop.
            Assert.Equal(FeltAnimal.Paw, animal.sock.transform.LocalPosition.XY);
            // Scarf, hat and ribbon were never put on, so the pencil has to answer with the sock
            // as the only decoration.
            game.PressPencil("blue");
            game.Wait(1);
            AssertNear(Paints.Colours["blue"], animal.sock.color);
        });

    // The tick's own hand comes while the guide points at the pencils for the sock; the guide's gives way to it.
    [Fact]
    public void The_hand_at_the_tick_is_the_only_hand_while_it_points() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Animals);
            game.DressAnimal("Animal-bunny", "AnimalPos");
            game.DressAnimal("Scarf-teal", "scarfSpot");
            game.DressAnimal("Hat-santa", "hatSpot");
            game.DressAnimal("Ribbon-satin", "glove_stripSpot");
            game.Bring("Needle", to: "NeedlePos");
            game.Wait(2.5f);
            game.DressAnimal("Sock-white", "sockSpot");

            var (most, atTick) = (0, false);
            // Steps frame by frame for ten seconds, because two hands may overlap for a single
            // frame, which a check after a long wait would miss. The highest count in a frame is
            // kept in most, and atTick stays true once a hand has been near the tick.
            for (var time = 0f; time < 10; time += Playing.FrameTime)
            {
                game.Step();
                most = Math.Max(most, World.FindAll<Finger>().Count(finger => finger.node.ActiveInTree));
                atTick |= World.Find("ButtonSaveAllowed") is { } tick && Playing.HandNear(tick.transform, within: 1);
            }
            Assert.True(atTick, "no hand at the tick");
            // Two hands in one frame would make this 2. The check before it rules out a pass with
            // a hand that never reached the tick.
            Assert.Equal(1, most);
        });

    // The ribbon is tied on above the hat: the hat is seen whole, and the ribbon's knot above it.
    [Theory]
    [InlineData("bobble")]
    [InlineData("beanie")]
    [InlineData("santa")]
    [InlineData("crown")]
    public void A_ribbon_leaves_the_hat_whole_and_shows_its_knot_above_it(string hat) =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Animals);
            game.DressAnimal("Animal-bunny", "AnimalPos");
            game.DressAnimal($"Hat-{hat}", "hatSpot");
            game.DressAnimal("Ribbon-jingle-bow", "glove_stripSpot");
            // The worn pieces are looked up with a _Clone ending, which tells them from the ones
            // in the tray.
            var worn = game.Node($"Hat-{hat}_Clone").Get<SpriteRenderer>()!;
            var ribbon = game.Node("Ribbon-jingle-bow_Clone").Get<SpriteRenderer>()!;
            // Order only decides what is in front within one sorting layer, so the layers must
            // match before the orders are compared.
            Assert.Equal(worn.SortingLayer, ribbon.SortingLayer);
            Assert.True(worn.Order > ribbon.Order, $"The ribbon is drawn over the {hat}.");
            // The hat is drawn in front, so the ribbon's own position has to fall where the hat
            // shows nothing, or the knot would be covered.
            Assert.False(Playing.Shows(worn, ribbon.transform.Position.XY), $"The {hat} hides the ribbon's knot.");
        });

    /// <summary>
    /// Measures the straight distance between two colours in red, green and blue, and ignores
    /// alpha. A difference of 0.1 in each channel gives about 0.17 and passes; 0.15 in each gives
    /// about 0.26 and fails.
    /// </summary>
    static void AssertNear(Color expected, Color seen) =>
        Assert.True(
            new Vector3(expected.R - seen.R, expected.G - seen.G, expected.B - seen.B).Length() < 0.25f,
            $"{seen} is not near {expected}"
        );
}

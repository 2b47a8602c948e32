/*
 * Plays the house-building scene with simulated taps and drags, then checks which parts are on the
 * house, what was said and what was saved. The saving test makes two runs on one profile, so the
 * second sees only what the first left behind. The others try unusual orders: the roof before the
 * smaller parts, and parts replaced after they were put on. PartsOn gives the names of the
 * attached parts, and most checks sort them because the order of placing differs.
 */
using System.IO;
using Korvath;
using Scripts_Halvern;
using Wyx;

namespace Tinsel.Tests;

/// <summary>A child builds a little house.</summary>
public class HouseTests
{
    [Fact]
    public void A_house_is_saved_once_and_found_on_its_shelf_as_it_was_built()
    {
        using var profile = new Profile();
        Play.Engine(
            game =>
            {
                List<string> said = [];
                // Subscribed before the map opens, so unlike a later subscription it also hears
                // whatever the map says first.
                Talker.OnTalkStarted += phrase => said.Add(phrase.targetName);
                game.Open(Scenes.Map_Workshop);
                game.Tap("MK_Houses");
                game.Arrive(Scenes.MK_Houses);
                // Building starts only once this phrase has begun, which fixes its place in the
                // expected sequence.
                game.WaitUntil(() => said.Contains("swgm-54"));
                game.BuildHouse();
                game.WaitUntil(() => said.Contains("swgm-61"));
                game.SaveToy();

                // Phrases from "gm-40" onwards are cut off, so only the speech before it is
                // compared, in full and in order.
                Assert.Equal(
                    "swgm-53 swgm-54 house-door house-window house-pipe house-roof swgm-86 swgm-100 swgm-61",
                    string.Join(' ', said.TakeWhile(phrase => phrase != "gm-40"))
                );
                Assert.Equal("Map_Workshop", SceneDirector.Active.Name);
                Assert.Equal(1, Preferences.GetInt("MK_Housescompleted"));
            },
            profile
        );
        // Exactly one file of each kind: the house was written once.
        Assert.Equal([".go", ".png"], profile.ToyFiles(SavableItemType.house).Select(Path.GetExtension).Order());

        Play.Engine(
            game =>
            {
                game.Open(Scenes.Map_Workshop);
                var house = Assert.Single(game.ShelfInLivingRoom(SavableItemType.house));
                Assert.Equal(1, GameSettings.ToyMadeCount.Value);
                var picture = Assert.Single(house.GetAllInChildren<SpriteRenderer>()).Sprite!.Texture;

                // Red bricks round a teal door, under a straw roof; the window glows; the thread and table are not in it.
                AssertNear(Color.Hex(0xE23E4E), At(1.3f, -1.9f));
                AssertNear(Color.Hex(0x2BA5A3), At(-0.84f, -2.1f));
                AssertNear(Color.Hex(0xFFC53D), At(-1.2f, 0.7f));
                Assert.All([At(0, 4.2f), At(-3, -3), At(3.5f, 0)], pixel => Assert.Equal(0, pixel.A));

                // The same scale as the scene, 100 pixels to the unit, with (0, 0) at pixel (512,
                // 512). At(1.3f, -1.9f) reads pixel (642, 322).
                Color At(float x, float y) => picture.GetPixel(512 + (int)(x * 100), 512 + (int)(y * 100));
            },
            profile
        );
    }

    [Fact]
    public void A_roof_first_brings_the_glue_early_and_the_other_parts_still_go_on_after_the_ribbon() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Houses);
            // Only a wall and a roof are named here; the pipe, window and door follow afterwards,
            // when the ribbon is already on.
            game.BuildHouse("Wall-gingerbread", "Roof-shingles");
            foreach (var part in (string[])["Pipe-brick", "Window-cross", "Door-arched"])
                game.PutOnHouse(part);
            // The same phrase that ends a house built in the usual order must also come when the
            // last parts are added late.
            game.WaitUntil(() => Talker.instance.list_usedPhrases.Contains("swgm-61"));

            Assert.Equal(
                ["Door-arched", "Pipe-brick", "Ribbon-dotted", "Roof-shingles", "Wall-gingerbread", "Window-cross"],
                PartsOn(game).Order()
            );
            game.SaveToy();
            game.Arrive(Scenes.Map_Workshop);
        });

    [Fact]
    public void A_new_door_or_wall_takes_the_place_of_the_old_one() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Houses);
            game.TakeFromTray("Wall-logs", to: "WallPos");
            game.PutOnHouse("Door-arched");
            game.PutOnHouse("Door-berry");
            // Time for the replaced door to leave the house; only the new one may remain under it.
            game.Wait(3.5f);
            Assert.Equal(["Door-berry", "Wall-logs"], PartsOn(game).Order());

            game.PutOnHouse("Window-round");
            game.PutOnHouse("Wall-bricks");
            game.Wait(3.5f);
            // The door and window belonged to the old wall and go with it, so the new wall stands
            // bare.
            Assert.Equal(["Wall-bricks"], PartsOn(game));

            // The new wall shows where its parts go, and takes them.
            var fill = game.Node("Wall-bricks/DoorPos/Fill").Get<SpriteRenderer>()!;
            Assert.Equal(0.3f, fill.Color.A, 0.02f);
            game.PutOnHouse("Door-teal");
            game.Wait(1.5f);
            Assert.Equal(["Door-teal", "Wall-bricks"], PartsOn(game).Order());
            // Once the door is on, the marker of its place has faded out completely, where its
            // fill was showing at 0.3 before.
            Assert.Equal(0, game.Node("Wall-bricks/DoorPos").Get<SpriteRenderer>()!.Color.A, 0.01f);
        });

    static IEnumerable<string> PartsOn(Playing game) =>
        game.Node("House").GetAllInChildren<DragGame_Child>().Select(part => part.name.Replace("_Clone", ""));

    /// <summary>
    /// Measures the distance between two colours in red, green and blue, leaving alpha out. A
    /// difference of 0.1 in each channel gives about 0.17 and passes; 0.15 in each gives about 0.26
    /// and fails.
    /// </summary>
    static void AssertNear(Color expected, Color seen) =>
        Assert.True(
            new Vector3(expected.R - seen.R, expected.G - seen.G, expected.B - seen.B).Length() < 0.25f,
            $"{seen} is not near {expected}"
        );
}

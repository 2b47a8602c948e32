/*
 * Plays the cone craft through the running engine and checks what the child ends up with. The
 * first test goes through glue, ribbon and paint to the confirmed save, then starts a second
 * engine on the same profile and reads pixels from the saved picture on the shelf. The other mixes
 * random taps and drags with one sensible move at a time, picked by NextMove from whichever stage
 * is running, until the workshop map comes back.
 */
using System.IO;
using Game.GoldenFingers;
using Korvath;
using Tinsel.Content;
using Wyx;

namespace Tinsel.Tests;

/// <summary>A child makes the cone of the stages: glue, a ribbon, and paint from tubes.</summary>
public class ConeStagesTests
{
    /// <summary>
    /// Reference colours for Nearest, which names a pixel by the closest of them, so the picture
    /// need not match a shade exactly. Bare is the answer expected where no paint was rubbed.
    /// </summary>
    static readonly Color Red = Color.Hex(0xD9414F);
    static readonly Color Snow = Color.Hex(0xEEF4FB);
    static readonly Color Bare = Color.Hex(0xA0673A);

    [Fact]
    public void A_cone_is_painted_in_the_chosen_sets_and_kept_as_its_preview_showed_it()
    {
        // Both engine runs get this profile, so the second finds the toy that the first one saved.
        using var profile = new Profile();
        Play.Engine(
            game =>
            {
                game.Open(Scenes.Map_Workshop);
                game.Tap(nameof(Scenes.MK_Cone_Stages));
                game.Arrive(Scenes.MK_Cone_Stages);
                game.TapProp("GlueTube");
                game.WaitUntil(() => game.Node("GlueDrop").Get<Animator>()!.IsIn("wet"));
                game.TapProp("Strip-dotted");
                game.WaitUntil(() => !World.Find<ChooseStrip>()!.IsRunning);
                game.Step(2);
                Assert.NotNull(World.Find("PaperCone/StripPlace/Strip-dotted"));
                Assert.False(game.Node("GlueDrop").Get<Animator>()!.IsIn("wet"));

                game.TapProp("Tube-red");
                Assert.Null(World.Find("ButtonSave"));
                game.Rub("Piece-14", "Piece-19", "Piece-25");
                Assert.All(new[] { 14, 19, 25 }, piece => Assert.Equal($"ConeRed_{piece}", SpriteOf(game, piece)));
                game.TapProp("Tube-snow");
                game.Rub("Piece-19");
                // The new tube changes only what is rubbed after it: 19 goes from red to snow
                // while 14 stays red.
                Assert.Equal(("ConeRed_14", "ConeSnow_19"), (SpriteOf(game, 14), SpriteOf(game, 19)));

                game.Tap("ButtonSave");
                game.Wait(0.7f);
                game.Tap("ButtonClose");
                game.Wait(0.7f);
                // Closing the preview returns to painting with the snow tube still chosen, and
                // nothing counts as made before the confirmation.
                game.Rub("Piece-30");
                Assert.Equal("ConeSnow_30", SpriteOf(game, 30));
                game.Tap("ButtonSave");
                game.Wait(0.7f);
                Assert.Equal(0, GameSettings.ToyMadeCount.Value);
                game.Tap("ButtonConfirm");
                game.Arrive(Scenes.Map_Workshop);
                Assert.Equal(1, GameSettings.ToyMadeCount.Value);
            },
            profile
        );
        Assert.Equal([".go", ".png"], profile.ToyFiles(SavableItemType.cone).Select(Path.GetExtension).Order());

        Play.Engine(
            game =>
            {
                game.Open(Scenes.Map_Workshop);
                var cone = Assert.Single(game.ShelfInLivingRoom(SavableItemType.cone));
                var picture = Assert.Single(cone.GetAllInChildren<SpriteRenderer>()).Sprite!.Texture;
                Assert.Equal(Red, Nearest(At(0, -0.57f)));
                Assert.Equal(Snow, Nearest(At(-0.42f, 0.09f)));
                Assert.Equal(Bare, Nearest(At(1.6f, -0.39f)));

                // Neither the thread, nor the window, nor the table.
                Assert.All([At(0, 4.6f), At(-3, 1), At(0, -3.6f)], pixel => Assert.Equal(0, pixel.A));

                // Turns an offset from the picture's centre into a pixel at 100 to the unit:
                // At(-3, 1) reads (212, 612).
                Color At(float x, float y) => picture.GetPixel(512 + (int)(x * 100), 512 + (int)(y * 100));
            },
            profile
        );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Taps_in_any_order_never_leave_the_child_without_a_next_move(int seed) =>
        Play.Engine(game =>
        {
            game.StandIn(Scenes.Map_Workshop);
            game.Open(Scenes.MK_Cone_Stages);
            // A fixed seed repeats the same choices. NextMove draws from this generator too, so a
            // change in its draws shifts the pranks that follow.
            var hands = new Random(seed);
            Vector2[] spots =
            [
                new(6.6f, -0.3f),
                new(5, -1),
                new(7.3f, -3),
                new(-2.3f, -4),
                new(2.5f, -4),
                new(0.2f, 0.6f),
                new(8, -3.9f),
                new(-2.6f, -2.3f),
                new(2.6f, -2.3f),
            ];
            // The loop also ends after 20 moves; a child still stuck in the craft by then fails at
            // the Arrive below.
            for (var moves = 0; moves < 20 && SceneDirector.Active.Name == nameof(Scenes.MK_Cone_Stages); moves++)
            {
                for (var pranks = hands.Next(5); pranks > 0; pranks--)
                {
                    var from = game.OnScreen(spots[hands.Next(spots.Length)]);
                    if (hands.Next(2) == 0)
                        game.Tap(from);
                    else
                        game.Drag(from, game.OnScreen(spots[hands.Next(spots.Length)]), 0.2f);
                    game.Wait(hands.NextSingle() * 0.6f);
                }
                game.Wait(1);
                NextMove(game, hands);
            }
            game.Arrive(Scenes.Map_Workshop);
            Assert.Equal(1, GameSettings.ToyMadeCount.Value);
        });

    // What the child would be shown: the prop of the running stage, the tick of the preview, the tick, paint. Before
    // the first stage Mirel is still talking.
    static void NextMove(Playing game, Random hands)
    {
        // The order matters at the end: painting can still be running once ButtonSave is up, so
        // the buttons are tried first, or the rubbing would go on with nothing saved. When no
        // branch fits, the call only waits.
        if (World.Find<PressOnGlue>()!.IsRunning)
            game.TapProp("GlueTube");
        else if (World.Find<ChooseStrip>()!.IsRunning)
            game.TapProp($"Strip-{new[] { "satin", "dotted", "candy", "jingle-bow" }[hands.Next(4)]}");
        else if (World.Find<ChoosePaint>()!.IsRunning)
            game.TapProp($"Tube-{PaperCone.Paints[hands.Next(6)].Paint}");
        else if (World.Find("ButtonConfirm") is not null)
            game.Tap("ButtonConfirm");
        else if (World.Find("ButtonSave") is not null)
            game.Tap("ButtonSave");
        else if (World.Find<Painting>()!.IsRunning)
            game.Rub($"Piece-{hands.Next(36)}");
        game.Wait(1);
    }

    static string SpriteOf(Playing game, int piece) =>
        game.Node($"Piece-{piece}").Get<SpriteRenderer>()!.Sprite!.Name.Split('/')[^1];

    /// <summary>
    /// Distance is measured over red, green and blue alone; alpha is ignored, so transparent spots
    /// are checked through A instead.
    /// </summary>
    static Color Nearest(Color seen) =>
        new[] { Red, Snow, Bare }.MinBy(other =>
            new Vector3(other.R - seen.R, other.G - seen.G, other.B - seen.B).Length()
        );
}

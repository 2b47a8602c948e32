/*
 * Plays the wreath-making scene through simulated taps and drags and checks what ends up on screen
 * and on disk. The first test needs two runs on one profile: one paints and saves a wreath, the
 * next takes it from a shelf, so the colours it reads have been through the saved files. The other
 * two start in the wreath scene and check which ball each place holds and how wide the paint pots
 * are on screen. Nearest turns a sampled pixel into a paint name for the first test.
 */
using System.IO;
using Korvath;
using Scripts_Halvern;
using Tinsel.Content;
using Wyx;

namespace Tinsel.Tests;

/// <summary>A child makes a wreath, and paints its balls.</summary>
public class WreathTests
{
    [Fact]
    public void A_wreath_is_kept_once_with_its_balls_in_the_colours_they_were_painted()
    {
        using var profile = new Profile();
        Play.Engine(
            game =>
            {
                game.Open(Scenes.Map_Workshop);
                game.Tap("MK_Wreath");
                game.Arrive(Scenes.MK_Wreath);
                game.DressWreath();
                // The gold pot's scale serves as the signal that painting may begin: it has to
                // fall below 0.8 within the time limit before the first ball is painted.
                game.WaitUntil(
                    () => World.Find("Pot-gold") is { } pot && pot.transform.LocalScale.X < 0.8f,
                    atMost: 10
                );
                game.PaintWreathBall("red", 1);
                game.PaintWreathBall("blue", 6);

                // The tick comes a while after the first ball, and the balls can still be painted till then.
                Assert.Null(World.Find("ButtonSave"));
                game.WaitUntil(() => World.Find("ButtonSave") is not null, atMost: 8);
                game.Tap("ButtonSave");
                game.Arrive(Scenes.Map_Workshop);
                Assert.Equal(1, GameSettings.ToyMadeCount.Value);
            },
            profile
        );
        // One .go and one .png prove a single save. A second save under another name would add to
        // the list, and sorting makes the order in which the files are listed irrelevant.
        var files = profile.ToyFiles(SavableItemType.wreath);
        Assert.Equal([".go", ".png"], files.Select(Path.GetExtension).Order());

        Play.Engine(
            game =>
            {
                game.Open(Scenes.Int_House_6_Gost);
                game.PutUpTree();
                var wreath = Assert.Single(game.OpenShelf(SavableItemType.wreath));
                var picture = Assert.Single(wreath.GetAllInChildren<SpriteRenderer>()).Sprite!.Texture;
                // The pixel at 75 degrees belongs to ball 1 and the one at 285 to ball 6, the two
                // painted in the first run.
                Assert.Equal("red", Nearest(At(75)));
                Assert.Equal("blue", Nearest(At(285)));

                Color At(float degrees)
                {
                    // The angle runs from the positive y axis towards positive x, so sine gives x
                    // and cosine gives y. For 75 degrees the offsets from the centre (512, 512)
                    // are 198 and 53, which samples pixel (710, 565); 285 degrees mirrors it to
                    // (314, 565).
                    var (x, y) = (MathF.Sin(degrees * Maths.ToRadians), MathF.Cos(degrees * Maths.ToRadians));
                    return picture.GetPixel(512 + (int)(x * 205), 512 + (int)(y * 205));
                }
            },
            profile
        );
    }

    /// <summary>
    /// Picks the paint with the smallest straight-line distance in red, green and blue, so a
    /// sampled pixel need not match a paint exactly. Alpha is ignored.
    /// </summary>
    static string Nearest(Color seen) =>
        Paints
            .Colours.MinBy(paint =>
                new Vector3(paint.Value.R - seen.R, paint.Value.G - seen.G, paint.Value.B - seen.B).Length()
            )
            .Key;

    // A place that holds a ball shows no ring, which would be drawn round a bell or a star; a free one keeps its own.
    [Fact]
    public void Each_place_gets_the_kind_of_ball_that_was_dragged_to_it_and_loses_its_ring() =>
        Play.Engine(game =>
        {
            // Five balls for six places, so the last place stays free; the repeated star shows
            // that one kind can fill two places.
            string[] balls = ["round", "drop", "star", "bell", "star"];
            game.Open(Scenes.MK_Wreath);
            game.DressWreath("snow", balls);
            game.Wait(1);
            var wreath = game.Node("Wreath-fir_Clone");
            var places = Enumerable.Range(1, 6).Select(place => wreath.Find($"BallPos-{place}")!).ToList();
            // The null at the end stands for the free sixth place, where the held child is null
            // and so the name is too.
            Assert.Equal(
                [.. balls.Select(ball => $"Ball-{ball}_Clone"), null],
                places.Select(place => place.Get<DragGame_Parent>()!.currentHoldedChild?.name)
            );
            Assert.Equal([false, false, false, false, false, true], places.Select(place => place.Find("Mark")!.Active));
        });

    // The pots not chosen shrink back, but stay big enough for a small finger.
    [Fact]
    public void The_pots_not_chosen_are_still_big_enough_to_tap() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Wreath);
            game.DressWreath();
            game.PaintWreathBall("blue", 1);
            game.Wait(1);
            // The chosen blue pot is measured along with the others, after a second in which the
            // sizes can settle.
            foreach (var pot in World.FindAll<MKBase_Farb>())
            {
                var bounds = pot.node.Get<BoxCollider>()!.Bounds;
                // The collider is what gets measured, not the picture. Its left and right edges
                // are converted to screen pixels separately and subtracted, so y plays no part and
                // 0 will do.
                var width =
                    game.OnScreen(new Vector2(bounds.Max.X, 0)).X - game.OnScreen(new Vector2(bounds.Min.X, 0)).X;
                Assert.True(width >= 64, $"{pot.name} is {width} px wide");
            }
        });
}

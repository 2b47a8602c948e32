/*
 * Plays the pine cone craft from glue and ribbon to painting, saving and binning, by drags, by
 * taps and by holding the brush still. Most tests open the craft scene, use GlueRibbonToCone to
 * reach the painting stage, then compare what Playing.PaintOf reads off the cone, a map from scale
 * name to paint sprite. Glue has to come before the ribbon, and the ribbon before the brush can be
 * taken. Timing matters throughout: a resting brush works after set delays, so the short waits are
 * chosen to fall just before or just after them.
 */
using Korvath;
using Scripts_Halvern;
using Tinsel.Content;
using Wyx;
using static Korvath.MK_GoldenFinger_Farb;

namespace Tinsel.Tests;

/// <summary>A child makes a pine cone.</summary>
public class PineConeTests
{
    [Fact]
    public void The_ribbon_wiggles_when_touched_before_its_turn_and_lies_as_before() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_GoldenFingers);
            var ribbon = game.Node("ConeRibbon").transform;
            var angle = ribbon.LocalAngles.Z;
            game.Tap("ConeRibbon");
            // ShortestTurn measures the angle the short way round, so a swing across zero is not
            // taken for nearly a full turn.
            game.WaitUntil(() => Math.Abs(Maths.ShortestTurn(angle, ribbon.LocalAngles.Z)) > 4, atMost: 0.3f);
            // Touched again in mid-swing, the ribbon must still return to the angle it had at
            // first, not to the one it had at the second touch.
            game.Tap("ConeRibbon");
            game.Wait(1);
            Assert.Equal(angle, ribbon.LocalAngles.Z, 0.01f);
        });

    [Fact]
    public void A_cone_of_three_paints_comes_back_scale_for_scale()
    {
        using var profile = new Profile();
        // Filled in the first run and read in the second, so that the loaded cone is compared with
        // the one that was painted.
        Dictionary<string, string> painted = [];
        Play.Engine(
            game =>
            {
                List<string> said = [];
                Talker.OnTalkStarted += phrase => said.Add(phrase.targetName);
                game.Open(Scenes.MK_GoldenFingers);
                game.MakeCone(FarbType.golden, FarbType.red, FarbType.snow);
                painted = Playing.PaintOf(game.Node("PineCone"));
                Assert.Equal(["ConeGold_14", "ConeRed_19", "ConeSnow_15"], new[] { "14", "19", "15" }.Select(Of));
                game.WaitUntil(() => said.Contains("swgm-51"));
                game.SaveToy();

                // Joining the phrases checks the order and also that none is missing, added or
                // spoken twice.
                Assert.Equal(
                    "swgm-42 swgm-43 swgm-49 swgm-48 swgm-45 swgm-46 swgm-47 gm-40 swgm-51 panel-keep",
                    string.Join(' ', said)
                );
                Assert.Equal("Map_Workshop", SceneDirector.Active.Name);
            },
            profile
        );

        Play.Engine(
            game =>
            {
                // No craft scene is opened in this run, just a loader, so the cone can come from
                // nowhere but the shared profile.
                game.Stage(stage => stage.Node("Loader").Add<SaveLoadUtility>());
                var cone = Assert.Single(SaveController.LoadAll(SavableItemType.cone));
                game.Wait(1);

                Assert.Equal(1, GameSettings.ToyMadeCount.Value);
                Assert.Equal(painted, Playing.PaintOf(cone));
                DragFixture.AssertAt(cone.Find("ConeRibbon")!, PineCone.Crown);
                // A kept cone is one finished toy, so none of its parts may still be draggable by
                // itself.
                Assert.Empty(cone.GetAllInChildren<DragGame_Child>());
            },
            profile
        );
    }

    /// <summary>
    /// Builds the node's name from the number, so "14" looks up "sprite_2_ (14)". A scale without
    /// paint has no entry, and the lookup then throws, which fails the test.
    /// </summary>
    static string Of(string scale) => Playing.PaintOf(World.Find("PineCone")!)[$"sprite_2_ ({scale})"];

    [Fact]
    public void The_save_panel_shows_the_cone_that_is_being_kept() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_GoldenFingers);
            game.MakeCone(FarbType.red);
            game.WaitUntil(() => World.Find("ButtonSaveAllowed") is not null, atMost: 30);
            var picture = game.Node("PanelSave").FindBelow("Picture")!.Get<Image>()!;
            // Taken before the panel is opened, since the sprite is replaced afterwards and there
            // would be nothing to compare it with.
            var stock = picture.Sprite;
            game.Tap("ButtonSaveAllowed");
            game.Wait(0.5f);

            // A photograph of the cone in the place of the stock picture.
            Assert.NotSame(stock, picture.Sprite);
            Assert.Equal(picture.Sprite!.Size.X, picture.Sprite.Size.Y, 0.01f);
            Assert.InRange(picture.Sprite.Size.Y, 3, 10);
        });

    [Fact]
    public void A_child_who_brings_a_dry_brush_to_the_cone_is_shown_the_paint() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_GoldenFingers);
            game.Bring("Glue", "GluePos");
            game.Bring("ConeRibbon", "StripPos");
            game.Bring("Brush", "sprite_2_ (14)");
            // The brush has touched no pot, so the scale stays bare. After this idle time the
            // guiding finger must be on the screen, and the hint phrase must be spoken.
            game.Wait(6);

            Assert.NotNull(World.Find<Finger>());
            game.WaitUntil(() => game.Sounding.Contains("swgm-45"));
        });

    [Fact]
    public void Taps_alone_make_a_cone() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_GoldenFingers);
            foreach (var item in new[] { "Glue", "ConeRibbon" })
            {
                // Each thing can be taken once the step before it has finished, so a tap without
                // this wait could be ignored.
                game.WaitToTake(item);
                game.Tap(item);
                game.Tap("PineCone");
            }
            game.WaitToTake("Brush");
            foreach (
                var target in new[]
                {
                    "Brush",
                    "Pot-pink",
                    "sprite_2_ (14)",
                    "sprite_2_ (19)",
                    "Pot-green",
                    "sprite_2_ (25)",
                }
            )
            {
                // The brush keeps its paint from scale to scale: one dip in pink colours 14 and
                // 19, and the green pot then changes the colour for 25.
                game.Tap(target);
                game.Wait(0.7f);
            }

            Assert.Equal(["ConePink_14", "ConePink_19", "ConeGreen_25"], Playing.PaintOf(game.Node("PineCone")).Values);
            game.SaveToy();
        });

    [Fact]
    public void A_resting_brush_takes_paint_after_a_second_and_paints_slowly_at_first_and_then_quickly() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_GoldenFingers);
            game.GlueRibbonToCone();
            game.WaitToTake("Brush");
            var brush = World.Find<MK_GoldenFinger_Brush>()!;
            // The pointer stays down from here until the release near the end, so what happens in
            // between comes from resting the brush and not from letting it go.
            game.PointerDown(game.OnScreen(game.Node("Brush")));

            // Off the pot and back, the second counts on.
            RestOn("Pot-silver", 0.6f);
            RestAway(1);
            RestOn("Pot-silver", 0.3f);
            // The time on the pot adds up to 0.6 + 0.3 = 0.9 s, just short of a second; the second
            // spent away does not count. The next 0.2 s bring it to 1.1 s, and the paint is taken.
            Assert.Equal(FarbType.defaultTex, brush.currentSelectedFarbType);
            RestOn("Pot-silver", 0.2f);
            Assert.Equal(FarbType.silver, brush.currentSelectedFarbType);

            // The first scale after a dip needs about a second: still bare at 0.9 s, painted by
            // 1.1 s.
            Assert.Empty(RestOn("sprite_2_ (14)", 0.9f));
            Assert.Equal("ConeSilver_14", RestOn("sprite_2_ (14)", 0.2f)["sprite_2_ (14)"]);
            // The following scale goes much faster: bare at 0.05 s, painted by 0.15 s in all.
            Assert.DoesNotContain("sprite_2_ (19)", RestOn("sprite_2_ (19)", 0.05f).Keys);
            Assert.Equal("ConeSilver_19", RestOn("sprite_2_ (19)", 0.1f)["sprite_2_ (19)"]);

            // A new paint makes the first scale slow again. The way round by Mirel keeps the brush off the scale it
            // last rested on, which would go on counting from the pot.
            RestAway(0.3f);
            RestOn("Pot-red", 1.1f);
            // Half a second would have been plenty for a quick scale, so a bare one here proves
            // that the slow pace is back; 0.5 + 0.6 = 1.1 s then paints it.
            Assert.DoesNotContain("sprite_2_ (11)", RestOn("sprite_2_ (11)", 0.5f).Keys);
            Assert.Equal("ConeRed_11", RestOn("sprite_2_ (11)", 0.6f)["sprite_2_ (11)"]);

            // A scale that the brush rests on is tinted only for as long as the brush is in hand: here one of the brush's
            // own paint, which it leaves as it is, on the cone's edge, so that the brush leaves it for bare table.
            RestOn("sprite_2_ (16)", 0.5f);
            RestOn("sprite_2_ (11)", 0.5f);
            // The tint shows as a drop in the blue channel: under 0.9 counts as tinted, and above
            // 0.95 as clear again.
            Assert.True(game.Node("sprite_2_ (11)").Get<ConeElem>()!.curSpriteRenderer.Color.B < 0.9f);
            game.HoldAt(game.Node("sprite_2_ (11)").transform.Position.XY + new Vector2(2, 0));
            game.PointerUp();
            game.Wait(2);
            // Looks at the whole cone, as a tint could also have been left on a scale that the
            // brush merely passed over.
            Assert.All(World.FindAll<ConeElem>(), scale => Assert.True(scale.curSpriteRenderer.Color.B > 0.95f));

            void RestAway(float seconds)
            {
                game.HoldAt(game.Node("Mirel").transform.Position.XY);
                game.Wait(seconds);
            }

            // Moves the held brush to the place, lets the time pass and hands back the paint as it
            // then is, so that an assertion can rest and check in one line.
            Dictionary<string, string> RestOn(string place, float seconds)
            {
                game.HoldOver(game.Node(place));
                game.Wait(seconds);
                return Playing.PaintOf(game.Node("PineCone"));
            }
        });

    // Let go, the brush takes its tint off the scale; back on that scale, it is its tint again, and the second counts on.
    [Fact]
    public void A_scale_is_tinted_only_while_the_brush_in_hand_rests_on_it() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_GoldenFingers);
            game.GlueRibbonToCone();
            var scale = game.Node("sprite_2_ (6)").Get<ConeElem>()!;
            // A point three units to the left of the scale, used to come and go without resting on
            // a neighbouring scale.
            var beside = scale.transform.Position.XY - new Vector2(3, 0);
            game.PointerDown(game.OnScreen(game.WaitToTake("Brush").node));
            game.HoldOver(game.Node("Pot-red"));
            game.Wait(1.2f);

            for (var rest = 0; rest < 2; rest++)
            {
                game.HoldAt(beside);
                game.HoldOver(scale.node);
                // Long enough for the tint to appear, but two such rests make 0.5 s, which is
                // still too short to paint the scale.
                game.Wait(0.25f);
                Assert.True(scale.curSpriteRenderer.Color.B < 0.9f, $"Untinted on rest {rest}.");
                game.HoldAt(beside);
                game.PointerUp();
                game.Wait(2);
                Assert.True(scale.curSpriteRenderer.Color.B > 0.95f, $"Tinted after rest {rest}.");
                // The brush has to be back in its place before it can be taken again. It is not
                // dipped a second time, so the red at the end also shows that letting go does not
                // cost it its paint.
                game.PointerDown(game.OnScreen(game.WaitToTake("Brush").node));
            }
            game.HoldAt(beside);
            game.HoldOver(scale.node);
            // With the two earlier rests this makes 0.25 + 0.25 + 0.5 = 1 s, enough for the first
            // scale. Had the count begun anew, half a second would leave it bare.
            game.Wait(0.5f);
            Assert.Equal("ConeRed_6", Of("6"));
            game.PointerUp();
        });

    [Fact]
    public void A_brush_let_go_on_a_pot_or_a_scale_works_there_at_once_and_comes_home() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_GoldenFingers);
            game.GlueRibbonToCone();
            // Bring lets go at its target, so no second of resting is needed here, neither on the
            // pot nor on the scales.
            game.Bring("Brush", to: "Pot-red");
            foreach (var scale in new[] { "30", "0" })
            {
                game.Bring("Brush", to: $"sprite_2_ ({scale})");
                Assert.Equal($"ConeRed_{scale}", Of(scale));
            }
            var brush = game.WaitToTake("Brush");
            Assert.Equal(DragGame_Child_State.defaultState, brush.currentState);
        });

    [Fact]
    public void The_hand_alone_leads_from_the_dry_brush_to_a_painted_cone_that_may_be_kept() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_GoldenFingers);
            game.GlueRibbonToCone();
            var guide = World.Find<CraftGuide>()!;
            // The guide gets four moves at most, which keeps a hint that leads nowhere from
            // looping for ever; the loop ends early once the cone may be saved.
            for (var moves = 0; moves < 4 && World.Find("ButtonSaveAllowed") is null; moves++)
            {
                // Either event may come first: when the cone is ready there may be no further move
                // to wait for.
                game.WaitUntil(() => guide.Move is not null || World.Find("ButtonSaveAllowed") is not null);
                // A move without a target cannot be dragged, so that round passes with just the
                // pause.
                if (guide.Move is { To: { } to } move)
                    game.Drag(move.From.node, to.node);
                game.Wait(3);
            }
            Assert.NotEmpty(Playing.PaintOf(game.Node("PineCone")));
            game.SaveToy();
        });

    [Fact]
    public void Impatient_hands_never_leave_the_craft_stuck() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_GoldenFingers);
            // PineCone stands in the list three times to be drawn more often, in three of seven
            // picks.
            string[] things = ["Glue", "ConeRibbon", "BrushHint", "Pot-red", "PineCone", "PineCone", "PineCone"];
            // The fixed seed gives the same touches on each run, so a failure can be repeated.
            var hands = new Random(3);
            for (var round = 0; round < 60; round++)
            {
                for (var touch = 0; touch < 12; touch++)
                {
                    var (from, to) = (things[hands.Next(things.Length)], things[hands.Next(things.Length)]);
                    // About one touch in four is a drag and the rest are taps; the pauses of up to
                    // half a second let touches fall into running animations.
                    if (hands.Next(4) == 0)
                        game.Drag(from, to, seconds: 0.2f);
                    else
                        game.Tap(from);
                    game.Wait(hands.NextSingle() * 0.5f);
                }
                // Time for whatever is still moving to come home. After it the game must accept
                // touches and each target must be at rest, or a child would be stuck.
                game.Wait(5);
                Assert.True(DragGame.instance.game, $"Nothing can be taken after round {round}.");
                Assert.All(
                    DragGame.instance.list_targetChilds!,
                    item => Assert.Equal(DragGame_Child_State.defaultState, item.currentState)
                );
            }
        });

    [Fact]
    public void New_glue_asks_for_the_ribbon_again() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_GoldenFingers);
            game.GlueRibbonToCone();
            game.Bring("Glue", to: "GluePos");
            // The path asks for the ribbon as a child of the cone, so null means that it has come
            // off and has to be brought again before the brush.
            Assert.Null(World.Find("PineCone/ConeRibbon"));

            game.Bring("ConeRibbon", to: "StripPos");
            Assert.NotNull(World.Find("PineCone/ConeRibbon"));
            game.WaitToTake("Brush");
        });

    [Fact]
    public void Leaving_in_mid_drag_or_by_the_bin_leaves_nothing_behind() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_GoldenFingers);
            game.GlueRibbonToCone();
            game.WaitToTake("Brush");
            game.PointerDown(game.OnScreen(game.Node("Brush")));
            // Makes sure that the scene is really left in mid-drag and in mid-sentence; otherwise
            // the checks below would prove nothing.
            Assert.True(DragGame.instance.pressed && Talker.instance.isTalkingNow);
            game.Open(Scenes.MK_GoldenFingers);
            // The press began in the old scene and ends in the new one, which must not stumble
            // over it.
            game.PointerUp();

            Assert.Single(World.FindAll<SoundTrack>());
            Assert.Empty(World.FindAll<Finger>());
            // The event is static and outlives the scene. A GameController that did not
            // unsubscribe would appear here as a second handler.
            Assert.Single(
                DragGame.OnDragStartedOnePar!.GetInvocationList(),
                handler => handler.Method.DeclaringType == typeof(GameController)
            );
            // The reopened scene must also work from start to finish, not just look tidy.
            game.MakeCone(FarbType.green);
            Assert.NotEmpty(Playing.PaintOf(game.Node("PineCone")));

            game.Tap("ButtonTrash");
            game.Wait(3);
            Assert.Empty(Playing.PaintOf(game.Node("PineCone")));
        });
}

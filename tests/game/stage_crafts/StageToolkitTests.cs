/*
 * Tries the building blocks of staged crafts one at a time: linkers, panels, dialogues, rows,
 * sounds, movement and small node behaviours. Most tests build a canvas or an empty stage, wire
 * the fields that a scene would fill, act by taps or direct calls, and wait for the animations to
 * settle. Item makes the numbered buttons shared by the panel, row and provider tests; its numbers
 * serve both as names to tap and as positions.
 */
using Core;
using Game;
using Korvath;
using Tinsel.Content;
using Wyx;

namespace Tinsel.Tests;

/// <summary>The panels, selections and props of staged crafts.</summary>
public class StageToolkitTests
{
    [Fact]
    public void A_clicked_pot_colours_a_part_through_a_linker_until_its_item_is_disabled() =>
        Play.Engine(game =>
        {
            game.Open(stage =>
            {
                stage.Camera();
                // The part, its renderer, the linker and the colour holder share one node, so the
                // linker's holder is a proxy next to the part that gets coloured.
                var part = stage.Node("Part").Show("craft/glove/lacy").Add<DecorationPart>();
                part._renderer = part.node.Get<SpriteRenderer>()!;
                var linker = part.node.Add<ColorLinker>();
                (linker._holder, linker._selectables) = (
                    part.node.Add<ColorHolderProxy>(),
                    [Pot("Black", -3, Color.Black), Pot("Clear", 3, Color.Clear)]
                );

                // Builds a clickable pot whose colour comes from its MKBase_Farb component. The
                // click handler and the click selection turn a tap into a choice.
                ColorSelectable Pot(string name, float x, Color colour)
                {
                    var pot = stage.Node(name, x, -3).Touchable(1, 1);
                    pot.Add<MKBase_Farb>().color = colour;
                    pot.Add<Core.PointerClickHandler>();
                    pot.Add<SelectByClick>();
                    return pot.Add<ColorSelectable>();
                }
            });
            // Only the selectable is disabled; the pot itself can still be tapped. A tap on it
            // must therefore leave the part black.
            game.Node("Clear").Get<ColorSelectable>()!.enabled = false;
            game.Tap("Black");
            game.Tap("Clear");
            game.Wait(0.6f);
            Assert.Equal(Color.Black, World.Find<DecorationPart>()!.Value);
        });

    [Fact]
    public void A_panel_reports_only_while_shown_and_showing_again_outruns_hiding() =>
        Play.Engine(game =>
        {
            Core.UI.IntPanel panel = null!;
            game.Open(stage =>
            {
                stage.Camera();
                var canvas = Ui.Canvas(stage);
                panel = SlidingPanels.Tray<Core.UI.IntPanel>(canvas, "Sizes");
                foreach (var value in new[] { 1, 2 })
                {
                    // The buttons are children of the canvas, not of the panel. They can be tapped
                    // while the panel is hidden, which is what lets the test check that such taps
                    // go unreported.
                    var item = Item(canvas, value);
                    item.Add<IntProvider>()._value = value;
                    panel._items.Add(item.Add<IntSelectable>());
                }
            });
            List<int> heard = [];
            panel.OnItemSelected += (_, item) => heard.Add(item!.Provider.Value);

            // Tapped before the panel was ever shown, so it must not be heard.
            game.Tap("1");
            panel.Show();
            panel.Hide();
            // Three calls in one frame: the last one wins, and the hiding begun in between must
            // not close the panel later.
            panel.Show();
            game.Wait(1);
            game.Tap("2");
            panel.Hide();
            game.Wait(1);
            game.Tap("1");
            // Of three taps just the middle one fell while the panel was shown. The last tap also
            // leaves the current item as it was.
            Assert.Equal([2], heard);
            Assert.Equal(2, panel.Current!.Provider.Value);
        });

    [Fact]
    public void A_dialogue_takes_only_its_first_answer() =>
        Play.Engine(game =>
        {
            game.Open(stage =>
            {
                stage.Camera();
                SlidingPanels.Question(Ui.Canvas(stage), "craft/panels/tree");
            });
            var answers = "";
            foreach (
                var (first, second) in new[] { ("ButtonConfirm", "ButtonReject"), ("ButtonReject", "ButtonConfirm") }
            )
            {
                // Shows the same panel again in the second round, so its guard against a second
                // answer has to be reset.
                World.Find<Game.UI.DialoguePanel>()!.Show(() => answers += "y", () => answers += "n");
                game.Wait(0.6f);
                game.Tap(first);
                // The other button is tapped straight after the first, before the panel has had
                // time to close.
                game.Tap(second);
                game.Wait(0.6f);
                Assert.Null(World.Find("Board"));
            }
            // One letter for each round: a second answer let through would make the text longer.
            Assert.Equal("yn", answers);
        });

    [Fact]
    public void A_row_starts_with_its_first_item_and_size_and_frame_follow_the_choice() =>
        Play.Engine(game =>
        {
            game.Open(stage =>
            {
                stage.Camera();
                var canvas = Ui.Canvas(stage);
                var (group, row) = (
                    canvas.Add<RectTransformSelectablesGroup>(),
                    canvas.Add<Game.UI.SelectablesPanel>()
                );
                foreach (var number in new[] { 1, 2 })
                    group._selectables.Add(
                        Item(canvas, number).Add<RectTransformProvider>().node.Add<RectTransformSelectable>()
                    );
                (group._activeScale, row._selectables, row._frame) = (
                    1.2f,
                    group._selectables,
                    Ui.Box(canvas, "Frame", 1, 1)
                );
                // The first button found is item 1, and both the group and the row start with it.
                group._firstSelected = row._fistSelected = canvas.GetInChildren<SelectableButton>()!;
            });
            // Item 1 is enlarged to 1.2 and the frame stands at its place, 200. Choosing item 2
            // swaps the sizes and moves the frame to 400.
            Assert.Equal((1.2f, 1, 200), Settled());
            game.Tap("2");
            Assert.Equal((1, 1.2f, 400), Settled());

            (float, float, float) Settled()
            {
                // Gives the change of size and the frame's move time to finish before they are
                // read.
                game.Wait(0.6f);
                return (
                    game.Node("1").transform.LocalScale.X,
                    game.Node("2").transform.LocalScale.X,
                    game.Node("Frame").Rect().PinnedAt.X
                );
            }
        });

    [Fact]
    public void A_stroke_sound_is_throttled_and_outlives_being_stopped() =>
        Play.Engine(game =>
        {
            // At least 0.1 seconds between two starts, and at most three sounds at once.
            var stroke = game.EmptyStage()
                .Add<FastRepeatingSound>(s => (s._minInterval, s._maxSounds, s._clipsNames) = (0.1f, 3, ["fanfare"]));
            // The second round repeats the first after the sounds were stopped from outside.
            // Stopped sounds that still counted towards the limit would leave it silent.
            for (var round = 0; round < 2; round++)
            {
                // Play is called on ten frames, but the interval lets through just the first call
                // and one more.
                Assert.Equal(2, Stroke(frames: 10));
                // Thirty further frames would have room for more, but the limit holds the total at
                // three, the two earlier sounds included.
                Assert.Equal(3, Stroke(frames: 30));
                AudioController.Release(StreamGroup.FX);
            }

            int Stroke(int frames)
            {
                // Asks for the sound on every frame, as a finger in motion would, and steps the
                // game after each request.
                for (; frames > 0; frames--, game.Step())
                    stroke.Play();
                return game.Sounding.Count(clip => clip == "fanfare");
            }
        });

    [Fact]
    public void A_phrase_cuts_off_the_last_and_falls_silent_with_its_node() =>
        Play.Engine(game =>
        {
            var voice = game.EmptyStage().Child("Voice");
            // Both sounds sit on one node and share the voice group. The second starts while the
            // first is still playing and has to replace it.
            foreach (var phrase in new[] { "swgm-92", "swgm-96" })
                voice
                    .Add<RandomSound>(sound => (sound._clipsNames, sound._group) = ([phrase], StreamGroup.VOICE))
                    .Play();
            Assert.Equal(["swgm-96"], game.Sounding);
            // Switching the node off must stop the phrase at once, with no step of the game in
            // between.
            voice.Active = false;
            Assert.Empty(game.Sounding);
        });

    [Fact]
    public void A_prop_keeps_its_grip_when_dragged_and_a_new_move_starts_where_the_last_stopped() =>
        Play.Engine(game =>
        {
            var prop = game.EmptyStage().Child("Prop").Touchable(2, 2);
            prop.Add<PhysicsBody>().IsKinematic = true;
            Vector3? dropped = null;
            prop.Add<DraggableObject2D>().OnDragEnd += (_, at) => dropped = at;
            // Grabs the prop 0.8 off its centre and moves the pointer by 4. Keeping its grip, the
            // prop ends near x 4; jumping to the pointer would put it at 4.8.
            game.Drag(game.OnScreen(new Vector2(0.8f, 0)), game.OnScreen(new Vector2(4.8f, 0)), seconds: 2);
            Assert.Equal(4, dropped!.Value.X, 0.25f);

            var mover = prop.Add<Moveable>();
            // Starts a rise from height 0 to 4 that takes one second and is interrupted halfway,
            // at height 2.
            mover.MoveTo(dropped.Value.WithY(4), 1);
            game.Wait(0.5f);
            // Moves by -3 from wherever the prop is now. The height must stay at 2, which shows
            // that the first move was dropped and not finished.
            mover.MoveX(-3, 0.5f);
            game.Wait(1);
            DragFixture.AssertAt(prop, new(dropped.Value.X - 3, 2));
        });

    [Fact]
    public void Each_family_hands_over_the_value_of_the_item_that_was_pressed() =>
        Play.Engine(game =>
        {
            var (glitter, star) = (new Material(), Art.Sprite("craft/stickers/star"));
            game.Open(stage =>
            {
                stage.Camera();
                var canvas = Ui.Canvas(stage);
                var (size, pattern, sticker) = (Item(canvas, 1), Item(canvas, 2), Item(canvas, 3));
                size.Add<FloatProvider>()._value = 0.5f;
                // The holder is assigned after Add has returned, outside the setup callback.
                canvas.Add<FloatLinker>(linker => linker._selectables = [size.Add<FloatSelectable>()])._holder =
                    canvas.Add<FloatHolder>();
                pattern.Add<MaterialProvider>()._material = glitter;
                canvas
                    .Add<MaterialLinker>(linker => linker._selectables = [pattern.Add<MaterialSelectable>()])
                    ._holder = canvas.Add<MaterialHolder>();
                sticker.Add<SpriteFromImageProvider>();
                SlidingPanels.Tray<Core.UI.SpritePanel>(canvas, "Stickers")._items = [sticker.Add<SpriteSelectable>()];
            });
            // The panel has not been shown yet, so the search has to include inactive nodes.
            var stickers = game.Node("Canvas").GetInChildren<Core.UI.SpritePanel>(includeInactive: true)!;
            stickers.Show();
            // The picture is replaced after the provider was added, so the provider has to read
            // the image's present sprite rather than one kept from the start.
            game.Node("3").Get<Image>()!.Sprite = star;
            foreach (var item in new[] { "1", "2", "3" })
                game.Tap(item);
            Assert.Equal(
                (0.5f, glitter, star),
                (
                    World.Find<FloatHolder>()!.Value,
                    World.Find<MaterialHolder>()!.Value,
                    stickers.Current!.Provider.Value
                )
            );
        });

    /// <summary>
    /// Two toys are one short of the limit, so the button is gone. With three it stays in both
    /// scenes, but shines on the workshop map and not at home.
    /// </summary>
    [Theory]
    [InlineData(2, Scenes.Map_Workshop, false, false)]
    [InlineData(3, Scenes.Map_Workshop, true, true)]
    [InlineData(3, Scenes.Map_Home, true, false)]
    public void The_home_button_needs_three_toys_and_shines_only_on_the_map(
        int toys,
        Scenes scene,
        bool isThere,
        bool shines
    ) =>
        Play.Engine(game =>
        {
            game.StandIn(scene);
            game.Open(scene);
            GameSettings.ToyMadeCount.Value = toys;
            // Created switched off, so that the shine is assigned before the button first wakes.
            // Switching it on below then runs its checks.
            var home = new SceneNode("Home") { Active = false };
            var shine = home.Add<Game.UI.HomeButton>()._shine = home.Child("Shine");
            home.Active = true;
            // ActiveInTree is also false when the button itself is off, which covers the first
            // case.
            Assert.Equal((isThere, shines), (home.Active, shine.ActiveInTree));
        });

    [Fact]
    public void A_shuffle_leaves_its_exceptions_in_place() =>
        Play.Engine(game =>
        {
            var row = game.EmptyStage();
            var items = Enumerable.Range(0, 12).Select(number => row.Child($"{number}")).ToList();
            // The first and last items are held in place, so the ten between them are left to be
            // mixed.
            row.Add<Core.Utilities.ShuffleChildsWithout>()._exceptions = [items[0].transform, items[11].transform];
            game.Step();
            // An even shuffle of ten items restores their order once in 10! = 3,628,800 runs, so a
            // chance failure is very unlikely.
            Assert.NotEqual(items, row.Children);
            Assert.Equal((0, 11), (items[0].PlaceAmongSiblings, items[11].PlaceAmongSiblings));
        });

    [Fact]
    public void An_item_shows_whether_it_is_chosen_and_a_hidden_sprite_keeps_its_hue() =>
        Play.Engine(game =>
        {
            var item = game.EmptyStage().Show("craft/glove/lacy");
            var (pot, animator) = (item.Add<ChosenPot>(), item.Add<Animator>());
            // The two clip names are the states the test expects the behaviour to choose between.
            animator.Graph = new StateGraph().State(new Clip("Normal", 1)).State(new Clip("Selected", 1));
            item.Add<PlayAnimationWhenSelected>();
            pot.Select();
            // The animator needs a step before the new state can be read.
            game.Step();
            Assert.True(animator.IsIn("Selected"));
            pot.Deselect();
            game.Step();
            Assert.True(animator.IsIn("Normal"));

            item.Tinted(Color.Hex(0xFF0000)).Add<HideableSprite>().Hide();
            game.Wait(0.25f);
            // The node ends up switched off and the alpha at zero, while red stays red, so hiding
            // must fade the sprite's own colour.
            Assert.Equal((false, Color.Hex(0xFF0000, 0)), (item.Active, item.Get<SpriteRenderer>()!.Color));
        });

    /// <summary>
    /// Makes a button named after its number at x 200 times that number, so 1 stands at 200 and 2
    /// at 400. It returns the node, ready for a provider and a selectable.
    /// </summary>
    static SceneNode Item(SceneNode canvas, int number) =>
        Ui.Button(canvas, $"{number}", "blank").At(200 * number, 0).node.Add<SelectableButton>().node;

    /// <summary>A pot that takes part in a selection.</summary>
    sealed class ChosenPot : MKBase_Farb, ISelectionHandler;
}

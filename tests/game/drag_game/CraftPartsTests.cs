/*
 * Follows a part from its tray to the toy and on to being coloured, marked or deleted, along with
 * the buttons, hints and panels around it. The tests on toys share OpenCraft, which builds the
 * scene and arms the game for the hat; those on zones and the cookie use DragFixture, and the
 * others open a scene of their own. Most then act through taps and drags, and read the result from
 * the nodes after a wait for movement or fading.
 */
using Korvath;
using Tinsel.Content;
using static Tinsel.Tests.DragFixture;

namespace Tinsel.Tests;

/// <summary>Parts on a toy, and the buttons that colour and remove them.</summary>
public class CraftPartsTests
{
    static readonly Color Red = Color.Hex(0xFF0000);

    static Color ColourOf(SceneNode node) => node.Get<SpriteRenderer>()!.Color;

    /// <summary>A toy with a place for a hat and one for a scarf, an endless hat, and a palette of one pencil.</summary>
    static GameController OpenCraft(Playing game)
    {
        game.Open(stage =>
        {
            CraftTable.Set(stage).MasterClass<GameController>().list_AllowedForColorPanel.Add(DecType.hat);
            var toy = stage.Node("Toy").Add<MK_MainBody>().node;
            toy.Child("Head", 0, 2).Touchable(2, 2).Zone<DecorItem>(DecType.hat);
            toy.Child("Neck", 0, -1).Touchable(2, 2).Zone<DecorItem>(DecType.scarf);
            var hat = stage.Node("Hat", -4, -3).Show("craft/effects/star", 10).Touchable(1, 1);
            hat.Add<MKBase_ColorObjForAplly>();
            // A place on the part itself, which has to join the toy's list when the hat is put on.
            hat.Child("Brim", 3).Zone<DecorItem>(DecType.glove_strip);
            hat.Draggable<DecorItem>(DecType.hat);
            Trays.Add(stage, "Palette", DecType.colorPanel);
        });
        GameController.instance.OverrideDragGame([GameController.instance.GetDragParams(DecType.hat)], 9);
        game.Wait(0.25f);
        return GameController.instance;
    }

    [Fact]
    public void A_part_placed_by_taps_stays_on_the_toy_with_its_places_through_a_stray_tap() =>
        Play.Engine(game =>
        {
            OpenCraft(game);

            game.Tap("Hat");
            game.Tap("Head");
            game.Wait(1);
            // Neck takes a scarf, so this tap has nothing to place and must not disturb the hat.
            game.Tap("Neck");

            // The toy's own places come first, then the hat, then the place it brought along.
            Assert.Equal(
                ["Head", "Neck", "Hat", "Brim"],
                MK_MainBody.instance.list_HoldedDecorItems.Select(item => item.name)
            );
        });

    [Fact]
    public void A_tap_on_a_placed_part_opens_the_palette_whose_pencil_colours_it() =>
        Play.Engine(game =>
        {
            var craft = OpenCraft(game);
            var palette = game.Node("Palette").Get<PanelAlign>()!;
            Ui.Button(game.Node("Canvas"), "Pencil", "blank")
                .At(500, 0)
                .node.Add<MKBase_ColorItem>(pencil => pencil.currentColor = Red);
            // The pencil only announces its colour; this listener hands it to whatever part is
            // selected at that moment.
            MKBase_ColorItem.OnColorSelect += colour => craft.currentSelected_DecorItem!.SetColor(colour);
            game.Bring("Hat", to: "Head");

            // Nothing opens until the craft has selected something.
            game.Tap("Hat");
            game.Wait(0.5f);
            Assert.Equal(PanelState.hiddenNow, palette.currentPanelState);
            // Neck is selected rather than the hat, so a hat that turns red proves that the tap
            // moved the selection to it.
            craft.currentSelected_DecorItem = game.Node("Neck").Get<DecorItem>();
            game.Tap("Hat");
            Assert.Equal(PanelState.show, palette.currentPanelState);

            game.Tap("Pencil");
            game.Wait(4);
            Assert.InRange(ColourOf(game.Node("Hat")).G, 0, 0.05f);
        });

    [Fact]
    public void Only_a_placed_clone_fades_away_when_it_is_deleted() =>
        Play.Engine(game =>
        {
            OpenCraft(game);
            var source = game.Node("Hat").Get<DecorItem>()!;
            // With multiple use, the drag puts a clone on the toy and the source lives on.
            source.dgc!.isMultipleUse = true;
            game.Drag("Hat", "Head");
            game.Wait(1);
            var clone = game.Node("Toy/Hat_Clone");

            // The source is not on the toy, so this call leaves it alone; only DeleteMeAnyway,
            // further down, removes it.
            source.DeleteMe();
            clone.Get<DecorItem>()!.DeleteMe();
            game.Wait(3);

            // The clone outlives its fade: after 3 s it is clear, detached and untouchable but
            // still alive, and by 3 + 17.1 = 20.1 s it is gone.
            Assert.Equal((null, false), (clone.Parent, clone.Get<Collider>()!.enabled));
            Assert.InRange(ColourOf(clone).A, 0, 0.01f);
            game.Wait(17.1f);
            Assert.Equal((true, false), (source.IsAlive(), clone.IsAlive()));

            source.DeleteMeAnyway();
            game.Step();
            Assert.Equal(["Head", "Neck"], GameController.instance.list_allChilds.Select(item => item.name));
        });

    [Fact]
    public void The_confirm_button_waits_to_be_shown_and_then_names_the_next_step() =>
        Play.Engine(game =>
        {
            game.Open(stage =>
                Ui.Button(Ui.Canvas(stage.Camera().node.Child("Canvas")), "Next", "tick").node.Add<ConfirmButton>()
            );
            List<DecType> steps = [];
            ConfirmButton.OnSetNexttDec += steps.Add;
            // The button has hidden itself from the search, but Instance still reaches it.
            Assert.Null(World.Find("Next"));

            // The second round shows that the button works again after being hidden, and reports
            // the type set for that round.
            foreach (var next in (DecType[])[DecType.hat, DecType.scarf])
            {
                (ConfirmButton.Instance.node.Active, ConfirmButton.NextDecType) = (true, next);
                game.Step(2);
                game.Tap("Next");
                ConfirmButton.Instance.node.Active = false;
            }

            Assert.Equal([DecType.hat, DecType.scarf], steps);
        });

    [Fact]
    public void A_scaling_marker_pulses_its_parent_until_its_step_is_done() =>
        Play.Engine(game =>
        {
            var craft = OpenCraft(game);
            var hat = game.Node("Hat");
            craft.list_Heplers.Add(hat.Child("Marker").Add<HelperScaler>(marker => marker.curDecType = DecType.hat));

            // One match is enough: there is no marker for the scarf, but there is one for the hat.
            Assert.True(craft.HelperEnable([DecType.scarf, DecType.hat], false));
            hat.Get<DragGame_Child>()!.isNeedChangeSize = false;
            game.WaitUntil(() => hat.transform.LocalScale.X == 1.2f, atMost: 1);
            game.Bring("Hat", to: "Head");
            // Marks the step as done: the pulse ends with the scale back at exactly 1, and asking
            // for the hat again returns false.
            craft.StoreHelperUsed(DecType.hat);
            game.Wait(1);

            AssertAt(hat, new(0, 2));
            Assert.Equal(Vector2.One, hat.transform.LocalScale.XY);
            Assert.False(craft.HelperEnable([DecType.hat], false));
        });

    [Fact]
    public void Zones_are_dimmed_and_only_the_free_ones_light_up() =>
        Play.Engine(game =>
        {
            var scene = new DragFixture(
                game,
                easy: true,
                stage =>
                {
                    Item(stage.Node("Bow", -5, 0));
                    Zone(stage.Node("Taken", 3, 3));
                    Zone(stage.Node("Free", 3, 0));
                    stage.Node("Hints").Add<DragGameParentHelper>();
                }
            );
            var (taken, free) = (game.Node("Taken"), game.Node("Free"));
            // The bow may go on Taken alone, which leaves Free empty. Two parts are asked for and
            // there is one item, so placing it does not complete the level.
            scene.Arm(2, "Taken");
            game.Tap("Bow");

            DragGameParentHelper.instance.SetHelperForAll();
            game.Wait(0.5f);
            game.WaitUntil(() => free.transform.LocalScale.X > 1.14f, atMost: 1);
            Assert.Equal((0, 0.4f), (ColourOf(taken).A, ColourOf(free).A));

            DragGameParentHelper.instance.StopHelperOneElement(free.Get<DragGame_Parent>()!, true);
            // The long wait shows that the pulse does not start again: the ring stays clear and at
            // its normal size.
            game.Wait(10);
            Assert.Equal((0, 1), (ColourOf(free).A, free.transform.LocalScale.X));
        });

    [Fact]
    public void A_cookie_beckons_until_it_is_taken_and_is_a_sprite_until_it_is_home() =>
        Play.Engine(game =>
        {
            var scene = new DragFixture(
                game,
                easy: false,
                stage =>
                {
                    var cookie = Item(stage.Node("Cookie", -5, 0)).node;
                    cookie.Child("Picture").Add<Image>();
                    var hint = cookie.Child("Hint").Add<Animator>();
                    hint.Graph = new StateGraph()
                        .While(new Clip("rest", 1))
                        .While(new Clip("beckon", 1), When.On("Help"));
                    cookie.Add<CookieBehaviour>().cookieHelper = hint;
                    stage.Node("Drawing").Add<DragGameUIEvents>();
                    Zone(stage.Node("Floor", 3, -3));
                }
            );
            // No zones are named, so the cookie has no target, and a drop on Floor sends it home.
            scene.Arm(1);
            var cookie = game.Node("Cookie");
            (string? Hint, bool Image, bool Sprite) Look() =>
                (
                    cookie.GetInChildren<Animator>()!.State(),
                    cookie.GetInChildren<Image>()!.enabled,
                    cookie.Get<SpriteRenderer>()!.enabled
                );
            Assert.Equal("beckon", Look().Hint);

            game.Drag("Cookie", "Floor");
            // Read with no wait after the drop, while the cookie is still on its way back.
            Assert.Equal(("rest", false, true), Look());

            game.Wait(2);
            // At home the picture takes over from the sprite again, but the hint stays at rest:
            // taking the cookie once ends the beckoning.
            Assert.Equal(("rest", true, false), Look());
        });

    /// <summary>
    /// One button calls the listener and stays in the scene; the other calls nobody and changes
    /// scene. The panel has to be gone in both cases.
    /// </summary>
    [Theory]
    [InlineData("ButtonAgain", "again", "Fixture")]
    [InlineData("ButtonMenu", "", "Map_Workshop")]
    public void The_end_of_a_game_offers_another_round_or_the_workshop(string button, string heard, string scene) =>
        Play.Engine(game =>
        {
            game.Open(stage =>
            {
                stage.Basics();
                FinishPanels.GameEnded(Ui.Canvas(stage));
            });
            var answers = "";
            PanelUIBase.OnAgain += () => answers += "again";
            PanelUIGameEnded.instance.ShowHide(true);
            game.Wait(0.5f);

            game.Tap(button);
            game.Wait(3);

            Assert.Equal((heard, scene), (answers, SceneDirector.Active.Name));
            Assert.Null(World.Find("PanelObj"));
        });
}

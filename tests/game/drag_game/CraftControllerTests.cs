/*
 * Runs a small craft scene through saving, cancelling and colouring, and checks both the live
 * objects and what is left on disk and in the preferences. Each test begins with OpenCraft, which
 * registers and opens the scene, arms the drag game with the brush and speaks the closing phrase.
 * It returns once the save button is there, so a test can tap it at once.
 */
using System.IO;
using Korvath;
using Tinsel.Content;
using Wyx;

namespace Tinsel.Tests;

/// <summary>What every master class's controller does.</summary>
public class CraftControllerTests
{
    /// <summary>
    /// The preference that holds 1 once the toy has been saved, and is absent until then.
    /// </summary>
    const string Mark = "MK_Glovecompleted";

    /// <summary>A craft whose toy is done from the start, with two part buttons, a tray, two pots and a brush.</summary>
    static void OpenCraft(Playing game)
    {
        SceneDirector.Register(
            "MK_Glove",
            stage =>
            {
                var table = CraftTable.Set(stage);
                table.MasterClass<GameController>(finalPhrase: "swgm-47");
                PineCone.Toy().Add<MK_MainBody>();
                Trays.Add(stage, "Hats", DecType.hat);
                // One button is enabled and the other is not, so a restore that simply enabled
                // both would be noticed.
                PartButton(stage.Node("HatButton", -4, -4), DecType.hat).isButtonEnabled = true;
                PartButton(stage.Node("ScarfButton", -2, -4), DecType.scarf);

                foreach (var (pot, x, colour) in new[] { ("Pot", 2, 0xFF0000), ("OtherPot", 5, 0x0000FF) })
                    stage.Node(pot, x, -4).Show("craft/tools/pot-paint").Touchable(2, 2).Add<MKBase_Farb>().color =
                        Color.Hex(colour);
                var brush = table.Tool("Brush", "craft/tools/brush", new(-6, -3), lying: 0, working: 0);
                brush.Child("ColorSprite").Show("craft/tools/tip-tintable").Add<MKBase_ColorObjForAplly>();
                brush.Add<MKBase_Brush>();
                brush.Draggable<DecorItem>(DecType.glove_brush);
            }
        );
        game.Open(Scenes.MK_Glove);
        GameController.instance.SetDragGame([DecType.glove_brush]);
        // The same phrase was given to the master class as its final one; saying it brings up the
        // save button.
        Talker.instance.TalkQueue("swgm-47", true);
        game.WaitUntil(() => World.Find("ButtonSaveAllowed") is not null);

        static MK_ButtonBase PartButton(SceneNode node, DecType type) =>
            node.Touchable(1, 1).Add<MK_ButtonBase>(button => button.curDecType = type);
    }

    [Fact]
    public void The_save_panel_freezes_play_and_gives_it_back_as_it_was() =>
        Play.Engine(game =>
        {
            OpenCraft(game);
            var tray = game.Node("Hats").Get<PanelAlign>()!;

            game.Tap("ButtonSaveAllowed");
            // The panel is already up. A second showing must not record the frozen state as the
            // one to give back.
            PanelUISave.instance.ShowHide(true);
            game.Wait(0.5f);
            // This button was enabled, so only the panel can be what keeps the tray hidden.
            game.Tap("HatButton");
            Assert.False(DragGame.instance.game);
            Assert.Equal(PanelState.hiddenNow, tray.currentPanelState);

            // Shown again before it has gone.
            game.Tap("ButtonCancel");
            game.Wait(0.1f);
            PanelUISave.instance.ShowHide(true);
            game.Wait(0.5f);
            game.Tap("ButtonCancel");
            game.Wait(0.5f);
            Assert.Null(World.Find("PanelObj"));
            Assert.True(DragGame.instance.game);
            Assert.False(game.Node("ScarfButton").Get<MK_ButtonBase>()!.isButtonEnabled);

            // The tray must really be out of the camera's view, whatever its state says; once
            // shown, its upper corner must be inside.
            Assert.False(Camera.Main!.View.Overlaps(tray.node.Get<SpriteRenderer>()!.Bounds));
            game.Tap("HatButton");
            game.WaitUntil(() => tray.currentPanelState == PanelState.shownNow);
            Assert.True(Camera.Main.View.Contains(tray.node.Get<SpriteRenderer>()!.Bounds.Max));
        });

    [Fact]
    public void A_failed_save_counts_for_nothing_and_a_double_click_saves_once() =>
        Play.Engine(game =>
        {
            OpenCraft(game);
            var folder = Path.Combine(Folders.Data, "cone");
            // A file of that name keeps the folder from being created, so the save fails until it
            // is deleted.
            File.WriteAllText(folder, "A file where the toys' folder should be.");
            game.Expect("The process failed");
            game.Expect("ОШИБКА");

            DoubleClickSave();
            Assert.Equal("MK_Glove", SceneDirector.Active.Name);
            Assert.Equal(0, GameSettings.ToyMadeCount.Value);
            Assert.False(Preferences.Has(Mark));

            File.Delete(folder);
            DoubleClickSave();
            Assert.Equal("Map_Workshop", SceneDirector.Active.Name);
            Assert.Equal(1, GameSettings.ToyMadeCount.Value);
            Assert.Equal(1, Preferences.GetInt(Mark));
            Assert.Single(Directory.GetFiles(folder));

            void DoubleClickSave()
            {
                game.Tap("ButtonSaveAllowed");
                game.Wait(0.5f);
                // The point is read once, so the second tap lands where the first did without
                // looking the button up again.
                var button = game.OnScreen(game.Node("ButtonSave"));
                game.Tap(button);
                game.Tap(button);
                game.Wait(4);
            }
        });

    /// <summary>
    /// Rests on one pot add up: 0.6 + 0.3 = 0.9 s is too short, and 0.2 more makes 1.1 and dips the
    /// brush. Another 5 s on the same pot gives no second dip.
    /// </summary>
    [Fact]
    public void The_brush_takes_a_pots_colour_once_it_has_rested_on_it_for_over_a_second_in_all() =>
        Play.Engine(game =>
        {
            OpenCraft(game);
            var dips = 0;
            MKBase_Brush.OnBrushSetColor += _ => dips++;
            game.PointerDown(game.OnScreen(game.Node("Brush")));

            // Bare table in between does not start the count again.
            Assert.Equal(0, RestOn(game.Node("Pot"), 0.6f));
            Assert.NotNull(World.Find("EffectRing(Clone)"));
            Assert.Equal(0, RestOn(game.Node("ScarfButton"), 1));
            Assert.Equal(0, RestOn(game.Node("Pot"), 0.3f));
            Assert.Equal(1, RestOn(game.Node("Pot"), 0.2f));
            Assert.Equal(1, RestOn(game.Node("Pot"), 5));
            // The first pot is pure red, so a brush that has taken its colour has almost no green.
            Assert.InRange(game.Node("ColorSprite").Get<SpriteRenderer>()!.Color.G, 0, 0.05f);

            // Another pot counts afresh.
            Assert.Equal(1, RestOn(game.Node("OtherPot"), 0.9f));
            Assert.Equal(2, RestOn(game.Node("OtherPot"), 0.2f));

            // Returns the total of dips so far, not those of this rest. The pointer stays down
            // from one call to the next, so the brush is held throughout.
            int RestOn(SceneNode place, float seconds)
            {
                game.HoldOver(place);
                game.Wait(seconds);
                return dips;
            }
        });
}

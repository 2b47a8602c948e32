/*
 * Tests the building blocks of the mini-games without the player: the tests start the selectable
 * objects' routines themselves and call the panels directly. A routine runs up to its first wait
 * as soon as it is started, so some results are checked with no step in between. Elsewhere the
 * waits are chosen to land either in the middle of an animation or just after its end.
 */
using Scripts_Halvern;
using Scripts_Halvern.MiniGames;
using Tinsel.Content;

namespace Tinsel.Tests;

/// <summary>The selectable objects, their highlight and the sliding panels of the mini-games.</summary>
public class MiniGameKitTests
{
    [Fact]
    public void A_highlight_fades_in_and_out_and_comes_back_at_its_collected_colour() =>
        Play.Engine(game =>
        {
            game.Stage(MiniGameFixture.Build);
            var (part, light) = (MiniGameFixture.Part, MiniGameFixture.Light);
            List<float> seen = [];
            // The second round is the real check: the first fade-out leaves the alpha at 0, so the
            // light returns to 0.8 only if its colour was remembered from before.
            for (var round = 0; round < 2; round++)
            {
                part.StartRoutine(part.OnNotSelectingGameStarts());
                game.Step(2);
                seen.Add(light.Color.A);
                game.Wait(0.6f);
                Assert.Equal((PopUpStatus.Opened, MiniGameFixture.LightColour), (part.Highlight.Status, light.Color));
                Assert.Equal(1000, part.Sorter.AdditionalOrder);
                part.StartRoutine(part.OnNotSelectingGameFinishes());
                game.Wait(0.6f);
                Assert.Equal((PopUpStatus.Hiden, 0f, false), (part.Highlight.Status, light.Color.A, light.node.Active));
                Assert.Equal(0, part.Sorter.AdditionalOrder);
            }
            // Two frames into each show the alpha must still be near 0, which proves a fade from
            // nothing and not a jump to 0.8.
            Assert.All(seen, alpha => Assert.InRange(alpha, 0, 0.2f));

            // A tint during a show takes over from wherever the light stands.
            part.StartRoutine(part.OnNotSelectingGameStarts());
            game.Wait(0.25f);
            part.Highlight.ChangeHighlightColor(Color.Hex(0x0000FF), 0.2f);
            // The tint takes 0.2 seconds and the interrupted show would have ended within this
            // wait too, so a fade still writing its own colour would spoil the exact match.
            game.Wait(0.5f);
            Assert.Equal(Color.Hex(0x0000FF), light.Color);
            Assert.Equal(MiniGameFixture.Start, part.CurrentColor);
        });

    [Fact]
    public void Selecting_twice_or_deselecting_an_unselected_object_changes_nothing() =>
        Play.Engine(game =>
        {
            game.Stage(MiniGameFixture.Build);
            var part = MiniGameFixture.Part;
            Assert.False(part.IsVisibleForInput);
            // The part was never selected, so its sorting order must stay at 0 and not drop below
            // it.
            part.StartRoutine(part.OnDeselectMe());
            Assert.Equal(0, part.Sorter.AdditionalOrder);
            part.StartRoutine(part.OnSelectMe());
            game.Wait(0.2f);
            // Comes 0.2 seconds into the first selection. If it were counted again, the order
            // would end at 2000 instead of 1000.
            part.StartRoutine(part.OnSelectMe());
            game.Wait(1.2f);
            Assert.Equal((true, 1000), (part.IsSelected, part.Sorter.AdditionalOrder));
            Assert.Equal(1, part.transform.LocalScale.X, 3);
            part.StartRoutine(part.OnDeselectMe());
            // No wait comes before this check, so deselecting has to take effect in the routine's
            // first run.
            Assert.Equal((false, 0, true), (part.IsSelected, part.Sorter.AdditionalOrder, part.IsVisibleForInput));
        });

    [Fact]
    public void A_recolour_leaves_the_light_alone_and_a_place_without_a_collider_gets_a_box() =>
        Play.Engine(game =>
        {
            game.Stage(MiniGameFixture.Build);
            var part = MiniGameFixture.Part;
            part.CurrentColor = Color.Hex(0x00FF00);
            game.Wait(0.6f);
            Assert.Equal(
                (Color.Hex(0x00FF00), MiniGameFixture.LightColour),
                (part.CurrentColor, MiniGameFixture.Light.Color)
            );
            Assert.DoesNotContain(MiniGameFixture.Light, part.Sprites);
            // Part and Stripe make the two; the light is a child with a sprite as well but is not
            // counted.
            Assert.Equal(2, part.Sprites.Count);
            Assert.IsType<BoxCollider>(MiniGameFixture.Place.Collider);
        });

    [Fact]
    public void A_hidden_panel_hides_at_creation_and_showing_it_outruns_a_slide_out() =>
        Play.Engine(game =>
        {
            List<string> heard = [];
            game.Stage(stage =>
            {
                stage.Camera();
                var panel = Ui.Box(Ui.Canvas(stage), "Panel", 100, 100).At(30, 40).node.Add<BorderPanel>();
                (panel.ShowOnStart, panel.ScreenPosition) = (false, PanelScreenPosition.LeftVertical);
                // The handlers are attached inside the stage callback because the panel hides
                // itself before Stage returns; attached later, they would miss the first "hidden".
                panel.OnPanelHiden += _ => heard.Add("hidden");
                panel.OnStartShowingPanel += _ => heard.Add("showing");
                panel.OnPanelShowed += _ => heard.Add("shown");
            });
            var panel = World.Find<BorderPanel>()!;
            var rect = panel.node.Rect();
            Assert.Equal(["hidden"], heard);
            // The panel was placed at x = 30 and slides 200 to the left by default: 30 - 200 =
            // -170, with y unchanged.
            Assert.Equal(new Vector2(-170, 40), rect.PinnedAt);

            panel.ShowPanel();
            game.Wait(1.1f);
            panel.HidePanel();
            game.Wait(0.5f);
            Assert.Equal(PopUpStatus.Hiding, panel.ShowStatus);
            panel.ShowPanel();
            // A show started from halfway still takes its full second: it is opening after 0.9
            // seconds and open after 1.1.
            game.Wait(0.9f);
            Assert.Equal(PopUpStatus.Opening, panel.ShowStatus);
            game.Wait(0.2f);
            Assert.Equal((PopUpStatus.Opened, new Vector2(30, 40)), (panel.ShowStatus, rect.PinnedAt));
            // The interrupted slide-out never announces "hidden", so that word appears only once.
            Assert.Equal(["hidden", "showing", "shown", "showing", "shown"], heard);
        });

    [Fact]
    public void A_tapped_item_is_announced_even_when_current_and_pencils_show_their_colour() =>
        Play.Engine(game =>
        {
            game.Stage(MiniGameFixture.Build);
            var panel = World.Find<ColorPanel>()!;
            List<string> heard = [];
            panel.OnItemChange += item => heard.Add(item.name);
            // The first pencil is current before anything is tapped.
            Assert.Equal("red", panel.CurrentItem!.name);
            // The fixture gives PencilTop no colour, so the blue must come from the pencil's own
            // value.
            Assert.Equal(Color.Hex(0x4E92E6), game.Node("blue").Find("PencilTop")!.Get<Image>()!.Color);
            panel.ShowPanel();
            game.Wait(0.6f);
            // Red is already current, yet this tap and the repeated one must both be announced.
            game.Tap("red");
            game.Wait(0.6f);
            game.Tap("red");
            game.Tap("blue");
            Assert.Equal(["red", "red", "blue"], heard);
        });
}

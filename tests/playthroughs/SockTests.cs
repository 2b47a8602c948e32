/*
 * Makes socks in the workshop scene and checks the kept picture, the order of the steps, and the
 * rings, hints and hand that guide the child. The steps build on each other: a sock is chosen,
 * coloured with a pencil, given a ribbon and sewn with the needle, and only then do the trays of
 * decorations come into play. SewSock takes a long sock through these steps at once; tests that
 * have to look in between spell them out. Parts on the sock are found under its node, whose name
 * ends in _Clone.
 */
using System.IO;
using Korvath;
using Scripts_Halvern;
using Wyx;

namespace Tinsel.Tests;

/// <summary>A child makes a sock.</summary>
public class SockTests
{
    [Fact]
    public void A_sock_is_kept_once_as_a_picture_and_hangs_on_its_shelf()
    {
        // Both runs of the engine share this profile: the first writes the sock into it and the
        // second finds it there.
        using var profile = new Profile();
        Play.Engine(
            game =>
            {
                game.Open(Scenes.Map_Workshop);
                game.Tap("MK_Socks");
                game.Arrive(Scenes.MK_Socks);
                game.SewSock();
                game.DecorateSock();
                game.WaitUntil(() => World.Find("ButtonSave") is not null, atMost: 10);
                game.Tap("ButtonSave");
                game.Arrive(Scenes.Map_Workshop);
                Assert.Equal(1, GameSettings.ToyMadeCount.Value);
            },
            profile
        );
        var files = profile.ToyFiles(SavableItemType.sock);
        // The extensions are sorted, so the order in which the files are listed does not matter:
        // there must be one of each and nothing more.
        Assert.Equal([".go", ".png"], files.Select(Path.GetExtension).Order());

        Play.Engine(
            game =>
            {
                game.Open(Scenes.Int_House_6_Gost);
                game.PutUpTree();
                var sock = Assert.Single(game.OpenShelf(SavableItemType.sock));
                // Single also proves that the decorated sock came back as one flat picture and not
                // as a pile of parts.
                var picture = Assert.Single(sock.GetAllInChildren<SpriteRenderer>()).Sprite!.Texture;
                // This is the point (452, 452), on the leg. Green and blue both above red show
                // that the sock kept its colour.
                var leg = picture.GetPixel(512 - 60, 512 - 60);
                Assert.True(leg.G > leg.R && leg.B > leg.R, $"{leg}");

                // The red thread of the needle's stitches below the cuff, and none a little lower.
                Assert.Equal((true, false), (IsSewn(122), IsSewn(100)));

                // Looks along 120 pixels, from 60 left of the middle to 59 right of it, and needs
                // at least 11 red ones, so a few stray pixels do not pass for a seam.
                bool IsSewn(int y) =>
                    Enumerable
                        .Range(-60, 120)
                        .Select(x => picture.GetPixel(512 + x, 512 + y))
                        .Count(pixel => pixel.R > 0.4f && pixel.G < 0.3f) > 10;
            },
            profile
        );
    }

    [Fact]
    public void The_needle_waits_for_the_ribbon_and_a_second_collar_takes_the_place_of_the_first() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Socks);
            game.TakeFromTray("Sock-long", to: "SockPos");
            game.PressPencil("teal");
            var needle = game.Node("Needle").Get<DragGame_Child>()!;
            // The needle is dragged too early on purpose: the sock has its colour but no ribbon,
            // so the needle must not stay.
            game.Drag("Needle", "NeedlePos");
            game.Wait(2);
            Assert.False(needle.placed);

            game.TakeFromTray("Ribbon-satin", to: "Sock-long_Clone/RibbonPos");
            game.Bring("Needle", to: "NeedlePos");
            game.Wait(2.5f);
            game.OpenTray("ButtonCollars", "Collars");
            game.Drag("Collar-fur", "Sock-long_Clone/CollarPos");
            game.Wait(1);
            // The tray is opened again for the second collar, which is dropped on the same place
            // as the first.
            game.OpenTray("ButtonCollars", "Collars");
            game.Drag("Collar-bells", "Sock-long_Clone/CollarPos");
            // Four seconds leave time for the old collar to go before the rest are counted.
            game.Wait(4);
            // Pieces that serve as the source of a drag are left out, so that only collars worn by
            // the sock remain.
            var collars = game.Node("Sock-long_Clone")
                .GetAllInChildren<DecorItem>()
                .Where(part => part.curDecType == DecType.collarDec && !part.isThisParentDragObj);
            Assert.Equal(["Collar-bells_Clone"], collars.Select(collar => collar.name));
        });

    [Fact]
    public void The_bow_stays_in_front_of_the_peg_and_of_the_collar_that_comes_after_it_but_not_of_the_collars_ring() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Socks);
            game.TakeFromTray("Sock-long", to: "SockPos");
            game.PressPencil("teal");
            game.TakeFromTray("Ribbon-satin", to: "Sock-long_Clone/RibbonPos");
            game.Bring("Needle", to: "NeedlePos");
            game.Wait(2.5f);

            var sock = game.Node("Sock-long_Clone");
            // Takes the orders of all sprites in a part, so comparing the lowest of one with the
            // highest of another holds for each pair of their sprites.
            int[] OrdersOf(string part) =>
                [.. sock.FindBelow(part)!.GetAllInChildren<SpriteRenderer>().Select(sprite => sprite.Order)];

            // The place of the collar lies under the bow and the peg, and its ring is seen over them until a collar comes.
            var ring = sock.FindBelow("CollarPos")!.Find("Mark")!.Get<SpriteRenderer>()!;
            Assert.True(
                ring.Order > OrdersOf("Ribbon-satin_Clone").Max()
                    && ring.Order > game.Node("Peg").Get<SpriteRenderer>()!.Order,
                $"the ring {ring.Order}, the ribbon {string.Join(',', OrdersOf("Ribbon-satin_Clone"))}"
            );
            game.OpenTray("ButtonCollars", "Collars");
            game.Drag("Collar-fur", "Sock-long_Clone/CollarPos");
            game.Wait(2);
            // The ring is judged by its transparency, as it fades out.
            Assert.True(ring.Color.A < 0.05f, $"the ring is still seen: {ring.Color}");
            // Even the rearmost sprite of the bow has to lie in front of the foremost one of the
            // collar.
            Assert.True(
                OrdersOf("Ribbon-satin_Clone").Min() > OrdersOf("Collar-fur_Clone").Max(),
                $"ribbon {string.Join(',', OrdersOf("Ribbon-satin_Clone"))}, collar {string.Join(',', OrdersOf("Collar-fur_Clone"))}"
            );
            var peg = game.Node("Peg").Get<SpriteRenderer>()!;
            // The layer is checked along with the order, because an order decides only between
            // sprites of the same layer.
            Assert.True(
                OrdersOf("Ribbon-satin_Clone").Min() > peg.Order && peg.SortingLayer == SortingLayers.Default,
                $"ribbon {string.Join(',', OrdersOf("Ribbon-satin_Clone"))}, peg {peg.Order} on {peg.SortingLayer}"
            );
        });

    // The buttons of the decorations swell when the child has done nothing for a while, and only while she decorates.
    [Fact]
    public void Idle_hands_bring_the_button_hints_back_on_the_decoration_stage_alone() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Socks);
            game.TakeFromTray("Sock-long", to: "SockPos");
            // Six idle seconds, as long as the wait that brings the hints later, must do nothing
            // before the decorations.
            game.Wait(6);
            Assert.DoesNotContain(Buttons(), IsSwelling);
            Assert.DoesNotContain(World.FindAll<MK_ButtonBase>(), button => button.isButtonEnabled);

            game.PressPencil("teal");
            game.TakeFromTray("Ribbon-satin", to: "Sock-long_Clone/RibbonPos");
            game.Bring("Needle", to: "NeedlePos");
            game.Wait(2.5f);
            game.OpenTray("ButtonCollars", "Collars");

            // The rules keep every button on while the child decorates, even the one whose tray is out.
            game.Wait(1);
            Assert.All(World.FindAll<MK_ButtonBase>(), button => Assert.True(button.isButtonEnabled, button.name));
            game.Drag("Collar-fur", "Sock-long_Clone/CollarPos");
            // One second after the drop is too soon for a hint. The five that follow make six idle
            // seconds in all, and by then a button must swell.
            game.Wait(1);
            Assert.DoesNotContain(Buttons(), IsSwelling);
            game.Wait(5);
            Assert.Contains(Buttons(), IsSwelling);
        });

    // The places of the ribbon, the collar, the sticker and the trinkets show the same dashed ring. A short sock has
    // them lower than the others.
    [Fact]
    public void Each_tray_rings_in_gold_the_place_on_the_sock_that_its_parts_fit() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Socks);
            game.TakeFromTray("Sock-short", to: "SockPos");
            // Without a colour the sock is not ready for a ribbon, so no place is ringed yet.
            Assert.Empty(Playing.GoldRings());
            game.PressPencil("teal");
            game.Wait(0.5f);
            AssertRingAt("RibbonPos");
            game.TakeFromTray("Ribbon-satin", to: "Sock-short_Clone/RibbonPos");
            game.Bring("Needle", to: "NeedlePos");
            game.Wait(2.5f);
            // The name of a tray also gives its button, as in ButtonCollars, and comes with the
            // place its parts belong to.
            foreach (var (tray, place) in new[] { ("Collars", "CollarPos"), ("Stickers", "StickerPos") })
            {
                game.OpenTray($"Button{tray}", tray);
                game.Wait(0.5f);
                AssertRingAt(place);
            }

            // Single allows one gold ring in the whole scene, so this also proves that the ring of
            // the step before is gone. The ring is compared with the place's present position,
            // which makes the check fit the short sock.
            void AssertRingAt(string place)
            {
                var ring = Assert.Single(Playing.GoldRings());
                var spot = game.Node($"Sock-short_Clone/{place}").transform.Position.XY;
                Assert.True(Vector2.Distance(spot, ring) < 0.05f, $"the ring at {ring}, the {place} at {spot}");
            }
        });

    // Trinkets and snowflakes share the sock's two lower places, which take a new decoration in place of the old one.
    [Fact]
    public void The_trays_that_share_places_ring_the_one_still_free_and_show_none_once_both_are_taken() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Socks);
            game.SewSock();
            game.OpenTray("ButtonTrinkets", "Trinkets");
            game.Wait(0.5f);
            // With both shared places free, the first is the one that is ringed.
            AssertRingAt("CommonPos-1");
            game.Drag("Trinket-candy", "Sock-long_Clone/CommonPos-1");
            game.Wait(1);
            // Either tray must point to the second place, although the first was filled from the
            // trinkets alone.
            foreach (var tray in new[] { "Flakes", "Trinkets" })
            {
                game.OpenTray($"Button{tray}", tray);
                game.Wait(0.5f);
                AssertRingAt("CommonPos-2");
            }
            game.Drag("Trinket-gift", "Sock-long_Clone/CommonPos-2");
            game.Wait(1);
            game.OpenTray("ButtonFlakes", "Flakes");
            game.Wait(0.5f);
            // With both places taken no ring is shown, even though a new decoration could still
            // replace an old one.
            Assert.Empty(Playing.GoldRings());

            void AssertRingAt(string place)
            {
                var ring = Assert.Single(Playing.GoldRings());
                var spot = game.Node($"Sock-long_Clone/{place}").transform.Position.XY;
                Assert.True(Vector2.Distance(spot, ring) < 0.05f, $"the ring at {ring}, the {place} at {spot}");
            }
        });

    // A tap on the sock brings the pencils back, and a new colour the ribbons, as the rules say; but the sock has its
    // colour and its ribbon, so there is nothing to show.
    [Fact]
    public void The_hand_goes_back_neither_to_the_pencils_nor_to_the_ribbons_for_a_sock_that_has_them() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Socks);
            game.SewSock();
            game.Tap("Sock-long_Clone");
            // The watch starts only once the pencils are out; before that, the absence of the hand
            // would prove nothing.
            game.WaitForTray("Palette");
            game.Keep(
                () => !Playing.HandNear(game.Node("Pencil-gold").transform, within: 1),
                seconds: 5,
                "no hand at the pencils"
            );
            // The new colour calls up the ribbons while the sock already wears one, so the hand
            // must stay away from them as well.
            game.PressPencil("red");
            game.WaitForTray("Ribbons");
            game.Keep(
                () => !Playing.HandNear(game.Node("Ribbon-satin").transform, within: 1),
                seconds: 5,
                "no hand at the ribbons"
            );
        });

    // Before the ribbon a pencil is what brings the ribbons back, so the hand still shows one.
    [Fact]
    public void A_tap_on_the_coloured_sock_before_its_ribbon_leaves_the_hand_at_the_pencils() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Socks);
            game.TakeFromTray("Sock-long", to: "SockPos");
            game.PressPencil("teal");
            game.Wait(1);
            game.Tap("Sock-long_Clone");
            // The same tap as in the test above, with the opposite result: here the ribbon is
            // still missing, so the hand has to come within five seconds.
            game.WaitUntil(
                () => Playing.HandNear(game.Node("Pencil-gold").transform, within: 1),
                atMost: 5,
                "the hand at the pencils"
            );
            // Choosing another colour must still lead on to the ribbon, so the tap has not blocked
            // the way forward.
            game.PressPencil("red");
            game.TakeFromTray("Ribbon-satin", to: "Sock-long_Clone/RibbonPos");
        });

    /// <summary>
    /// Searches the scene on each call, so a check made after a wait sees the buttons as they are
    /// then.
    /// </summary>
    static List<HelperScaler> Buttons() => World.FindAll<HelperScaler>();

    /// <summary>
    /// The swelling is read from the node above the helper, not from the helper itself. The margin
    /// of 0.02 over full size keeps a button at rest from counting.
    /// </summary>
    static bool IsSwelling(HelperScaler helper) => helper.transform.Parent!.LocalScale.X > 1.02f;
}

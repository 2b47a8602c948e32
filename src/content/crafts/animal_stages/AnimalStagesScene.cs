/*
 * Builds the scene in which a felt animal is made in five stages: its body, a scarf or a hat, the
 * colour of that, its socks and the sewing. Build hangs an empty toy with a BodyHolder and hands
 * that one holder to the first four stages, through which each reaches the animal chosen in the
 * first. Socks lays out the sock, its target and its hints for the fourth. The finished list goes
 * to a runner that ends with a preview, and the greeting is set on that runner.
 */
using Game;
using Game.Animal;
using Game.UI;
using Scripts_Halvern;
using Wyx;
using static Tinsel.Content.StageLines;

namespace Tinsel.Content;

/// <summary>Choose a felt animal, a scarf or a hat and its colour, bring it socks, and sew it.</summary>
static class AnimalStagesScene
{
    const float FlightSeconds = 0.6f;

    /// <summary>
    /// The needle, the preview's studio, the sock's target and its stars are all placed from this
    /// point, so moving it moves them together.
    /// </summary>
    static readonly Vector2 Place = CraftTable.ToyPlace + new Vector2(0, 0.1f);
    static readonly Vector2 SockHome = new(4.6f, -2.7f);

    [Scene(nameof(Scenes.MK_Animals_Stages))]
    static void Build(Stage stage)
    {
        var table = CraftTable.Set(stage);
        var toy = table.Hang(StageAnimal.Toy(), Place, top: StageAnimal.Crown);

        // The hint of the socks points at the holder's own node, so it is the animal's.
        var holder = toy.Add<BodyHolder>();
        var socket = toy.Child("AnimalPlace").Add<DecorationSocket>();
        toy.OnToyLayer();

        // The order matters. The second and third stages are given only the name "Wear", a place
        // that exists once StageAnimal.Dress has dressed an animal, and the sock places come from
        // there too, so a body has to be chosen first.
        List<GameStage> stages =
        [
            Stage<ChooseBody>(
                table,
                "animal-choose",
                choice =>
                {
                    (choice._holder, choice._socket, choice._attachTime) = (holder, socket, FlightSeconds);
                    choice._panel = SlidingPanels.Parts<Animal>(
                        table,
                        "Animals",
                        [.. StageAnimal.Kinds.Select(kind => $"craft/stage-animal/{kind}")],
                        StageAnimal.BodyOrder,
                        StageAnimal.Dress
                    );
                    HintHand.TapFirstWhileGlowing(choice._panel, CraftTable.HandSize);

                    // The two greetings are long enough to wait through: the tray glows as soon as they end.
                    choice._maxIdleTime = 0;
                }
            ),
            Stage<ChoosePart>(
                table,
                "animal-wear",
                choice =>
                {
                    (choice._holder, choice._socketName, choice._attachTime) = (holder, "Wear", FlightSeconds);
                    // WearOrder is 30, above the body's 10 and the socks' 24, so the scarf or hat
                    // covers both where they overlap.
                    choice._panel = SlidingPanels.Parts<DecorationPart>(
                        table,
                        "Clothes",
                        [.. StageAnimal.Clothes.Select(kind => $"craft/stage-animal/{kind}")],
                        StageAnimal.WearOrder,
                        part => part.node.Layer = SnapshotToy.Layer
                    );
                    HintHand.TapFirstWhileGlowing(choice._panel, CraftTable.HandSize);
                }
            ),
            Stage<ChooseColor>(
                table,
                "animal-colour",
                choice =>
                {
                    (choice._holder, choice._socketName, choice._panel) = (
                        holder,
                        "Wear",
                        SlidingPanels.Pencils(table.Canvas)
                    );
                    // The hint reads the panel just assigned, so it has to follow the assignment.
                    HintHand.TapFirstWhileGlowing(choice._panel, CraftTable.HandSize);
                }
            ),
            Socks(table, holder),
            StageNeedle.Sew(table, Place + new Vector2(0.5f, 0.2f), Voice(stage.Node("NeedleVoice"), "bird-needle")),
        ];
        var runner = RunnerEnding.WithPreview(
            stages,
            table,
            SnapshotToy.Studio(stage, Place + new Vector2(0, 0.2f), 2.5f)
        );
        // The voice sits on the runner's own node, so it can only be made once the runner exists.
        runner._startSound = Voice(runner.node, "animal-hello");
    }

    static AttachSocksAndGloves Socks(CraftTable table, BodyHolder holder)
    {
        var sock = table.Top.Child("Sock", SockHome).Scaled(1.5f);
        sock.Child("Picture").Show("craft/stage-animal/sock-2", CraftTable.ToolOrder);
        sock.Touchable(1, 1.3f).Add<Jiggle>();
        // A kinematic body is not moved by gravity or pushes, so the sock stays at SockHome until
        // it is dragged.
        sock.Add<PhysicsBody>().IsKinematic = true;
        table.Shadow(sock, SockHome + new Vector2(0.05f, -0.75f), 1.3f);
        // Never seen, as its tint is clear: only the renderer's bounds are used, as the area where
        // the sock may be dropped. The picture is that of Kinds[0],
        // "craft/stage-animal/animal-bear", whichever animal was chosen, so the area keeps one
        // size for all of them.
        var area = table
            .Top.Child("SockTarget", Place)
            .Show(StageAnimal.Kinds[0].Insert(0, "craft/stage-animal/"))
            .Tinted(Color.Clear);
        // With PlayWhenActivated off, the stars do not burst as the scene opens; the stage gets
        // the emitter to play.
        var stars = Sparkles.Puff(table.Top.Child("SockStars", Place)).Get<ParticleEmitter>()!;
        (stars.PlayWhenActivated, stars.Burst) = (false, 30);

        return Stage<AttachSocksAndGloves>(
            table,
            "animal-socks",
            socks =>
            {
                (socks._holder, socks._sock, socks._partices) = (holder, sock.Add<Core.DraggableObject2D>(), stars);
                socks._targetBounds = area.Get<SpriteRenderer>()!;
                // A node of its own marks the way back, since the sock's own position changes
                // while it is dragged.
                socks._originalPosition = table.Top.Child("SockHome", SockHome).transform;
                socks._finger = socks.node.Add<DragAndDropTip>(tip => tip._fingerScale = CraftTable.HandSize);
                // One order below the sock's picture, so the helper is drawn behind it.
                socks._helper = Props.Helper(sock, default, 1.6f, CraftTable.ToolOrder - 1, hand: false);
            }
        );
    }
}

using Scripts_Halvern;

namespace Tinsel.Content;

/// <summary>The life of the workshop: the candle, the bell ringer on the gallery, and six elves who come and go below.</summary>
static class WorkshopElves
{
    const float Size = 0.58f;

    // Behind the stations and the gift boxes, which start at 0: what can be pressed is never covered by an elf.
    const int Order = -30;

    // The elves appear and vanish beyond the ends of the hall.
    const float LeftEnd = -19.5f;
    const float RightEnd = 24.5f;
    const float Aisle = -5.6f;

    // The runner stops short of the tree, whose rug the gifts stand on. An elf that crosses there steps back onto the
    // rug behind them, where a box hides its feet, and is on it before its prop reaches the first box. The steps keep
    // clear of the benches' spotlights, behind which a hat would vanish.
    const float RugFrom = -2.8f;
    const float RugTo = 7.5f;
    const float StepLength = 1.4f;
    const float Rug = -4.45f;

    // On the rug's edge, behind the elves who come to it.
    static readonly Vector2 CandlePlace = new(-2.2f, -4.35f);
    static readonly Vector2 BesideCandle = new(-3.1f, Rug);
    static readonly Color[] Confetti =
    [
        Color.Hex(0xE23E4E),
        Color.Hex(0xFFC53D),
        Color.Hex(0x62CFC4),
        Color.Hex(0xC88FCB),
        Color.Hex(0x93C9F8),
    ];

    public static void SetUp(Stage stage)
    {
        var spawner = stage.Node("Elves").Add<ElfsSpawner>();
        spawner.Candle = Candle(stage.Node("Candle", CandlePlace));
        spawner.CandyBoyTemplate = stage.Template(CandyElf);
        spawner.DudkaBoyTemplate = stage.Template(HornElf);
        spawner.BengalFireBoyTemplate = stage.Template(SparklerElf);
        spawner.MagicBoyTemplate = stage.Template(WandElf);
        spawner.ExtinguisherBoyTemplate = stage.Template(FirefighterElf);
        var confetti = stage.Template(Bang);
        spawner.BoomBoyTemplate = stage.Template(() => PopperElf(confetti));
        BellRinger(stage.Node("Bell ringer"));
    }

    static CandleController Candle(SceneNode node)
    {
        node.Scaled(0.78f);
        node.Show("story/stations/candle-stick", Order - 3);
        var fire = node.Child("Fire", 0, 1.42f).Show("story/stations/candle-flame", Order - 2);
        var flicker = new Clip("flicker", 1.7f).Looping().Sway("", 5, 2).Swing("", Aspect.ScaleY, 0.07f, 5);
        fire.Animated(flicker);
        return node.Add<CandleController>(candle => candle.Fire = fire);
    }

    static void BellRinger(SceneNode node)
    {
        var ringer = node.Add<BellBoyController>();
        ringer.BellBoy = Elf(node, ElfActs.RingBell, Order, Size * 0.85f);
        ringer.BellBoy.node.Add<WalkingBehavior>().WalkSpeed = 1.2f;
        ringer.Way = Way(node, new(-17, 0.38f), new(-1.5f, 0.38f));
        ringer.Reverse = true;
        ringer.BellSound = Cue.Sound("bell");
    }

    static SceneNode CandyElf() =>
        Stroller<CandyBoyController>(
            "Candy elf",
            ElfActs.EatCandy,
            ElfActs.Candy,
            LeftEnd,
            stop: -13.7f,
            RightEnd,
            [Cue.Sound("munch"), Cue.Sound("munch"), Cue.Sound("munch")]
        ).node;

    static SceneNode HornElf()
    {
        var elf = Stroller<DudkaBoyController>(
            "Horn elf",
            ElfActs.TootHorn,
            ElfActs.Dudka,
            RightEnd,
            stop: 14.7f,
            LeftEnd,
            [Cue.Sound("toot")]
        );
        var notes = Effect(elf.ControlledElf, "story/elf-props/note", new(0, 1));
        (notes.Rate, notes.Speed, notes.Spread, notes.Gravity, notes.Colors) = (4, (1, 1.6f), 50, -1.2f, Confetti);
        return elf.node;
    }

    static T Stroller<T>(
        string name,
        Action<StateGraph> act,
        string trick,
        float from,
        float stop,
        float to,
        AudioClip[] sounds
    )
        where T : StrollingElfController, new()
    {
        // Each stroller has a lane of its own, in front of the aisle.
        var leftwards = to < from;
        var lane = Aisle - (leftwards ? 0.24f : 0.12f);
        var elf = Visitor<T>(name, act, Order + (leftwards ? 6 : 4));
        elf.WayToDestination = Way(elf.node, [new(from, lane), .. Towards(from, stop, lane)]);
        elf.WayFromDestination = Way(elf.node, [.. Towards(stop, to, lane)]);
        (elf.AnimationName, elf.ActionSounds, elf.WalkSpeed) = (trick, sounds, 2);
        return elf;
    }

    static SceneNode SparklerElf()
    {
        var elf = Visitor<BengalFireController>("Sparkler elf", ElfActs.LightSparkler, Order + 2);
        (elf.WayToFirePlace, elf.WayFromFirePlace) = (ToCandle(elf.node, BesideCandle), PastCandle(elf.node));
        var sparks = Effect(elf.ControlledElf, "story/stations/sparkle", new(0, 1.24f));
        (sparks.Rate, sparks.Speed, sparks.Lifetime, sparks.Gravity) = (40, (1, 2.4f), (0.25f, 0.5f), 2);
        return elf.node;
    }

    static SceneNode WandElf()
    {
        var elf = Visitor<MagicBoyController>("Wand elf", ElfActs.WaveWand, Order + 2);
        (elf.WayToFirePlace, elf.WayFromFirePlace) = (ToCandle(elf.node, BesideCandle), PastCandle(elf.node));
        elf.MagicSound = Cue.Sound("sparkle");
        var dust = Effect(elf.ControlledElf, "story/stations/sparkle", new(0, 1.24f));
        (dust.Rate, dust.Speed, dust.Gravity, dust.Colors) = (22, (0.2f, 0.7f), 0.8f, Confetti);
        return elf.node;
    }

    static SceneNode FirefighterElf()
    {
        var elf = Visitor<ExtinguisherBoyController>("Firefighter elf", ElfActs.PutOutCandle, Order + 2);
        (elf.WayToFirePlace, elf.WayFromFirePlace) = (
            ToCandle(elf.node, BesideCandle - new Vector2(0.6f, 0)),
            PastCandle(elf.node)
        );
        elf.ExtinguisherSound = Cue.Sound("hiss");
        var foam = Effect(elf.ControlledElf, "story/stations/foam", new(0.86f, 0.22f));
        (foam.Rate, foam.Direction, foam.Spread, foam.Speed, foam.Damping) = (30, 0, 35, (2, 3), 2.5f);
        (foam.Lifetime, foam.Growth, foam.Spin) = ((0.5f, 0.8f), 2.4f, (-90, 90));
        // The controller arms the nozzle for good; the trick decides when foam comes out of it.
        elf.ExtinguisherParticles = foam.node.Parent!;
        elf.ExtinguisherParticles.Active = false;
        return elf.node;
    }

    static SceneNode PopperElf(SceneNode confetti)
    {
        var spot = new Vector2(-15, Aisle + 0.3f);
        var elf = Visitor<BoomBoyController>("Popper elf", ElfActs.PullPopper, Order);
        elf.WayToBoomPlace = Way(elf.node, spot with { X = LeftEnd }, spot);
        elf.WayFromBoomPlace = Way(elf.node, spot with { X = LeftEnd });
        (elf.BoomSound, elf.BoomParticles) = (Cue.Sound("cracker"), confetti);
        elf.ParticlePlace = elf.node.Child("Muzzle", spot + new Vector2(0.7f, 1.2f));
        return elf.node;
    }

    static SceneNode Bang()
    {
        var confetti = new SceneNode("Confetti").Add<ParticleEmitter>();
        (confetti.Sprites, confetti.Colors, confetti.Order) = (
            [Art.Sprite("story/stations/confetti")],
            Confetti,
            Order + 8
        );
        (confetti.Rate, confetti.Burst, confetti.Loop, confetti.Direction, confetti.Spread) = (0, 90, false, 62, 55);
        (confetti.Speed, confetti.Damping, confetti.Gravity) = ((3, 13), 2.6f, 2.6f);
        (confetti.Lifetime, confetti.Size, confetti.Spin) = ((2, 3), (0.7f, 1.2f), (-400, 400));
        return confetti.node;
    }

    /// <summary>A template at the origin that holds the elf and the points of its ways.</summary>
    static T Visitor<T>(string name, Action<StateGraph> act, int order)
        where T : ElfActionController, new()
    {
        var visitor = new SceneNode(name).Add<T>();
        visitor.ControlledElf = Elf(visitor.node, act, order, Size);
        return visitor;
    }

    static Hero Elf(SceneNode parent, Action<StateGraph> act, int order, float size)
    {
        var hero = Cast.Hero(parent.Child("Elf", LeftEnd, Aisle), Figure.Elf, size, order);
        act(hero.node.GetInChildren<Animator>()!.Graph);
        return hero;
    }

    static ParticleEmitter Effect(Hero elf, string sprite, Vector2 onProp)
    {
        var puppet = elf.node.GetInChildren<Puppet>()!;
        var effect = puppet.Pin("prop-far", "Prop").Child("Effect", onProp).Add<ParticleEmitter>();
        (effect.Sprites, effect.Size, effect.Order) = ([Art.Sprite(sprite)], (0.3f, 0.6f), puppet.Order + 1);
        effect.node.Active = false;
        return effect;
    }

    static SceneNode[] ToCandle(SceneNode parent, Vector2 stand) =>
        Way(parent, new(LeftEnd, Aisle), new(-5, Aisle), stand);

    static SceneNode[] PastCandle(SceneNode parent) => Way(parent, [.. Towards(BesideCandle.X, RightEnd, Aisle)]);

    /// <summary>The points of a walk along the hall that follow a start, round the back of the gifts if it passes them.</summary>
    static IEnumerable<Vector2> Towards(float from, float to, float lane)
    {
        // Each way has its lane on the rug too, the nearer for the elf who is nearer on the runner.
        var rug = Rug - (Aisle - lane) / 2;
        Vector2[] detour =
        [
            new(RugFrom - StepLength, lane),
            new(RugFrom, rug),
            new(RugTo, rug),
            new(RugTo + StepLength, lane),
        ];
        var (low, high) = (MathF.Min(from, to), MathF.Max(from, to));
        var between = detour.Where(point => point.X > low && point.X < high);
        return [.. to > from ? between : between.Reverse(), new(to, lane)];
    }

    static SceneNode[] Way(SceneNode parent, params Vector2[] points) =>
        [.. points.Select(point => parent.Child("Waypoint", point))];
}

using System.Runtime.InteropServices;

namespace Tinsel.Engine;

/// <summary>Throws out short-lived sprites: sparks, snow, puffs. Each takes its values by chance from the given ranges.</summary>
public sealed class ParticleEmitter : Renderer
{
    struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 At;
        public Vector2 Velocity;
        public float Size;
        public float Angle;
        public float Spin;
        public float Age;
        public float Lifetime;
    }

    const float HeadStartStep = 0.1f;

    [NotCopied]
    readonly List<Particle> particles = [];

    [NotCopied]
    float playedFor;

    [NotCopied]
    float owed;

    public Sprite[] Sprites { get; set; } = [];

    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>Particles at once, at the start of each pass.</summary>
    public int Burst { get; set; }

    /// <summary>The seconds that one pass lasts.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; } = true;

    public bool PlayWhenActivated { get; set; } = true;

    /// <summary>Starts as if it had been playing for a while, so that snow is already falling when a scene opens.</summary>
    public bool HeadStart { get; set; }

    public int MostParticles { get; set; } = 500;

    /// <summary>Where particles are born, in the node's space.</summary>
    public Rect Area { get; set; }

    public (float Min, float Max) Lifetime { get; set; } = (1, 1);

    public (float Min, float Max) Speed { get; set; } = (1, 1);

    /// <summary>The sprite's scale in the world at birth.</summary>
    public (float Min, float Max) Size { get; set; } = (1, 1);

    /// <summary>The scale at the end of life, as a multiple of that at birth.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Degrees a second. A particle that spins is also born at any angle.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>Degrees anticlockwise from the node's right.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The width of the fan around <see cref="Direction"/>, in degrees.</summary>
    public float Spread { get; set; } = 360;

    /// <summary>The pull downwards, in units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the air slows a particle, as a share of its speed each second.</summary>
    public float Damping { get; set; }

    /// <summary>The shares of its life over which a particle appears and vanishes.</summary>
    public (float In, float Out) Fade { get; set; } = (0, 0.4f);

    [field: NotCopied]
    public bool IsPlaying { get; private set; }

    public int Count => particles.Count;

    public override Rect LocalBounds => Area;

    public override Rect Bounds
    {
        get
        {
            var box = base.Bounds;
            foreach (var particle in particles)
                box = box.Union(particle.Sprite.Bounds.Transformed(Placing(particle)));
            return box;
        }
    }

    /// <summary>Starts this emitter and those below it. One that is playing plays on.</summary>
    public void Play()
    {
        if (!IsPlaying)
            foreach (var emitter in node.GetAllInChildren<ParticleEmitter>())
                emitter.Start();
    }

    /// <summary>Stops this emitter and those below it. Particles in the air live out their time.</summary>
    public void Stop() => StopBelow(node);

    protected override void OnActivated()
    {
        base.OnActivated();
        if (PlayWhenActivated)
            Start();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        IsPlaying = false;
        particles.Clear();
    }

    protected override void OnLateFrame()
    {
        if (IsPlaying && HeadStart && playedFor == 0 && particles.Count == 0)
            for (var time = 0f; time < Lifetime.Max; time += HeadStartStep)
                Advance(HeadStartStep);
        if (Clock.Delta > 0)
            Advance(Clock.Delta);
    }

    internal override void Draw(Painter painter)
    {
        var tint = Tint;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            var color = particle.Color * tint;
            var presence = Math.Min(
                life < Fade.In ? life / Fade.In : 1,
                1 - life < Fade.Out ? (1 - life) / Fade.Out : 1
            );
            painter.DrawSprite(particle.Sprite, Placing(particle), color with { A = color.A * presence });
        }
    }

    Matrix3x2 Placing(in Particle particle) =>
        Matrix3x2.CreateScale(particle.Size * float.Lerp(1, Growth, particle.Age / particle.Lifetime))
        * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle))
        * Matrix3x2.CreateTranslation(particle.At);

    // It may be asked for in every frame, so it makes no list.
    static void StopBelow(SceneNode top)
    {
        for (var i = 0; i < top.Components.Count; i++)
            (top.Components[i] as ParticleEmitter)?.IsPlaying = false;
        for (var i = 0; i < top.Children.Count; i++)
            StopBelow(top.Children[i]);
    }

    void Start()
    {
        if (!IsPlaying)
            (IsPlaying, playedFor, owed) = (true, 0, Burst);
    }

    void Advance(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * MathF.Exp(-Damping * seconds) - new Vector2(0, Gravity * seconds);
            particle.At += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (!IsPlaying)
            return;

        for (owed += Rate * seconds; owed >= 1; owed--)
            if (particles.Count < MostParticles && Sprites.Length > 0)
                particles.Add(NewParticle());
        playedFor += seconds;
        if (playedFor >= Duration)
            (IsPlaying, playedFor, owed) = (Loop, playedFor - Duration, owed + Burst);
    }

    Particle NewParticle()
    {
        var toWorld = ToWorld;
        var place = new Vector2(Area.X + Pick((0, Area.Width)), Area.Y + Pick((0, Area.Height)));
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(Direction + Pick((-Spread / 2, Spread / 2))));
        var way = Vector3.Transform(new Vector3(cosine, sine, 0), transform.Rotation).XY;
        return new Particle
        {
            Sprite = Sprites[Dice.Range(0, Sprites.Length)],
            Color = Colors[Dice.Range(0, Colors.Length)],
            At = Vector2.Transform(place, toWorld),
            Velocity = way * Pick(Speed),
            Size = Pick(Size),
            Angle = Spin == (0, 0) ? 0 : Pick((0, 360)),
            Spin = Pick(Spin),
            Lifetime = Pick(Lifetime),
        };
    }

    static float Pick((float Min, float Max) range) => Dice.Range(range.Min, range.Max);
}

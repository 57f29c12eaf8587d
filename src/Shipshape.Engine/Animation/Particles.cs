using System.Runtime.InteropServices;

namespace Shipshape.Engine;

/// <summary>What a particle effect looks like. A pair is a range to choose from, except where it says "start" and "end".</summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    /// <summary>How many appear at once when it is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second after that.</summary>
    public float Rate { get; init; }

    /// <summary>How long they keep appearing: by default until it is stopped.</summary>
    public float Seconds { get; init; } = float.PositiveInfinity;

    /// <summary>The size of the oval, round the node, in which they appear.</summary>
    public Vector2 Area { get; init; }

    public (float, float) Life { get; init; } = (0.6f, 1);
    public (float, float) Speed { get; init; } = (0, 0);

    /// <summary>In degrees, turning with the node: 90 is up.</summary>
    public (float, float) Direction { get; init; } = (0, 360);

    public (float, float) Size { get; init; } = (1, 1);
    public (float, float) Angle { get; init; } = (0, 0);
    public (float, float) Spin { get; init; } = (0, 0);
    public (float Start, float End) Growth { get; init; } = (1, 1);
    public float Gravity { get; init; }

    /// <summary>How quickly they lose their speed, per second.</summary>
    public float Drag { get; init; }

    public Color[] Tints { get; init; } = [Color.White];
    public bool IsRealTime { get; init; }
}

/// <summary>Gives off particles, which pop in, drift in the world by themselves and fade out.</summary>
public sealed class Particles(ParticleStyle style) : Renderer
{
    private const float PopIn = 0.15f;
    private const float FadeOut = 0.35f;

    private readonly List<Particle> live = [];
    private float secondsLeft;
    private float owed;
    private long changes;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Plays whenever its node is shown.</summary>
    public bool PlaysOnEnable { get; set; }

    public bool IsEmitting => secondsLeft > 0;
    public bool IsPlaying => IsEmitting || live.Count > 0;

    public void Play()
    {
        secondsLeft = Style.Rate > 0 ? Style.Seconds : 0;
        Emit(Style.Burst);
    }

    /// <summary>Lets those in the air finish, and makes no more.</summary>
    public void Stop() => secondsLeft = 0;

    public void Emit(int count)
    {
        changes += count;
        for (int i = 0; i < count; i++)
            live.Add(new Particle
            {
                Sprite = Dice.Pick(Style.Sprites),
                Tint = Dice.Pick(Style.Tints),
                Point = Transform.ToWorld(Plane2D.Direction(Dice.Range(0f, 360)) * MathF.Sqrt(Dice.Range(0f, 1)) * Style.Area / 2),
                Velocity = Plane2D.Direction(Dice.Range(Style.Direction) + Transform.Angle) * Dice.Range(Style.Speed),
                Life = Dice.Range(Style.Life),
                Size = Dice.Range(Style.Size),
                Angle = Dice.Range(Style.Angle),
                Spin = Dice.Range(Style.Spin),
            });
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    internal override (object?, long, Vector4) Appearance => (null, changes, default);

    internal override Rect DrawnArea
    {
        get
        {
            var area = Rect.Empty;
            float growth = MathF.Max(MathF.Abs(Style.Growth.Start), MathF.Abs(Style.Growth.End));
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(live))
            {
                var bounds = particle.Sprite.Bounds;
                // However it turns, a sprite stays within the circle through its farthest corner.
                float reach = Vector2.Max(Vector2.Abs(bounds.Min), Vector2.Abs(bounds.Max)).Length() * MathF.Abs(particle.Size) * growth;
                area = area.Union(Rect.Around(particle.Point, new Vector2(2 * reach)));
            }
            return area;
        }
    }

    protected override void OnDisable()
    {
        Stop();
        changes += live.Count;
        live.Clear();
    }

    protected internal override long IdleTicks => IsPlaying ? 0 : long.MaxValue;

    protected internal override void OnLateFrame()
    {
        float delta = Style.IsRealTime ? Time.RealDelta : Time.Delta;
        if (IsEmitting)
        {
            secondsLeft -= delta;
            owed += Style.Rate * delta;
            Emit((int)owed);
            owed %= 1;
        }
        changes += live.Count;
        foreach (ref var particle in CollectionsMarshal.AsSpan(live))
        {
            particle.Velocity -= (particle.Velocity * Style.Drag + new Vector2(0, Style.Gravity)) * delta;
            particle.Point += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            particle.Age += delta / particle.Life;
        }
        live.RemoveAll(static particle => particle.Age >= 1);
    }

    protected internal override void Draw(Painter painter, Color color)
    {
        foreach (var particle in live)
        {
            float size = particle.Size * float.Lerp(Style.Growth.Start, Style.Growth.End, particle.Age) * Ease.OutQuad.At(particle.Age / PopIn);
            var pose = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));
            float opacity = color.A * MathF.Min(1, (1 - particle.Age) / FadeOut);
            painter.Draw(particle.Sprite, pose with { Translation = particle.Point }, particle.Tint.Faded(opacity));
        }
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Color Tint;
        public Vector2 Point, Velocity;
        public float Life, Size, Angle, Spin;

        /// <summary>The share of its life that has passed.</summary>
        public float Age;
    }
}

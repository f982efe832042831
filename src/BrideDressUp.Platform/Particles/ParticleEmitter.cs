using System.Numerics;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Platform.Particles;

/// <summary>
/// A particle effect: while playing it emits <see cref="Rate"/> particles a second at its object's place
/// (within <see cref="EmitArea"/>), each flying off at <see cref="Speed"/> within <see cref="Spread"/> of
/// <see cref="Direction"/>, pulled by <see cref="Gravity"/>, and growing from <see cref="StartSize"/> to
/// <see cref="EndSize"/> and fading from <see cref="StartColor"/> to <see cref="EndColor"/> over its
/// <see cref="Lifetime"/>. Particles stay where they were born when the emitter moves (a trail).
/// On an object under a canvas the units are layout units and the particles draw in the canvas's order;
/// elsewhere they are world units and draw among the world sprites by <see cref="SortingOrder"/>.
/// Simulated in the frame loop with the scaled frame time and the runtime's random source; a steady
/// effect allocates nothing.
/// </summary>
public sealed class ParticleEmitter : Behaviour
{
    public Sprite? Sprite;
    public float Rate = 30f;
    public float Lifetime = 1f;

    /// <summary>Each particle's lifetime and speed vary by up to this share either way (0..1).</summary>
    public float Variation = 0.2f;

    public float Speed = 1f;

    /// <summary>Degrees: 0 to the right, 90 up.</summary>
    public float Direction = 90f;

    /// <summary>Degrees either side of <see cref="Direction"/>.</summary>
    public float Spread = 30f;

    public Vector2 Gravity;
    public Vector2 EmitArea;
    public float StartSize = 0.2f;
    public float EndSize;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White.WithAlpha(0f);
    public int MaxParticles = 200;
    public bool PlayOnAwake = true;
    public int SortingOrder;

    [NotCopied] private Particle[] _particles = [];
    [NotCopied] private int _count;
    [NotCopied] private float _debt;
    [NotCopied] private bool _playing;

    /// <summary>Whether it is emitting.</summary>
    public bool IsPlaying => _playing;

    /// <summary>Emitting, or particles still in flight.</summary>
    public bool IsAlive => _playing || _count > 0;

    public int ParticleCount => _count;

    /// <summary>The live particles, oldest first.</summary>
    public ReadOnlySpan<Particle> Particles => new(_particles, 0, _count);

    /// <summary>Whether the particles live in a canvas's layout units.</summary>
    public bool OnCanvas => Transform is RectTransform { Canvas: not null };

    public override void Awake()
    {
        base.Awake();
        if (PlayOnAwake) Play();
    }

    public void Play()
    {
        EnsureCapacity();
        _playing = true;
    }

    /// <summary>Stops emitting; particles in flight live out their time unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        _playing = false;
        _debt = 0f;
        if (clear) _count = 0;
    }

    /// <summary>Emits particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        EnsureCapacity();
        var origin = Origin();
        for (int i = 0; i < count; i++) Spawn(origin);
    }

    public override void Update()
    {
        float dt = Time.DeltaTime;
        if (dt <= 0f) return;
        Advance(dt);
        if (!_playing || Rate <= 0f) return;
        _debt += Rate * dt;
        if (_debt < 1f) return;
        var origin = Origin();
        while (_debt >= 1f)
        {
            _debt -= 1f;
            Spawn(origin);
        }
    }

    /// <summary>Size and colour of a particle at its age.</summary>
    public float SizeAt(in Particle p) => StartSize + (EndSize - StartSize) * p.Life01;

    public Color ColorAt(in Particle p) => Color.Lerp(StartColor, EndColor, p.Life01);

    private void Advance(float dt)
    {
        int live = 0;
        for (int i = 0; i < _count; i++)
        {
            var p = _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime) continue;
            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
            _particles[live++] = p;
        }
        _count = live;
    }

    private void Spawn(Vector2 origin)
    {
        if (_count >= _particles.Length) return;
        var random = Services.Random;
        float v = Math.Clamp(Variation, 0f, 1f);
        float angle = (Direction + random.Range(-Spread, Spread)) * (MathF.PI / 180f);
        float speed = Speed * (1f + random.Range(-v, v));
        var offset = new Vector2(random.Range(-0.5f, 0.5f) * EmitArea.X, random.Range(-0.5f, 0.5f) * EmitArea.Y);
        _particles[_count++] = new Particle
        {
            Position = origin + offset,
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            Age = 0f,
            Lifetime = MathF.Max(1e-3f, Lifetime * (1f + random.Range(-v, v))),
        };
    }

    private Vector2 Origin() => Transform is RectTransform { Canvas: not null } rt ? rt.CanvasCenter : Transform.WorldPosition;

    private void EnsureCapacity()
    {
        int max = Math.Clamp(MaxParticles, 0, 100_000);
        if (_particles.Length == max) return;
        var grown = new Particle[max];
        _count = Math.Min(_count, max);
        Array.Copy(_particles, grown, _count);
        _particles = grown;
    }
}

using System.Numerics;
using Engine.Timing;

namespace Engine.Rendering;

/// <summary>
/// A simple emitter: particles start in a box around the object with a start colour, size and speed, drift,
/// and fade out over their lifetime. Simulated in game time in the update pass; the backend draws <see cref="particles"/>.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private readonly List<Particle> live = new();
    private readonly Random random = new(1);
    private float emitDebt;

    public Color startColor { get; set; } = Color.white;
    public float startSize { get; set; } = 0.1f;
    public float startSpeed { get; set; } = 0.5f;
    public float startLifetime { get; set; } = 3f;
    /// <summary>Particles per second of game time.</summary>
    public float emissionRate { get; set; } = 10f;
    public bool emissionEnabled { get; set; } = true;
    public int maxParticles { get; set; } = 200;
    /// <summary>Size of the box particles start in, in the object's local space.</summary>
    public Vector3 shapeSize { get; set; } = Vector3.One;
    public Vector3 direction { get; set; } = Vector3.UnitY;
    public Sprite? sprite { get; set; }
    public bool isPlaying { get; private set; } = true;
    public IReadOnlyList<Particle> particles => live;

    public void Play() => isPlaying = true;

    public void Stop(bool clear = false)
    {
        isPlaying = false;
        if (clear) live.Clear();
    }

    protected internal override void Update()
    {
        var dt = Time.deltaTime;
        Age(dt);
        if (isPlaying && emissionEnabled) Emit(dt);
    }

    private void Age(float dt)
    {
        for (var i = live.Count - 1; i >= 0; i--)
        {
            var p = live[i];
            p.age += dt;
            if (p.age >= p.lifetime)
            {
                live.RemoveAt(i);
                continue;
            }
            p.position += p.velocity * dt;
            p.color = startColor.WithAlpha(startColor.a * (1f - p.age / p.lifetime));
            live[i] = p;
        }
    }

    private void Emit(float dt)
    {
        emitDebt += emissionRate * dt;
        while (emitDebt >= 1f)
        {
            emitDebt -= 1f;
            if (live.Count >= maxParticles) continue;
            var local = (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f)) * shapeSize;
            var spread = new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, 0) * 0.5f;
            live.Add(new Particle
            {
                position = transform.TransformPoint(local),
                velocity = Vector3.Normalize(direction + spread) * startSpeed,
                lifetime = startLifetime * (0.75f + 0.5f * random.NextSingle()),
                size = startSize,
                color = startColor,
            });
        }
    }
}

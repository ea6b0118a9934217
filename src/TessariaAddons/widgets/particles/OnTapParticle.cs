/*
 * Plays a short burst of dots at a given point. When the particle system stops, the object returns
 * itself to its pool.
 */
namespace TessariaAddons;

/// <summary>One burst, which hands itself back to its pool when it has played.</summary>
public sealed class OnTapParticle : Component
{
    /// <summary>
    /// Must be set before the burst ends, as the handler reads it then.
    /// </summary>
    public IPool<OnTapParticle> Pool = null!;

    private ParticleSystem _particleSystem = null!;

    public static Template<OnTapParticle> Template { get; } = new(_ => new SceneObject("Tap particle")
        .With(new ParticleSystem { Count = 10, Seconds = 0.35f, DotSize = 4, Color = Theme.Accent })
        .Pin(new(0.5f), new(56)));

    public void PlayInPosition(Vector3 position)
    {
        // Only X and Y count; the depth is dropped.
        SceneObject.WorldPosition = new Vector2(position.X, position.Y);
        _particleSystem.Play();
    }

    protected override void OnCreate()
    {
        _particleSystem = SceneObject.Get<ParticleSystem>();
        _particleSystem.Stopped += () => Pool.SetFree(this);
    }
}

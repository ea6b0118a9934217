/*
 * Reuses tap bursts instead of creating one for each tap. GetFree takes a waiting particle from
 * the queue or has the creator make one, and SetFree switches it off and queues it again. Creator
 * and pool refer to each other, so the installer makes both, links them and binds the pool for
 * injection.
 */
namespace TessariaAddons;

/// <summary>It grows as needed and never shrinks.</summary>
public sealed class OnTapParticlePool : IPool<OnTapParticle>
{
    public ICreator<OnTapParticle> Creator = null!;

    private readonly Queue<OnTapParticle> _particleQueue = new();

    public OnTapParticle GetFree()
    {
        var particle = _particleQueue.TryDequeue(out var free) ? free : Creator.Create();
        particle.SetActive(true);
        return particle;
    }

    /// <summary>
    /// A particle may be returned only once for each use: queued twice, it would be handed out for
    /// two taps.
    /// </summary>
    public void SetFree(OnTapParticle toSetFree)
    {
        toSetFree.SetActive(false);
        _particleQueue.Enqueue(toSetFree);
    }
}

public sealed class OnTapParticleCreator(Template<OnTapParticle> particleTemplate) : ICreator<OnTapParticle>
{
    public IPool<OnTapParticle> Pool = null!;

    private readonly Template<OnTapParticle> _particleTemplate = particleTemplate;
    private readonly SceneObject _particleParent =
        Runtime.Current.Scene.Add(new SceneObject("OnTapParticles").With(new Canvas { SortingOrder = SortingOrders.TapParticles }));

    public OnTapParticle Create()
    {
        var particle = _particleTemplate.Instantiate(_particleParent);
        particle.SetActive(false);
        // The particle returns itself through this reference, so the creator's own Pool has to be
        // set before the first Create.
        particle.Pool = Pool;
        return particle;
    }
}

public sealed class OnTapParticlePoolInstaller(Template<OnTapParticle> particleTemplate) : Installer
{
    private readonly Template<OnTapParticle> _particleTemplate = particleTemplate;

    public override void InstallBindings()
    {
        var creator = new OnTapParticleCreator(_particleTemplate);
        creator.Pool = new OnTapParticlePool { Creator = creator };
        Container.BindInstance(creator.Pool);
    }
}

/*
 * Plays a pooled burst at the pointer whenever the detector reports a hit, except while the time
 * scale is 0. SetParticle turns the pointer's screen position into a world point and leaves the
 * return to the pool to the burst.
 */
namespace TessariaAddons;

public sealed class OnTapParticleSetter(Camera camera, InteractableElementHitDetector hitDetector) : Component
{
    private readonly Camera _camera = camera;
    private readonly InteractableElementHitDetector _hitDetector = hitDetector;
    [Inject] private readonly IPool<OnTapParticle> _particlePool = null!;

    public void SetParticle()
    {
        // An ad is showing.
        if (Runtime.Time.Scale == 0)
        {
            return;
        }

        var point = _camera.ScreenToWorld(new Vector3(Runtime.Input.PointerPosition, 0));
        _particlePool.GetFree().PlayInPosition(point + (Vector3.UnitZ * _camera.NearClipDistance));
    }

    protected override void OnCreate() => _hitDetector.OnHit += SetParticle;
}

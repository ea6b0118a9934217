namespace TessariaAddons;

/// <summary>
/// The click guard of one ad element: it keeps the element's click area off while an overlay covers it, so that a tap
/// on the overlay is no click on the ad. It has a collider of its own, because the guarded one touches nothing when off.
/// </summary>
public sealed class NativeAdBoxColliderDisabler : Component, IContactHandler
{
    public required BoxCollider DependentCollider;

    private int _countOfDisablers;

    public int CountOfDisablers
    {
        get => _countOfDisablers;
        set
        {
            _countOfDisablers = value;
            DependentCollider.Enabled = value == 0;
        }
    }

    public void EnableDependentCollider(bool isEnable) => DependentCollider.Enabled = isEnable;

    public bool IsCollidedWithDisabler(BoxCollider collider)
    {
        var layers = AdsController.Instance.AdmobController.Parameters.NativeDisablerLayer;
        return (layers & (1 << collider.SceneObject.Layer)) != 0 && collider.SortingOrder >= DependentCollider.SortingOrder;
    }

    public void OnContactEnter(BoxCollider other) => CountOfDisablers += IsCollidedWithDisabler(other) ? 1 : 0;

    public void OnContactExit(BoxCollider other) => CountOfDisablers -= IsCollidedWithDisabler(other) ? 1 : 0;

    protected override void OnCreate() => SceneObject.With(new BoxCollider()).With(new FrozenBody());

    protected override void OnStart()
    {
        SceneObject.Get<BoxCollider>().FitTo(DependentCollider.SceneObject);
        CountOfDisablers = 0;
    }
}

namespace Engine;

/// <summary>Sizes its object's children. It works only when marked stale, and not while it is inactive.</summary>
public abstract class Layout : Component, IMeasurable
{
    private bool _isStale = true;

    public abstract float MeasureWidth();

    public abstract float MeasureHeight(float width);

    protected abstract void Arrange();

    protected override void OnEnable()
    {
        if (_isStale)
        {
            SceneObject.Scene.ArrangeLater(this);
        }
    }

    internal void MarkStale()
    {
        if (!_isStale && IsEnabled)
        {
            SceneObject.Scene.ArrangeLater(this);
        }

        _isStale = true;
    }

    internal void Refresh()
    {
        if (_isStale && IsEnabled)
        {
            _isStale = false;
            Arrange();
        }
    }
}

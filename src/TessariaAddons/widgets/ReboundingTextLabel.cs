namespace TessariaAddons;

/// <summary>A label that keeps its height fitted to its text, with one fitting a frame at most.</summary>
public sealed class ReboundingTextLabel(TextStyle style) : Label(style)
{
    private bool _needRecalculate;

    public override string Text
    {
        set
        {
            base.Text = value;
            SetDirty();
        }
    }

    public void SetDirty() => _needRecalculate = true;

    protected override void OnResize() => SetDirty();

    protected override void OnAfterFrame()
    {
        if (_needRecalculate)
        {
            this.ReboundRectTransformHeightFitText();
            _needRecalculate = false;
        }
    }
}

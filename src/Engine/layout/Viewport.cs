namespace Engine;

/// <summary>Gives its one child, a scroll view's content, the room it needs along the axis. It never moves it.</summary>
internal sealed class Viewport(Axis axis, SceneObject content) : Layout
{
    public override float MeasureWidth() => content.MeasureWidth();

    public override float MeasureHeight(float width) => content.MeasureHeight(ContentWidth(width));

    protected override void Arrange()
    {
        var size = SceneObject.Size;
        content.SizeDelta = new Vector2(
            ContentWidth(size.X), axis == Axis.Vertical ? Math.Max(size.Y, MeasureHeight(size.X)) : size.Y);
    }

    private float ContentWidth(float width) => axis == Axis.Horizontal ? Math.Max(width, MeasureWidth()) : width;
}

namespace Engine;

/// <summary>A shape in one colour, described on a grid of 24 by 24 and scaled to its object's width.</summary>
public sealed class Icon(Shape shape) : Graphic
{
    private const float _grid = 24;

    internal override void Draw(Painter painter, Rect bounds) => painter.DrawShape(bounds, shape, bounds.Size.X / _grid, Color);
}

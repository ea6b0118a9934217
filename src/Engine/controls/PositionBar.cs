namespace Engine;

/// <summary>A slim bar along the far edge of a scroll view that shows which part of the content is in view.</summary>
public sealed class PositionBar(ScrollView view) : Graphic
{
    private const float _thickness = 3;
    private const float _margin = 3;
    private const float _minLength = 28;

    internal override void Draw(Painter painter, Rect bounds)
    {
        if (view.MaxOffset < 1)
        {
            return;
        }

        var track = bounds.Inflate(-_margin);
        var room = view.Vertical ? track.Size.Y : track.Size.X;
        var length = Math.Max(_minLength, room * room / (room + view.MaxOffset));
        var start = (room - length) * view.Offset / view.MaxOffset;
        var bar = view.Vertical
            ? new Rect(track.Max.X - _thickness, track.Max.Y - start - length, _thickness, length)
            : new Rect(track.Min.X + start, track.Min.Y, length, _thickness);
        painter.FillRect(bar, _thickness / 2, Color);
    }
}

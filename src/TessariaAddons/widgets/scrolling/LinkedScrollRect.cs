/*
 * Decides for each drag whether this view or the scroll view around it moves. OnBeginDrag only
 * resets the state. Each drag event then goes to Decide until the distance from the press point
 * settles the matter, and from there the chosen view gets the begin, drag and end calls. The
 * surrounding view is looked up once, at creation.
 */
namespace TessariaAddons;

public enum NowScrollRectDragging
{
    /// <summary>
    /// Neither view has been told of the drag yet.
    /// </summary>
    Undetected = 0,
    This = 1,
    Linked = 2,
}

/// <summary>
/// A scroll view inside another. It keeps a gesture that sets out along its own axis, and gives one across it, whole,
/// to the view around it. With no view around it, it keeps every gesture.
/// </summary>
public sealed class LinkedScrollRect(Axis axis, float minMagnitudeToDrag = 10) : ScrollView(axis)
{
    private ScrollView? _linkedScrollRect;
    private NowScrollRectDragging _nowDragging;

    public ScrollView? GetLinkedScrollRect() => SceneObject.Parent?.FindUpwards<ScrollView>();

    public override void OnBeginDrag(PointerEvent eventData) => _nowDragging = NowScrollRectDragging.Undetected;

    public override void OnDrag(PointerEvent eventData)
    {
        switch (_nowDragging)
        {
            case NowScrollRectDragging.This:
                base.OnDrag(eventData);
                break;
            case NowScrollRectDragging.Linked:
                _linkedScrollRect!.OnDrag(eventData);
                break;
            default:
                Decide(eventData);
                break;
        }
    }

    public override void OnEndDrag(PointerEvent eventData)
    {
        // A drag that ends undecided reaches neither view, since neither was told that it began.
        if (_nowDragging == NowScrollRectDragging.This)
        {
            base.OnEndDrag(eventData);
        }
        else if (_nowDragging == NowScrollRectDragging.Linked)
        {
            _linkedScrollRect!.OnEndDrag(eventData);
        }

        _nowDragging = NowScrollRectDragging.Undetected;
    }

    protected override void OnCreate() => _linkedScrollRect = GetLinkedScrollRect();

    private void Decide(PointerEvent eventData)
    {
        var distance = Vector2.Abs(eventData.Position - eventData.PressPosition);
        var (along, across) = Horizontal ? (distance.X, distance.Y) : (distance.Y, distance.X);
        // This view's own axis is tested first and wins a diagonal. In a horizontal view with a
        // threshold of 10, a move of (12, 30) stays here, (4, 12) goes to the outer view and (4,
        // 6) leaves it open.
        if (along >= minMagnitudeToDrag || _linkedScrollRect is null)
        {
            _nowDragging = NowScrollRectDragging.This;
            base.OnBeginDrag(eventData);
        }
        else if (across >= minMagnitudeToDrag)
        {
            _nowDragging = NowScrollRectDragging.Linked;
            _linkedScrollRect.OnBeginDrag(eventData);
        }
    }
}

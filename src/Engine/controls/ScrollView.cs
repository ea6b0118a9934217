namespace Engine;

public enum ScrollMovement
{
    /// <summary>The content stops at its ends.</summary>
    Clamped,

    /// <summary>The content stays wherever it is put. The wheel leaves it alone.</summary>
    Unrestricted,
}

/// <summary>Moves its content along one axis behind a mask, by drag, inertia and wheel.</summary>
public class ScrollView(Axis axis) : Component, IDragHandler
{
    private const float _unitsPerNotch = 96;
    private const float _wheelEaseRate = 18;
    private const float _friction = 3;
    private const float _speedSmoothingRate = 25;
    private const float _restingSpeed = 8;

    private bool _isDragging;
    private Vector2 _lastPointer;
    private float _draggedThisFrame;
    private float _speed;
    private float _wheelLeft;
    private (SceneObject Child, float Top)? _landmark;

    public bool Horizontal => axis == Axis.Horizontal;

    public bool Vertical => axis == Axis.Vertical;

    public ScrollMovement Movement { get; set; }

    public bool HasInertia { get; set; } = true;

    public SceneObject Viewport { get; private set; } = null!;

    public SceneObject Content { get; private set; } = null!;

    /// <summary>How far the content has been scrolled from its start.</summary>
    public float Offset
    {
        get => Along(Content.AnchoredPosition);
        set
        {
            var offset = Movement == ScrollMovement.Clamped ? Math.Clamp(value, 0, MaxOffset) : value;
            Content.AnchoredPosition = Horizontal
                ? Content.AnchoredPosition with { X = -offset }
                : Content.AnchoredPosition with { Y = offset };
        }
    }

    public float MaxOffset => Math.Max(0, (Content.Size - Viewport.Size)[(int)axis]);

    /// <summary>Builds the object that carries this view and shows <paramref name="content"/>.</summary>
    public SceneObject Around(SceneObject content)
    {
        Content = content.Pin(Vector2.UnitY, Vector2.Zero);
        Viewport = new SceneObject("Viewport") { IsMask = true }.With(new Viewport(axis, content)).Holding(content);
        return new SceneObject("Scroll view").With(new Overlay()).With(this).Holding(Viewport);
    }

    public void StopMovement() => _speed = _wheelLeft = 0;

    public virtual void OnBeginDrag(PointerEvent eventData)
    {
        StopMovement();
        _isDragging = true;
        _lastPointer = eventData.Position;
    }

    public virtual void OnDrag(PointerEvent eventData)
    {
        if (_isDragging)
        {
            var distance = Along(eventData.Position - _lastPointer);
            _lastPointer = eventData.Position;
            _draggedThisFrame += distance;
            Offset += distance;
        }
    }

    public virtual void OnEndDrag(PointerEvent eventData)
    {
        _isDragging = false;
        _draggedThisFrame = 0;
        _speed = HasInertia ? _speed : 0;
    }

    protected override void OnDisable()
    {
        _isDragging = false;
        StopMovement();
    }

    protected internal override void OnFrame()
    {
        if (!_isDragging)
        {
            Glide(Runtime.Time.Delta);
        }
        else if (Runtime.Time.UnscaledDelta is > 0 and var seconds)
        {
            _speed = float.Lerp(_speed, _draggedThisFrame / seconds, 1 - MathF.Exp(-_speedSmoothingRate * seconds));
            _draggedThisFrame = 0;
        }
    }

    // Content that grows or shrinks above the view must not move what is in it, so one visible child is followed.
    protected internal override void OnAfterFrame()
    {
        var shift = _landmark is var (child, top) && child.IsActive && child.Parent == Content ? TopOf(child) - top : 0;
        if (Movement == ScrollMovement.Clamped)
        {
            Offset += shift;
        }

        var inView = Vertical && Offset > 0 && Content.Layout is Stack stack
            ? stack.ChildrenWithin(new Rect(-Content.Corner, Viewport.Size))
            : [];
        _landmark = inView.IsEmpty ? null : (inView[0], TopOf(inView[0]));
    }

    /// <summary>A press stops this view and those around it, as a finger would.</summary>
    internal void Hold()
    {
        StopMovement();
        Outer?.Hold();
    }

    /// <summary>The nearest view on the wheel's axis takes the turn. A row with no column around it takes either.</summary>
    internal void RouteWheel(Vector2 notches)
    {
        var wheelAxis = Math.Abs(notches.X) > Math.Abs(notches.Y) ? Axis.Horizontal : Axis.Vertical;
        if (Movement == ScrollMovement.Clamped && (axis == wheelAxis || (Horizontal && Outer is null)))
        {
            _speed = 0;
            _wheelLeft += (wheelAxis == Axis.Horizontal ? notches.X : -notches.Y) * _unitsPerNotch;
        }
        else
        {
            Outer?.RouteWheel(notches);
        }
    }

    private ScrollView? Outer => SceneObject.Parent?.FindUpwards<ScrollView>();

    private static float TopOf(SceneObject child) => -child.AnchoredPosition.Y - ((1 - child.Pivot.Y) * child.Size.Y);

    // Moving the content left or up scrolls forward.
    private float Along(Vector2 movement) => Horizontal ? -movement.X : movement.Y;

    private void Glide(float seconds)
    {
        if (seconds == 0 || (_speed == 0 && _wheelLeft == 0))
        {
            return;
        }

        var wheelStep = Math.Abs(_wheelLeft) < 0.5f ? _wheelLeft : _wheelLeft * (1 - MathF.Exp(-_wheelEaseRate * seconds));
        var target = Offset + wheelStep + (_speed * seconds);
        _wheelLeft -= wheelStep;
        _speed = Math.Abs(_speed) < _restingSpeed ? 0 : _speed * MathF.Exp(-_friction * seconds);
        Offset = target;
        if (Offset != target)
        {
            StopMovement();
        }
    }
}

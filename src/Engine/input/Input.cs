namespace Engine;

/// <summary>Takes the host's pointer and key events and delivers them in the next frame.</summary>
public sealed class Input
{
    private const float _dragThreshold = 6;
    private const float _doubleClickSeconds = 0.3f;
    private static readonly Vector2 _nowhere = new(-1);

    private readonly Scene _scene;
    private readonly Queue<(Kind Kind, Vector2 Value)> _events = new();
    private readonly List<BackKeyCapture> _backCaptures = [];
    private IClickHandler? _pressed;
    private IDragHandler? _dragTarget;
    private Pressable? _lit;
    private bool _isDragging;
    private Vector2 _pressPosition;
    private (IClickHandler Target, Vector2 Position, float Age)? _recentClick;

    internal Input(Scene scene) => _scene = scene;

    private enum Kind
    {
        Move,
        Leave,
        Down,
        Up,
        Wheel,
        Back,
    }

    public Vector2 PointerPosition { get; private set; } = _nowhere;

    /// <summary>The pointer's button went down in this frame.</summary>
    public bool PointerWentDown { get; private set; }

    /// <summary>The back key went down in this frame, and no <see cref="BackKeyCapture"/> took it.</summary>
    public bool BackWentDown { get; private set; }

    public bool IsOverClickable { get; private set; }

    private PointerEvent Pointer => new(PointerPosition, _pressPosition);

    public void MovePointer(Vector2 position) => _events.Enqueue((Kind.Move, position));

    public void LeaveScreen() => _events.Enqueue((Kind.Leave, default));

    public void PressPointer() => _events.Enqueue((Kind.Down, default));

    public void ReleasePointer() => _events.Enqueue((Kind.Up, default));

    /// <summary>In notches; positive is to the right and upwards.</summary>
    public void TurnWheel(Vector2 notches) => _events.Enqueue((Kind.Wheel, notches));

    public void PressBack() => _events.Enqueue((Kind.Back, default));

    /// <summary>Every object that stops the pointer at this point, front to back.</summary>
    public IEnumerable<SceneObject> Raycast(Vector2 position)
    {
        var placements = _scene.Placements;
        for (var i = placements.Count - 1; i >= 0; i--)
        {
            var (target, bounds, clip, _, blocksInput) = placements[i];
            if (blocksInput && bounds.Contains(position) && clip.Contains(position)
                && (target.Graphic is { StopsPointer: true } || target.Find<IPointerHandler>() is not null))
            {
                yield return target;
            }
        }
    }

    internal void Capture(BackKeyCapture capture) => _backCaptures.Add(capture);

    internal void Release(BackKeyCapture capture) => _backCaptures.Remove(capture);

    internal void Dispatch()
    {
        PointerWentDown = BackWentDown = false;
        if (_recentClick is { } click)
        {
            click.Age += _scene.Runtime.Time.UnscaledDelta;
            _recentClick = click.Age < _doubleClickSeconds ? click : null;
        }

        // A press is the last event of its frame but for its own release: so it is seen where it happened,
        // and the next press meets whatever this one has opened.
        var hadPress = false;
        while (_events.TryPeek(out var next) && (!hadPress || next.Kind == Kind.Up))
        {
            hadPress |= next.Kind is Kind.Down or Kind.Back;
            Log.Guard(this, static input => input.Deliver(input._events.Dequeue()));
        }
    }

    /// <summary>Runs last in the frame: things move under a pointer that stands still.</summary>
    internal void UpdateHover()
    {
        var hovered = _isDragging ? null : HandlerUnderPointer<IClickHandler>();
        IsOverClickable = hovered?.IsClickableAt(PointerPosition) ?? false;
        if (_lit != hovered)
        {
            _lit?.Show(PressState.Idle);
            _lit = hovered as Pressable;
        }

        _lit?.Show(_lit == _pressed ? PressState.Pressed : PressState.Hovered);
    }

    private static bool Reacts(IPointerHandler? handler) => handler?.SceneObject is { IsActiveInScene: true, IsInteractable: true };

    private void Deliver((Kind Kind, Vector2 Value) input)
    {
        switch (input.Kind)
        {
            case Kind.Move:
                Move(input.Value);
                break;
            case Kind.Leave:
                // A drag goes on outside the window, from where the pointer last was.
                PointerPosition = _isDragging ? PointerPosition : _nowhere;
                break;
            case Kind.Down:
                Press();
                break;
            case Kind.Up:
                Release();
                break;
            case Kind.Wheel:
                HandlerUnderPointer<ScrollView>()?.RouteWheel(input.Value);
                break;
            case Kind.Back:
                Back();
                break;
        }
    }

    private void Press()
    {
        EndDrag();
        PointerWentDown = true;
        _pressPosition = PointerPosition;
        _pressed = HandlerUnderPointer<IClickHandler>();

        // The second half of a double click is not meant for whatever the first has just put under the pointer.
        if (_recentClick is { } click && click.Target != _pressed && Vector2.Distance(click.Position, PointerPosition) < _dragThreshold)
        {
            _pressed = null;
        }

        _dragTarget = HandlerUnderPointer<IDragHandler>();
        (_dragTarget as ScrollView)?.Hold();
    }

    private void Move(Vector2 position)
    {
        PointerPosition = position;
        if (!Reacts(_dragTarget))
        {
            EndDrag();
            return;
        }

        if (!_isDragging && Vector2.Distance(position, _pressPosition) >= _dragThreshold)
        {
            _isDragging = true;
            _pressed = null;
            _dragTarget!.OnBeginDrag(Pointer);
        }

        if (_isDragging)
        {
            _dragTarget!.OnDrag(Pointer);
        }
    }

    private void Release()
    {
        var pressed = _pressed;
        _pressed = null;
        EndDrag();
        if (pressed is not null && pressed == HandlerUnderPointer<IClickHandler>())
        {
            _recentClick = (pressed, PointerPosition, 0);
            pressed.OnClick(Pointer);
        }
    }

    private void EndDrag()
    {
        var dragged = _isDragging ? _dragTarget : null;
        _isDragging = false;
        _dragTarget = null;
        if (dragged is { SceneObject.IsDestroyed: false })
        {
            dragged.OnEndDrag(Pointer);
        }
    }

    private void Back()
    {
        // Of several captures the one in front takes the key, and on one canvas the newest.
        var capture = _backCaptures.OrderBy(capture => capture.SceneObject.FindUpwards<Canvas>()?.SortingOrder).LastOrDefault();
        BackWentDown = capture is null;
        capture?.Take();
    }

    private T? HandlerUnderPointer<T>()
        where T : class, IPointerHandler =>
        Raycast(PointerPosition).FirstOrDefault()?.FindUpwards<T>() is { } handler && Reacts(handler) ? handler : null;
}

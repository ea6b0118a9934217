namespace TessariaAddons;

/// <summary>Makes a scroll view a carousel that always comes to rest with one child on the viewport's pivot.</summary>
public sealed class FixedScrollRect(
    float decelerationRate = 10, float minLerpedMagnitude = 0.25f, bool setContentPositionToFirstChildOnStart = true) : Component
{
    private readonly float _decelerationRate = decelerationRate;
    private readonly float _minLerpedMagnitude = minLerpedMagnitude;
    private readonly bool _setContentPositionToFirstChildOnStart = setContentPositionToFirstChildOnStart;
    private bool _isDragging;
    private Vector2? _lerpTo;

    // In the next three names "current" begins with the Cyrillic letter Es: search for "urrentChild".
    private int _сurrentChild;
    private int _сurrentChildOnBeginDrag;

    public event Action<int>? OnСurrentChildChanged;

    public ScrollRectWithEvents ScrollRect { get; private set; } = null!;

    public SceneObject Content => ScrollRect.Content;

    public bool HasChilds => Content.Children.Count > 0;

    /// <summary>Setting it does not move the content.</summary>
    public int CurrentChild
    {
        get => _сurrentChild;
        set
        {
            if (_сurrentChild != value)
            {
                _сurrentChild = value;
                OnСurrentChildChanged?.Invoke(value);
            }
        }
    }

    public void SetChildWithLerp(int childIndex)
    {
        CurrentChild = childIndex;
        UpdateLerpToPositionFitChild();
    }

    public void SetChildWithoutLerp(int childIndex)
    {
        CurrentChild = childIndex;
        UpdateContentPositionFitChild();
        _lerpTo = null;
    }

    public void UpdateLerpToPositionFitChild() => _lerpTo = GetLerpToPosition(CurrentChild);

    public void UpdateContentPositionFitChild() => Content.LocalPosition = GetLerpToPosition(CurrentChild);

    /// <summary>The content's position that puts the child on the pivot.</summary>
    public Vector2 GetLerpToPosition(int childIndex) => -Content.GetChildRect(childIndex).LocalPosition;

    /// <summary>Among the active children; the first of equally near ones; -1 when none is active.</summary>
    public int GetClosestChildIndexToViewportPivot() => Enumerable.Range(0, Content.Children.Count)
        .Where(index => Content.Children[index].IsActive)
        .OrderBy(index => Vector2.Distance(Content.LocalPosition, GetLerpToPosition(index)))
        .FirstOrDefault(-1);

    /// <summary>A drag to the left or upwards leads to the next child.</summary>
    public int GetMoveDirection(PointerEvent eventData)
    {
        var displacement = eventData.Position - eventData.PressPosition;
        return Math.Sign(ScrollRect.Horizontal ? -displacement.X : displacement.Y);
    }

    protected override void OnCreate()
    {
        ScrollRect = SceneObject.Get<ScrollRectWithEvents>();
        ScrollRect.Movement = ScrollMovement.Unrestricted;
        ScrollRect.HasInertia = false;
        ScrollRect.OnBeginDragEvent += OnBeginDrag;
        ScrollRect.OnEndDragEvent += OnEndDrag;
        if (!new Vector3(ScrollRect.Viewport.Pivot, 0).Approximately(new Vector3(0.5f, 0.5f, 0)))
        {
            Log.Error("Content не будет установлен в центр scroll'a.");
        }

        Content.AddOrGetComponent<RectTransformSizeChangedNotifier>().OnSizeChanged += () => InTwoFrames(ContentSizeChanged).Forget();
        Content.AddOrGetComponent<ChildsListChangedNotifier>().OnChildrensListChanged +=
            () => InTwoFrames(ContentChildsListChanged).Forget();
    }

    protected override void OnStart()
    {
        if (_setContentPositionToFirstChildOnStart && HasChilds)
        {
            SetChildWithoutLerp(0);
        }
    }

    protected override void OnAfterFrame()
    {
        if (_lerpTo is not { } target)
        {
            return;
        }

        var next = Vector2.Lerp(Content.LocalPosition, target, Math.Clamp(_decelerationRate * Runtime.Time.Delta, 0, 1));
        var hasArrived = Vector2.DistanceSquared(next, target) <= _minLerpedMagnitude;
        Content.LocalPosition = hasArrived ? target : next;
        _lerpTo = hasArrived ? null : target;
    }

    private void OnBeginDrag(PointerEvent eventData)
    {
        _сurrentChildOnBeginDrag = _сurrentChild;
        _isDragging = true;
        _lerpTo = null;
    }

    private void OnEndDrag(PointerEvent eventData)
    {
        _isDragging = false;
        var index = GetClosestChildIndexToViewportPivot();
        if (index < 0)
        {
            return;
        }

        // A drag too short to bring another child nearest still moves one step.
        if (index == _сurrentChildOnBeginDrag)
        {
            index = Math.Clamp(index + GetMoveDirection(eventData), 0, Content.Children.Count - 1);
        }

        SetChildWithLerp(index);
    }

    // By then the layout has placed the children.
    private async Task InTwoFrames(Action step)
    {
        await Task.Yield();
        await Task.Yield();
        if (!IsDestroyed && HasChilds)
        {
            step();
        }
    }

    private void ContentSizeChanged()
    {
        // The children's own step may still be to come, and until then the index can lie beyond them.
        if (_isDragging || CurrentChild >= Content.Children.Count)
        {
            return;
        }

        if (_lerpTo is null)
        {
            UpdateContentPositionFitChild();
        }
        else
        {
            UpdateLerpToPositionFitChild();
        }
    }

    private void ContentChildsListChanged()
    {
        if (CurrentChild >= Content.Children.Count)
        {
            CurrentChild = Content.Children.Count - 1;
            ContentSizeChanged();
        }
    }
}

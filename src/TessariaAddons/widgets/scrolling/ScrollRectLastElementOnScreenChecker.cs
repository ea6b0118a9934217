namespace TessariaAddons;

/// <summary>The paging trigger of an endless list.</summary>
public sealed class ScrollRectLastElementOnScreenChecker : Component
{
    private BaseChecker _checker = null!;

    /// <summary>Raised after every frame in which the list is empty or its last element has come into view.</summary>
    public event Action? OnLastElementOnScreen;

    protected override void OnStart()
    {
        var scrollRect = SceneObject.Get<ScrollView>();
        _checker = scrollRect.Horizontal ? new HorizontalChecker(scrollRect) : new VerticalChecker(scrollRect);
    }

    protected override void OnAfterFrame()
    {
        // An inactive child, such as an ad container that is still waiting, has no place to measure.
        var last = _checker.ScrollRect.Content.Children.LastOrDefault(child => child.IsActive);
        if (last is null || _checker.IsLastElementOnScreen(_checker.Transform.GetWorldCorners(), last.GetWorldCorners()))
        {
            OnLastElementOnScreen?.Invoke();
        }
    }
}

/// <summary>Looks only at the far end of the view: an element that has passed the near end still counts.</summary>
public abstract class BaseChecker(ScrollView scrollRect)
{
    private protected const int _bottomLeft = 0;
    private protected const int _topLeft = 1;
    private protected const int _topRight = 2;
    private protected const int _bottomRight = 3;

    public readonly ScrollView ScrollRect = scrollRect;
    public readonly SceneObject Transform = scrollRect.SceneObject;

    public abstract bool IsLastElementOnScreen(Vector2[] scrollWorldCorners, Vector2[] lastChildWorldCorners);
}

public sealed class VerticalChecker(ScrollView scrollRect) : BaseChecker(scrollRect)
{
    public override bool IsLastElementOnScreen(Vector2[] scrollWorldCorners, Vector2[] lastChildWorldCorners) =>
        lastChildWorldCorners[_topLeft].Y > scrollWorldCorners[_bottomLeft].Y
        || lastChildWorldCorners[_topRight].Y > scrollWorldCorners[_bottomRight].Y;
}

public sealed class HorizontalChecker(ScrollView scrollRect) : BaseChecker(scrollRect)
{
    public override bool IsLastElementOnScreen(Vector2[] scrollWorldCorners, Vector2[] lastChildWorldCorners) =>
        lastChildWorldCorners[_topLeft].X < scrollWorldCorners[_topRight].X
        || lastChildWorldCorners[_bottomLeft].X < scrollWorldCorners[_bottomRight].X;
}

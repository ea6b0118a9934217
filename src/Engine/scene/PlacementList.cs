namespace Engine;

/// <summary>
/// Flattens the part of the tree that is on or near the screen. Drawing, hit tests and contacts all read this list,
/// so none of them costs more in a large scene than in a small one.
/// </summary>
internal sealed class PlacementList : List<Placement>
{
    // Pictures this close to coming into view are decoded ahead of time.
    private const float _lookAhead = 480;

    private readonly List<Canvas> _canvases = [];
    private float _pixelsPerUnit;

    public void Rebuild(SceneObject root, float pixelsPerUnit)
    {
        _pixelsPerUnit = pixelsPerUnit;
        Clear();
        foreach (var child in root.Children)
        {
            if (child.Find<Canvas>() is { } canvas)
            {
                _canvases.Insert(_canvases.FindLastIndex(other => other.SortingOrder <= canvas.SortingOrder) + 1, canvas);
            }
        }

        var screen = new Placement(root, root.LocalRect, root.LocalRect, 1, true);
        foreach (var canvas in _canvases)
        {
            Visit(canvas.SceneObject, screen, screen.Bounds.Inflate(_lookAhead));
        }

        _canvases.Clear();
    }

    private void Visit(SceneObject node, in Placement parent, Rect near)
    {
        // Each offset is snapped by itself, so the parts of a moving card never shift against each other.
        var bounds = new Rect(parent.Bounds.Min + Snap(node.Corner), Snap(node.Size));
        if (!node.IsActive || !bounds.Overlaps(near))
        {
            return;
        }

        var placement = new Placement(
            node,
            bounds,
            parent.Clip,
            parent.Opacity * (node.Group?.Opacity ?? 1),
            parent.BlocksInput && (node.Group?.BlocksInput ?? true));
        Add(placement);

        if (node.IsMask)
        {
            placement = placement with { Clip = placement.Clip.Intersect(bounds) };
            near = near.Intersect(bounds.Inflate(_lookAhead));
        }

        if (node.Layout is Stack stack)
        {
            foreach (var child in stack.ChildrenWithin(near with { Min = near.Min - bounds.Min }))
            {
                Visit(child, placement, near);
            }
        }
        else
        {
            for (var i = 0; i < node.Children.Count; i++)
            {
                Visit(node.Children[i], placement, near);
            }
        }
    }

    private Vector2 Snap(Vector2 units) => Vector2.Round(units * _pixelsPerUnit) / _pixelsPerUnit;
}

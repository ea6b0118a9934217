namespace Engine;

/// <summary>The tree of objects, and the work on it that waits for its turn in the frame.</summary>
public sealed class Scene
{
    private readonly Queue<Component> _unstarted = new();
    private readonly Queue<SceneObject> _destroyed = new();
    private readonly PriorityQueue<Layout, int> _staleLayouts = new();
    private readonly PlacementList _placements = new();
    private int _placedVersion = -1;

    internal Scene(Runtime runtime)
    {
        Runtime = runtime;
        Root = new SceneObject(this, runtime.Screen.Size);
    }

    /// <summary>The parent of all top-level objects. Its space is world space, which is also screen space.</summary>
    public SceneObject Root { get; }

    /// <summary>What is on screen or about to scroll in, back to front.</summary>
    public IReadOnlyList<Placement> Placements
    {
        get
        {
            if (_placedVersion != Version)
            {
                SettleLayout();
                _placedVersion = Version;
                _placements.Rebuild(Root, PixelsPerUnit);
            }

            return _placements;
        }
    }

    internal Runtime Runtime { get; }

    /// <summary>Goes up with every change that could be seen.</summary>
    internal int Version { get; private set; }

    internal float PixelsPerUnit
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                MarkChanged();
            }
        }
    } = 1;

    internal CallbackList FrameCallbacks { get; } = new(static component => component.OnFrame());

    internal CallbackList AfterFrameCallbacks { get; } = new(static component => component.OnAfterFrame());

    /// <summary>Puts a finished tree into the scene as a top-level object.</summary>
    public SceneObject Add(SceneObject tree)
    {
        tree.SetParent(Root);
        return tree;
    }

    internal void MarkChanged() => Version++;

    internal void StartLater(Component component) => _unstarted.Enqueue(component);

    // Outer layouts go first: they decide the size that the inner ones work with.
    internal void ArrangeLater(Layout layout) => _staleLayouts.Enqueue(layout, layout.SceneObject.Depth);

    internal void RemoveLater(SceneObject target) => _destroyed.Enqueue(target);

    /// <summary>Lays out what is stale and starts what is new, until nothing is left of either.</summary>
    internal void Settle()
    {
        SettleLayout();
        while (_unstarted.Count > 0)
        {
            for (var count = _unstarted.Count; count > 0; count--)
            {
                _unstarted.Dequeue().Start();
            }

            SettleLayout();
        }
    }

    internal void RunFrameCallbacks()
    {
        Settle();
        FrameCallbacks.Run();
    }

    internal void RunAfterFrameCallbacks()
    {
        Settle();
        AfterFrameCallbacks.Run();
    }

    internal void RemoveDestroyed()
    {
        while (_destroyed.TryDequeue(out var target))
        {
            target.Remove();
        }

        Settle();
    }

    private void SettleLayout()
    {
        while (_staleLayouts.TryDequeue(out var layout, out _))
        {
            Log.Guard(layout, static layout => layout.Refresh());
        }
    }
}

using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>
/// A node of the scene: a rectangle with children and components. A new one stands outside the scene, and its
/// components hear nothing, until it or an ancestor is given a parent that is in it.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    public SceneObject(string name)
    {
        Name = name;
        Scene = Runtime.Current.Scene;
    }

    internal SceneObject(Scene scene, Vector2 size)
    {
        Name = "Scene";
        Scene = scene;
        IsActiveInScene = true;
        Pivot = Vector2.Zero;
        SizeDelta = size;
    }

    public string Name { get; }

    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order: the last is in front.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>It is in the scene, and it and all its ancestors are switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Its collider's layer, 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>Children are seen and hit only inside this rectangle.</summary>
    public bool IsMask { get; init; }

    /// <summary>No group on it or above it has switched input off.</summary>
    public bool IsInteractable => Group is not { Interactable: false } && (Parent?.IsInteractable ?? IsActiveInScene);

    internal Scene Scene { get; }

    internal int Depth => Parent is null ? 0 : Parent.Depth + 1;

    // The components that every walk of the tree asks for.
    internal Graphic? Graphic { get; private set; }

    internal Group? Group { get; private set; }

    internal Layout? Layout { get; private set; }

    internal BoxCollider? Collider { get; private set; }

    public T Add<T>(T component)
        where T : Component
    {
        component.SceneObject = this;
        _components.Add(component);
        Graphic ??= component as Graphic;
        Group ??= component as Group;
        Layout ??= component as Layout;
        Collider ??= component as BoxCollider;
        InvalidateLayout();
        MarkChanged();
        component.FollowObject();
        return component;
    }

    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found && !component.IsDestroyed)
            {
                return found;
            }
        }

        return null;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' carries no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or an ancestor.</summary>
    public T? FindUpwards<T>()
        where T : class => Find<T>() ?? Parent?.FindUpwards<T>();

    /// <summary>This object and all below it, active or not, parents first.</summary>
    public List<SceneObject> Subtree()
    {
        var all = new List<SceneObject>();
        Collect(this);
        return all;

        void Collect(SceneObject node)
        {
            all.Add(node);
            node._children.ForEach(Collect);
        }
    }

    public void SetActive(bool isActive)
    {
        if (IsActive != isActive)
        {
            IsActive = isActive;
            Parent?.ChildrenRearranged();
            RefreshActivity();
        }
    }

    /// <summary>Makes it the last child of <paramref name="parent"/>. Its anchors, position and size delta stay.</summary>
    [MemberNotNull(nameof(Parent))]
    public void SetParent(SceneObject parent)
    {
        LeaveParent();
        Parent = parent;
        parent._children.Add(this);
        parent.ChildrenRearranged();
        RefreshSize();
        RefreshActivity();
        parent.Notify(static component => component.OnChildrenChanged());
        Notify(static component => component.OnReparent());
    }

    public void SetSiblingIndex(int index)
    {
        var parent = Parent ?? throw new InvalidOperationException($"'{Name}' has no parent.");
        parent._children.Remove(this);
        parent._children.Insert(index, this);
        parent.ChildrenRearranged();
    }

    /// <summary>Removes it, with all below it, at the end of the frame.</summary>
    public void Destroy() => Scene.RemoveLater(this);

    public override string ToString() => Name;

    internal void Remove()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        foreach (var node in Subtree())
        {
            node.IsDestroyed = true;
            node._components.ForEach(static component => component.Destroy());
        }

        LeaveParent();
    }

    internal void MarkChanged()
    {
        if (IsActiveInScene)
        {
            Scene.MarkChanged();
        }
    }

    internal void Notify(Action<Component> callback)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { IsCreated: true, IsDestroyed: false } component)
            {
                Log.Guard(component, callback);
            }
        }
    }

    private void LeaveParent()
    {
        if (Parent is { } parent)
        {
            Parent = null;
            parent._children.Remove(this);
            parent.ChildrenRearranged();
            parent.Notify(static component => component.OnChildrenChanged());
        }
    }

    private void ChildrenRearranged()
    {
        MarkChanged();
        if (Layout is not null)
        {
            InvalidateLayout();
        }
    }

    // The flags of the whole subtree are set before the first callback, because a callback may change the tree.
    private void RefreshActivity()
    {
        var affected = new List<Component>();
        SpreadActivity(affected);
        affected.ForEach(static component => component.FollowObject());
    }

    private void SpreadActivity(List<Component> affected)
    {
        var isActive = IsActive && !IsDestroyed && Parent is { IsActiveInScene: true };
        if (isActive != IsActiveInScene)
        {
            IsActiveInScene = isActive;
            affected.AddRange(_components);
            foreach (var child in _children)
            {
                child.SpreadActivity(affected);
            }
        }
    }
}

using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>, driven by the callbacks below.</summary>
public abstract class Component
{
    private static readonly ConcurrentDictionary<Type, (bool Frame, bool AfterFrame)> _overrides = new();

    private bool _isStarted;

    public SceneObject SceneObject { get; internal set; } = null!;

    public bool IsEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsCreated { get; private set; }

    protected internal Runtime Runtime => SceneObject.Scene.Runtime;

    /// <summary>Once, when the object is first active in the scene.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the call that made the object has returned and before its first frame.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Once a frame, after every <see cref="OnFrame"/>, the tweens and the layout.</summary>
    protected internal virtual void OnAfterFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>At the end of the frame in which the object was destroyed, if it was ever created.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnResize() { }

    protected internal virtual void OnChildrenChanged() { }

    protected internal virtual void OnReparent() { }

    /// <summary>Catches up with the object's activity. Any callback may change that again, so each step looks anew.</summary>
    internal void FollowObject()
    {
        if (SceneObject.IsActiveInScene && !IsCreated)
        {
            IsCreated = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        if (SceneObject.IsActiveInScene && !IsEnabled)
        {
            IsEnabled = true;
            if (_isStarted)
            {
                JoinFrameLoop();
            }
            else
            {
                SceneObject.Scene.StartLater(this);
            }

            Log.Guard(this, static component => component.OnEnable());
        }
        else if (!SceneObject.IsActiveInScene && IsEnabled)
        {
            IsEnabled = false;
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void Start()
    {
        if (IsEnabled && !_isStarted)
        {
            _isStarted = true;
            JoinFrameLoop();
            Log.Guard(this, static component => component.OnStart());
        }
    }

    internal void Destroy()
    {
        IsDestroyed = true;
        if (IsCreated)
        {
            Log.Guard(this, static component => component.OnDestroy());
        }
    }

    private void JoinFrameLoop()
    {
        var overrides = _overrides.GetOrAdd(
            GetType(), static type => (Overrides(type, nameof(OnFrame)), Overrides(type, nameof(OnAfterFrame))));
        if (overrides.Frame)
        {
            SceneObject.Scene.FrameCallbacks.Add(this);
        }

        if (overrides.AfterFrame)
        {
            SceneObject.Scene.AfterFrameCallbacks.Add(this);
        }
    }

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);
}

namespace TessariaAddons;

/// <summary>A scroll view that also publishes its drag events, each after its own handling.</summary>
public sealed class ScrollRectWithEvents(Axis axis) : ScrollView(axis)
{
    public event Action<PointerEvent>? OnBeginDragEvent;

    public event Action<PointerEvent>? OnDragEvent;

    public event Action<PointerEvent>? OnEndDragEvent;

    public override void OnBeginDrag(PointerEvent eventData)
    {
        base.OnBeginDrag(eventData);
        OnBeginDragEvent?.Invoke(eventData);
    }

    public override void OnDrag(PointerEvent eventData)
    {
        base.OnDrag(eventData);
        OnDragEvent?.Invoke(eventData);
    }

    public override void OnEndDrag(PointerEvent eventData)
    {
        base.OnEndDrag(eventData);
        OnEndDragEvent?.Invoke(eventData);
    }
}

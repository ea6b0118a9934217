/*
 * Lets a test watch and steer a component's callbacks through a shared list and a table of
 * actions. Create, enable, start, frame, disable and destroy go through Note; the after-frame and
 * resize callbacks run their action without leaving an entry.
 */
namespace Tests;

/// <summary>Writes down its callbacks as "name.callback", and runs an action in the ones a test names.</summary>
internal sealed class Probe(string name, List<string> calls) : Component
{
    public Dictionary<string, Action> On { get; } = [];

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => Note("frame");

    protected override void OnAfterFrame() => On.GetValueOrDefault("after")?.Invoke();

    protected override void OnResize() => On.GetValueOrDefault("resize")?.Invoke();

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string callback)
    {
        // The entry goes in first, so callbacks that the action sets off are listed after this
        // one.
        calls.Add($"{name}.{callback}");
        On.GetValueOrDefault(callback)?.Invoke();
    }
}

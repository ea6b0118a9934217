namespace TessariaAddons;

/// <summary>Lets a template run something when its object starts.</summary>
public sealed class StartAction(Action action) : Component
{
    protected override void OnStart() => action();
}

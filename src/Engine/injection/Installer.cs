namespace Engine;

/// <summary>A group of bindings. It is injected, which hands it the container, before it is asked for them.</summary>
public abstract class Installer
{
    [Inject]
    protected Container Container { get; private set; } = null!;

    public abstract void InstallBindings();
}

namespace TessariaAddons;

/// <summary>The container disposes both holders, and so closes both databases, when the scene ends.</summary>
public sealed class DataBaseCommandExecutorsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindSingle<ObjectListDBCommandExecutor>();
        Container.BindSingle<ObjectListSaveDBCommandExecutor>();
    }
}

public sealed class FavoriteAddonModelInstaller : Installer
{
    public override void InstallBindings() => Container.BindSingle<FavoriteAddonsModel>();
}

/*
 * Groups installers so that a whole set of pages, pop-ups or sub-pages can be installed as one.
 * Each container is an installer itself, and its InstallBindings passes the listed installers to
 * Container.Install in the order given. An empty list installs nothing.
 */
namespace TessariaAddons;

/// <summary>
/// The element type keeps the kinds apart: a pop-up installer in this list does not compile. A List
/// passed as a whole is kept and not copied, so later changes to it show in InstallBindings.
/// </summary>
public sealed class PageInstallersContainer(params List<PageInstaller> pageInstallers) : Installer
{
    private readonly List<PageInstaller> _pageInstallers = pageInstallers;

    public override void InstallBindings() => _pageInstallers.ForEach(Container.Install);
}

public sealed class PopUpInstallersContainer(params List<PopUpInstaller> popUpInstallers) : Installer
{
    private readonly List<PopUpInstaller> _popUpInstallers = popUpInstallers;

    public override void InstallBindings() => _popUpInstallers.ForEach(Container.Install);
}

public sealed class SubPageInstallersContainer(params List<SubPageInstaller> subPageInstallers) : Installer
{
    private readonly List<SubPageInstaller> _subPageInstallers = subPageInstallers;

    public override void InstallBindings() => _subPageInstallers.ForEach(Container.Install);
}

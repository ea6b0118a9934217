namespace TessariaAddons;

/// <summary>The app's bindings and the objects that its scene begins with.</summary>
public sealed class AppScene : IDisposable
{
    private readonly RootCanvas _rootCanvas = new();
    private readonly UIEscapeButtonHandler _escapeHandler = new();

    public AppScene()
    {
        Installer[] installers =
        [
            new UICoreInstaller(_rootCanvas, _escapeHandler),
            new DataBaseCommandExecutorsInstaller(),
            new FavoriteAddonModelInstaller(),
            new OnTapParticlePoolInstaller(OnTapParticle.Template),
            new PageInstallersContainer(
                new StartLoadingPageInstaller(),
                new MainMenuPageInstaller(),
                new LoadAddonPageInstaller()),
            new SubPageInstallersContainer(
                new AddonsListSubPageInstaller(),
                new SelectedAddonSubPageInstaller(),
                new PreLoadAddonSubPageInstaller(),
                new SelectAddonInstallationMethodSubPageInstaller(),
                new SettingsSubPageInstaller(),
                new PrivacyPolicySubPageInstaller(),
                new ShortInstructionSubPageInstaller(),
                new LongInstructionSubPageInstaller()),
            new PopUpInstallersContainer(
                new DoYouWantExitPopUpInstaller(),
                new YouWantToInstallAnAddonPopUpInstaller()),
        ];
        Array.ForEach(installers, Container.Install);
    }

    /// <summary>The screen that the pages are designed for, in units of 1/160 inch.</summary>
    public static Screen Screen { get; } = new(new Vector2(432, 864));

    public Container Container { get; } = new();

    /// <summary>Creates the objects that every page relies on.</summary>
    public void Load()
    {
        SceneObject[] objects =
        [
            new SceneObject("Pages")
                .With(new Canvas { SortingOrder = SortingOrders.Pages })
                .With(new Image { Color = Theme.Ground })
                .With(_rootCanvas)
                .With(_escapeHandler),
            new SceneObject("Ads")
                .With(new Canvas { SortingOrder = SortingOrders.AdBlocker })
                .With(new Group { BlocksInput = false }, out var blocker)
                .With(new Image { StopsPointer = true })
                .With(new AdsController(Ambient.Settings.Ads, blocker)),
            new SceneObject("Tap effects")
                .With(new Camera(), out var camera)
                .With(new InteractableElementHitDetector(), out var hitDetector)
                .With(new OnTapParticleSetter(camera, hitDetector)),
        ];
        Array.ForEach(objects, Container.AddToScene);
    }

    /// <summary>Adds the start point, which opens the first page in the next frame.</summary>
    public void Start() => Container.AddToScene(new SceneObject("Start point").With(new ApplicationStartPoint()));

    /// <summary>The views go first: they may still use the services while they do.</summary>
    public void Dispose()
    {
        Runtime.Current.EndScene();
        Container.Dispose();
    }
}

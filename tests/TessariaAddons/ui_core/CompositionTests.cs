/*
 * Tests how screens are put together and let go: what a new view is injected with, what happens
 * without a binding, and whether view models are released after leaving. The first two tests use
 * the small View, ViewModel and Model declared at the end, with ScreenInstaller binding them in
 * the container of SampleViews. The last one walks the real road and watches its view models
 * through weak references.
 */
using System.Runtime.CompilerServices;

namespace Tests;

public class CompositionTests
{
    [Fact]
    public void Each_copy_of_a_screen_has_its_own_view_model_and_model_over_the_shared_services()
    {
        using var app = new TestApp();
        using var views = new SampleViews(app);
        views.Container.Install(new SubPageInstallersContainer(new ScreenInstaller()));
        var stack = views.NewSubPageStack();

        var first = views.OpenSubPage<View>(stack).ViewModel;
        var second = views.OpenSubPage<View>(stack).ViewModel;

        // Compared by reference on purpose: these are records, and two models over the same stack
        // would be equal by value.
        Assert.NotSame(first, second);
        Assert.NotSame(first.Model, second.Model);
        Assert.Same(first.Model.Shared, second.Model.Shared);
    }

    [Fact]
    public void A_screen_that_nobody_bound_is_not_created()
    {
        using var app = new TestApp();

        // ScreenInstaller is not installed in this app's own container, so nothing there can build
        // the view.
        var error = Assert.Throws<InvalidOperationException>(app.Resolve<ViewFactory>().CreateSubPage<View>);

        Assert.Contains(typeof(View).FullName!, error.Message);
        // The failure must not leave a half-made view in the scene.
        Assert.Empty(app.All<View>());
    }

    // Disposing one of them twice throws, which the log would show.
    [Fact]
    public void The_screens_of_the_main_road_and_their_view_models_can_be_collected_once_left()
    {
        using var app = TestApp.AtMethodPage();
        app.Tap("Download in app");
        app.RunUntilSeen("Download complete");
        WeakReference[] left =
        [
            Watch(() => app.The<SelectedAddonSubPageView>().ViewModel),
            Watch(() => app.The<PreLoadAddonSubPageView>().ViewModel),
            Watch(() => app.The<SelectAddonInstallationMethodSubPageView>().ViewModel),
            Watch(() => app.The<LoadAddonPageView>().ViewModel),
        ];

        // Four screens are open on top of each other, and each press leaves one.
        for (var i = 0; i < left.Length; i++)
        {
            app.PressBack();
        }

        app.RunUntil(() =>
        {
            // Collected anew on each pass, because a closing view may be held until its transition
            // has ended.
            GC.Collect();
            return !left.Any(viewModel => viewModel.IsAlive);
        });
    }

    // Not inlined, so that no slot of the test's own frame holds the target.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Watch(Func<object> target) => new(target());

    private sealed record Model(PageViewStack Shared);

    private sealed record ViewModel(Model Model);

    private sealed class View : BaseSubPageView
    {
        [Inject]
        public ViewModel ViewModel { get; private set; } = null!;
    }

    private sealed class ScreenInstaller() : SubPageInstaller<View, ViewModel, Model>(new(_ => Kit.SubPage()));
}

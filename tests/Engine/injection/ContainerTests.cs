/*
 * Checks what the container injects, what it disposes and when it goes at exit. Service records
 * its disposal, and Client keeps the service it held during OnCreate, which makes the order of
 * injection and creation visible. The last test uses a whole app and a Probe to resolve a service
 * while the scene is being destroyed.
 */
namespace Tests;

public class ContainerTests
{
    /// <summary>
    /// The child is inactive, so a service found in it shows that injection reaches switched-off
    /// objects too.
    /// </summary>
    private static readonly Template<Client> _template = new(_ =>
        new SceneObject("Root").Holding(new SceneObject("Child").With(new Client()).Inactive()));

    [Fact]
    public void A_copy_is_injected_throughout_before_it_is_created_unless_made_without_the_container()
    {
        using var app = new TestApp();
        using var container = new Container();
        container.BindSingle<Service>();

        var copy = container.Instantiate(_template);

        Assert.Same(container.Resolve<Service>(), copy.ServiceWhenCreated);
        Assert.Same(container.Resolve<Service>(), copy.SceneObject.Children[0].Get<Client>().Service);
        Assert.Null(_template.Instantiate().Service);
    }

    [Fact]
    public void The_container_disposes_what_it_shares_but_not_what_it_made_on_request()
    {
        using var shared = new Container();
        using var perRequest = new Container();
        shared.BindSingle<Service>();
        perRequest.BindPerRequest<Service>();
        // Both are resolved before the disposal, since the question is what happens to instances
        // already handed out.
        Service[] services = [shared.Resolve<Service>(), perRequest.Resolve<Service>()];

        shared.Dispose();
        perRequest.Dispose();

        Assert.Equal([true, false], services.Select(service => service.IsDisposed));
    }

    [Fact]
    public void At_exit_the_objects_go_while_the_services_are_still_there()
    {
        using var app = new TestApp();
        PageViewStack? resolved = null;
        // The probe's list is thrown away; what counts is the action that runs on destroy.
        var view = new Probe("view", []) { On = { ["destroy"] = () => resolved = app.Resolve<PageViewStack>() } };
        app.Show(new SceneObject("View").With(view));

        app.Quit();

        Assert.NotNull(resolved);
        Assert.Throws<ObjectDisposedException>(app.Resolve<PageViewStack>);
    }

    private sealed class Service : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }

    private sealed class Client : Component
    {
        [Inject]
        public Service? Service { get; private set; }

        public Service? ServiceWhenCreated { get; private set; }

        protected override void OnCreate() => ServiceWhenCreated = Service;
    }
}

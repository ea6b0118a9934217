using System.Collections.Concurrent;
using System.Reflection;
using Microsoft.Extensions.DependencyInjection;

namespace Engine;

/// <summary>The scene's services. All bindings are made before the first of them is resolved.</summary>
public sealed class Container : IServiceProvider, IDisposable
{
    private static readonly ConcurrentDictionary<Type, MemberInfo[]> _injectionPoints = new();

    private readonly ServiceCollection _shared = [];

    // Kept out of the service provider, which would hold on to every disposable it made until the scene ends.
    private readonly HashSet<Type> _perRequest = [];
    private ServiceProvider? _provider;

    /// <summary>One instance, made when first asked for, and disposed with the container if it is disposable.</summary>
    public void BindSingle<T>()
        where T : class => _shared.AddSingleton(_ => (T)Create(typeof(T)));

    public void BindInstance<T>(T instance)
        where T : class => _shared.AddSingleton(instance);

    /// <summary>A new instance for each request. It belongs to whoever asked.</summary>
    public void BindPerRequest<T>() => _perRequest.Add(typeof(T));

    public void Install(Installer installer)
    {
        Inject(installer);
        installer.InstallBindings();
    }

    public T Resolve<T>()
        where T : notnull => this.GetRequiredService<T>();

    public object? GetService(Type serviceType)
    {
        if (serviceType == typeof(Container))
        {
            return this;
        }

        if (_perRequest.Contains(serviceType))
        {
            return Create(serviceType);
        }

        _shared.MakeReadOnly();
        _provider ??= _shared.BuildServiceProvider();
        return _provider.GetService(serviceType);
    }

    /// <summary>Makes an injected copy of a template.</summary>
    public T Instantiate<T>(Template<T> template)
        where T : Component, new()
    {
        var component = template.Build();
        AddToScene(component.SceneObject);
        return component;
    }

    /// <summary>Injects every component of a new tree, inactive ones too, and only then lets it come to life.</summary>
    public void AddToScene(SceneObject tree)
    {
        // An injected method may itself put the tree into the scene, so it is switched off meanwhile.
        var isActive = tree.IsActive;
        tree.SetActive(false);
        foreach (var component in tree.Subtree().SelectMany(node => node.Components))
        {
            Inject(component);
        }

        if (tree.Parent is null)
        {
            tree.Scene.Add(tree);
        }

        tree.SetActive(isActive);
    }

    public void Dispose() => _provider?.Dispose();

    private static MemberInfo[] FindInjectionPoints(Type? type)
    {
        // The engine's own components need nothing, which spares a start most of this reflection.
        if (type is null || (type.Assembly == typeof(Container).Assembly && type != typeof(Installer)))
        {
            return [];
        }

        const BindingFlags own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var marked = type.GetMembers(own).Where(member => member.IsDefined(typeof(InjectAttribute), false));
        return [.. FindInjectionPoints(type.BaseType), .. marked];
    }

    private object Create(Type type)
    {
        var instance = ActivatorUtilities.CreateInstance(this, type);
        Inject(instance);
        return instance;
    }

    private void Inject(object target)
    {
        foreach (var member in _injectionPoints.GetOrAdd(target.GetType(), FindInjectionPoints))
        {
            switch (member)
            {
                case FieldInfo field:
                    field.SetValue(target, this.GetRequiredService(field.FieldType));
                    break;
                case PropertyInfo property:
                    property.SetValue(target, this.GetRequiredService(property.PropertyType));
                    break;
                case MethodInfo method:
                    var arguments = method.GetParameters().Select(parameter => this.GetRequiredService(parameter.ParameterType));
                    method.Invoke(target, [.. arguments]);
                    break;
            }
        }
    }
}

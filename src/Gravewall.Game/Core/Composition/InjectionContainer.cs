namespace Gravewall.Game.Core.Composition;

/// <summary>What a container may be asked to do besides binding plain objects.</summary>
public enum ContainerExtension
{
    ComponentBinding,
    Commands,
    EventCaller,
}

/// <summary>Binds types to instances, and lists the command types that may be dispatched.</summary>
public sealed class InjectionContainer
{
    private readonly Dictionary<Type, object?> _bindings = [];
    private readonly List<ContainerExtension> _extensions = [];
    private readonly List<Type> _commands = [];

    public IReadOnlyList<ContainerExtension> Extensions => _extensions;

    public IReadOnlyList<Type> Commands => _commands;

    public void RegisterExtension(ContainerExtension extension) => _extensions.Add(extension);

    public void RegisterCommand<T>() => _commands.Add(typeof(T));

    public void Bind<T>(T? instance) where T : class => _bindings[typeof(T)] = instance;

    public T? Resolve<T>() where T : class => (T?)_bindings.GetValueOrDefault(typeof(T));
}

/*
 * Fills the container through overridable binding steps when the component starts. OnStart runs
 * SetupContainers and then Init, so an Init override can resolve what the steps bound. A Bind step
 * does nothing unless a subclass overrides it.
 */
namespace Gravewall.Game.Core.Composition;

/// <summary>A composition root: when it starts, it fills one container in a fixed order of steps.</summary>
public abstract class BaseMainContext : Component
{
    public InjectionContainer Container { get; } = new();

    public void SetupContainers()
    {
        Container.RegisterExtension(ContainerExtension.ComponentBinding);
        Container.RegisterExtension(ContainerExtension.Commands);
        Container.RegisterExtension(ContainerExtension.EventCaller);

        // Configs come first and commands last: a step may resolve what an earlier one bound, but
        // not what a later one will.
        BindConfigs();
        BindComponents();
        BindView();
        BindManagers();
        BindModels();
        BindControllers();
        BindCommands();
    }

    public virtual void Init() { }

    protected override void OnStart()
    {
        SetupContainers();
        Init();
    }

    protected virtual void BindConfigs() { }

    protected virtual void BindComponents() { }

    protected virtual void BindView() { }

    protected virtual void BindManagers() { }

    protected virtual void BindModels() { }

    protected virtual void BindControllers() { }

    protected virtual void BindCommands() { }
}

namespace Gravewall.Game.Core.Composition;

/// <summary>A component that looks each of its neighbours up once, and remembers also that there was none.</summary>
public abstract class BaseBehavior : Component
{
    private Cached<Collider> _collider;

    public Node CachedTransform => Node;

    public Node CachedSceneObject => Node;

    public UIRect? CachedRectTransform => Node.Rect;

    public Collider? CachedCollider => _collider.On(Node);

    protected override void OnStart() => this.Inject();

    private struct Cached<T> where T : class
    {
        private T? _component;
        private bool _wasLookedUp;

        public T? On(Node node)
        {
            if (!_wasLookedUp)
                (_component, _wasLookedUp) = (node.Find<T>(), true);
            return _component;
        }
    }
}

/// <summary>The hook at which a component would get its dependencies. Ours get them from whoever builds them.</summary>
public static class ComponentInjectionExtension
{
    public static void Inject(this Component component) { }
}

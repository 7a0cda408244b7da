namespace Gravewall.Engine.UI;

/// <summary>A component of an interface object.</summary>
public abstract class UIComponent : Component
{
    public UIRect Rect => UIRect.Of(this);

    protected override Node Build()
    {
        var node = new Node();
        UIRect.Of(node);
        return node;
    }
}

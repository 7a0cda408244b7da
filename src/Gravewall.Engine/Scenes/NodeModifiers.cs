namespace Gravewall.Engine.Scenes;

/// <summary>Chainable setters for writing templates. Each returns what it was called on, so a field keeps its type.</summary>
public static class NodeModifiers
{
    public static T Named<T>(this T holder, string name) where T : INodeHolder
    {
        holder.Node.Name = name;
        return holder;
    }

    public static T Tagged<T>(this T holder, string tag) where T : INodeHolder
    {
        holder.Node.Tag = tag;
        return holder;
    }

    public static T OnLayer<T>(this T holder, int layer) where T : INodeHolder
    {
        holder.Node.Layer = layer;
        return holder;
    }

    public static T Inactive<T>(this T holder) where T : INodeHolder
    {
        holder.Node.IsActive = false;
        return holder;
    }

    public static T Placed<T>(this T holder, float x, float y, float z) where T : INodeHolder
    {
        holder.Node.LocalPosition = new Vec3(x, y, z);
        return holder;
    }

    public static T Turned<T>(this T holder, float pitch = 0, float yaw = 0, float roll = 0) where T : INodeHolder
    {
        holder.Node.LocalRotation = Geometry.Euler(new Vec3(pitch, yaw, roll));
        return holder;
    }

    public static T Scaled<T>(this T holder, float scale) where T : INodeHolder
    {
        holder.Node.LocalScale = new Vec3(scale);
        return holder;
    }

    /// <summary>Puts further components on the same object.</summary>
    public static T With<T>(this T holder, params ReadOnlySpan<Component> components) where T : INodeHolder
    {
        foreach (var component in components)
            holder.Node.Attach(component);
        return holder;
    }

    /// <summary>Adds children; a null among them is skipped, so that a layout can say <c>condition ? child : null</c>.</summary>
    public static T Containing<T>(this T holder, params ReadOnlySpan<Node?> children) where T : INodeHolder
    {
        foreach (var child in children)
            child?.SetParent(holder.Node);
        return holder;
    }

    public static void SetActive(this INodeHolder holder, bool isActive) => holder.Node.IsActive = isActive;
}

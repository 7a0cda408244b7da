namespace Gravewall.Game.UI.Framework.Words;

/// <summary>The kit's chainable setters. Each returns what it was called on.</summary>
public static class KitModifiers
{
    /// <summary>Replaces the room between a row, column, grid or surface and its children.</summary>
    public static T Padded<T>(this T holder, Insets padding) where T : INodeHolder
    {
        holder.Get<Layout>().Padding = padding;
        return holder;
    }

    public static T Padded<T>(this T holder, float horizontal, float vertical) where T : INodeHolder =>
        holder.Padded(Insets.Symmetric(horizontal, vertical));

    /// <summary>Where a text's lines, or the children of a row, column, grid or surface, gather.</summary>
    public static T Aligned<T>(this T holder, Vec2 anchor) where T : INodeHolder
    {
        if (holder.Find<UIText>() is { } text)
            text.Alignment = anchor;
        else
            holder.Get<Layout>().Alignment = anchor;
        return holder;
    }

    /// <summary>Replaces the gap between the children of a surface.</summary>
    public static T Spaced<T>(this T holder, float gap) where T : INodeHolder
    {
        holder.Get<ColumnLayout>().Gap = gap;
        return holder;
    }

    /// <summary>Draws one of the <see cref="Skins"/> behind a row, column or grid.</summary>
    public static T On<T>(this T layout, string skin) where T : Layout => layout.With(new UIImage(Sprite.Named(skin)));

    public static T Tinted<T>(this T graphic, Colour colour, float opacity = 1) where T : Graphic
    {
        graphic.Colour = colour.WithAlpha(colour.A * opacity);
        return graphic;
    }

    /// <summary>Makes anything a button of that name, which swells under the pointer, shrinks when pressed and clicks.</summary>
    public static T OnTap<T>(this T holder, string name, Action onTap, SFX_ENUM sound = SFX_ENUM.SFX_BUTTON) where T : INodeHolder
    {
        holder.Node.Attach(new UIButton()).Clicked += onTap;
        return holder.Named(name).With(new PlayerSFXButton { SoundTap = sound }, new PressFeedback());
    }

    /// <summary>Lets a tap beside a popup's panel close it.</summary>
    public static Node ClosedByBackdrop(this Node popup, Action onClose)
    {
        popup.Children.First(child => child.Name == MyPopup.BackdropName).Attach(new UIButton()).Clicked += onClose;
        return popup;
    }
}

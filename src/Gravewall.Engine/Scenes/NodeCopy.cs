/*
 * Duplicates a node tree in two passes and places the result under a new parent. CopyTree first
 * builds inert nodes with cloned components and records each original with its copy;
 * RemapComponents then walks the clones' fields and swaps the references they still share with the
 * original. The second pass needs the full record, since a field may point to an object copied
 * later. Only then does Copy set the parent, because joining a living one runs the create hooks.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Gravewall.Engine.Scenes;

/// <summary>
/// Marks a plain object that is part of a component's state, so that a copy of the component gets one of its own.
/// </summary>
public interface ICopiedWithOwner;

/// <summary>The deep copy of a live interface object.</summary>
public static class NodeCopy
{
    /// <summary>
    /// A look-alike under the parent, with the same size and place on the screen. References to objects inside the original
    /// lead to their copies; those to anything else are shared. Event handlers, callbacks, tweens and routines stay behind,
    /// so a component that must work in a copy subscribes in <c>OnCreate</c>, which runs again.
    /// </summary>
    public static T Copy<T>(this T original, Node parent) where T : class, INodeHolder
    {
        var (source, copier) = (original.Node, new Copier());
        var copy = copier.CopyTree(source);
        copier.RemapComponents();

        var (rect, size) = (UIRect.Of(copy), UIRect.Of(source).Size);
        (rect.AnchorMin, rect.AnchorMax, rect.IgnoresLayout) = (Anchor.Centre, Anchor.Centre, true);
        (rect.Width, rect.Height) = (size.X, size.Y);
        // These are world values, and their setters convert through the parent, so they are
        // written after SetParent: under a parent of world scale 2, a world scale of 1 becomes a
        // local 0.5.
        var (position, rotation, scale) = (source.Position, source.Rotation, source.WorldScale);
        copy.SetParent(parent);
        (copy.Position, copy.Rotation, copy.WorldScale) = (position, rotation, scale);
        foreach (var button in copy.FindAllInChildren<UIButton>(includeInactive: true))
            button.ShowPointer(ControlState.Normal);
        return (T)copier.CopyOf(original);
    }

    private sealed class Copier
    {
        private const BindingFlags OwnFields =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        /// <summary>
        /// Keyed by reference, so that equal but distinct objects get separate copies. An object
        /// enters before its fields are remapped, which ends cycles and keeps a shared object
        /// shared among the copies.
        /// </summary>
        private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
        private readonly List<Component> _components = [];

        public object CopyOf(object original) => _copies[original];

        public Node CopyTree(Node source)
        {
            var copy = new Node(source.Name)
            {
                Tag = source.Tag,
                Layer = source.Layer,
                IsActive = source.IsActive,
                LocalPosition = source.LocalPosition,
                LocalRotation = source.LocalRotation,
                LocalScale = source.LocalScale,
            };
            _copies[source] = copy;
            foreach (var component in source.Components)
            {
                // No constructor runs: the twin starts with all the original's field values, so
                // its life is forgotten before Attach gives it a new node.
                var twin = (Component)ShallowCopy(component);
                twin.ForgetLife();
                _components.Add(copy.Attach(twin));
            }

            foreach (var child in source.Children.Where(child => !child.IsDoomed))
            {
                // The settings are written again after Add, because setting the parent calls
                // OnParentChanged on the rectangle.
                var childCopy = copy.Add(CopyTree(child));
                child.Rect?.CopySettingsTo(UIRect.Of(childCopy));
            }

            if (source.Rect is { } rect)
            {
                rect.CopySettingsTo(UIRect.Of(copy));
                _copies[rect] = UIRect.Of(copy);
            }

            return copy;
        }

        public void RemapComponents() => _components.ForEach(component => RemapFields(component, component));

        [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
        private static extern object CloneFields(object original);

        private object ShallowCopy(object original) => _copies[original] = CloneFields(original);

        /// <summary>
        /// Reflection does not return a base type's private fields, so each level is visited in
        /// turn. The walk stops before Component, whose own fields are left alone.
        /// </summary>
        private object RemapFields(object copy, Component owner)
        {
            for (var type = copy.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
            {
                foreach (var field in type.GetFields(OwnFields))
                    field.SetValue(copy, Remap(field.GetValue(copy), owner));
            }

            return copy;
        }

        /// <summary>
        /// The order of the cases matters: the record comes first, so that a known object leads to
        /// its one copy. Callbacks that return a value are kept as they are, and still act on
        /// whatever they captured.
        /// </summary>
        private object? Remap(object? value, Component owner) => value switch
        {
            null or string or Enum => value,
            _ when _copies.TryGetValue(value, out var copy) => copy,
            Tween or Routine => null,
            Delegate callback => callback.Method.ReturnType == typeof(void) ? null : callback,
            Lifetime => new Lifetime(owner),
            ICopiedWithOwner => RemapFields(ShallowCopy(value), owner),
            Array { Rank: 1 } array => RemapItems((IList)ShallowCopy(array), owner),
            ValueType => value.GetType().IsPrimitive ? value : RemapFields(CloneFields(value), owner),
            IEnumerable when value.GetType().Namespace == typeof(List<>).Namespace => CopyCollection(value, owner),
            _ => value,
        };

        private IList RemapItems(IList items, Component owner)
        {
            for (var i = 0; i < items.Count; i++)
                items[i] = Remap(items[i], owner);
            return items;
        }

        /// <summary>
        /// The shallow copy shares its inner array with the original until RemapFields replaces it.
        /// Without that, the removals and the Clear below would change the original's contents.
        /// </summary>
        private object CopyCollection(object collection, Component owner)
        {
            var copy = RemapFields(ShallowCopy(collection), owner);
            if (copy is IList list)
            {
                // Where a list held callbacks or tweens, it would now hold nulls in their place.
                for (var i = list.Count - 1; i >= 0; i--)
                {
                    // Going backwards keeps the lower indexes of both lists aligned. From [A,
                    // callback, null] the copy is first [A', null, null]; only index 1 is removed,
                    // as index 2 was null before.
                    if (list[i] is null && ((IList)collection)[i] is not null)
                        list.RemoveAt(i);
                }
            }
            else if (copy is IDictionary dictionary)
            {
                // Remapped keys hash differently.
                dictionary.Clear();
                foreach (DictionaryEntry entry in (IDictionary)collection)
                {
                    var item = Remap(entry.Value, owner);
                    // An entry is dropped if its key or value was lost in remapping; a value that
                    // was null already stays.
                    if (Remap(entry.Key, owner) is { } key && (item is not null || entry.Value is null))
                        dictionary[key] = item;
                }
            }

            return copy;
        }
    }
}

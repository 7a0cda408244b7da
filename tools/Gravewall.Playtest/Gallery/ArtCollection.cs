using System.Reflection;
using Gravewall.Art;
using Gravewall.Art.Effects;
using Gravewall.Art.Maps;

namespace Gravewall.Playtest.Gallery;

/// <summary>Something that a class of Art offers, named after that class and its member.</summary>
internal sealed record ArtEntry<T>(string Name, Type Owner, T Value);

/// <summary>Finds what Art's public static members hold, singly or in lists.</summary>
internal static class ArtCollection
{
    public static IEnumerable<MapLook> Maps => Find<MapLook>().Select(entry => entry.Value);

    public static IEnumerable<ArtEntry<ParticleEffect>> Effects => Find<ParticleEffect>();

    public static IEnumerable<ShotLook> Shots => Find<ShotLook>().Select(entry => entry.Value);

    /// <summary>The exhibits, and the bare models of every class that has none. A map's models are shown with the map.</summary>
    public static IEnumerable<ArtEntry<Exhibit>> Exhibits
    {
        get
        {
            var exhibits = Find<Exhibit>().Select(entry => entry with { Name = entry.Value.Name }).ToList();
            var ofMaps = Maps.SelectMany(map => new[] { map.Ground, map.Roadside, map.Wall }).ToHashSet();
            var models = Find<Model>()
                .Where(model => !ofMaps.Contains(model.Value) && exhibits.All(other => other.Owner != model.Owner));
            return exhibits.Concat(models.Select(Present)).DistinctBy(entry => entry.Name);
        }
    }

    /// <summary>A bare model gets the graph of its own class, or else the loose clips of its namespace.</summary>
    private static ArtEntry<Exhibit> Present(ArtEntry<Model> model)
    {
        var nearby = Find<AnimationClip>().Where(clip => clip.Owner.Namespace == model.Owner.Namespace)
            .Select(clip => clip.Value);
        var graph = Find<AnimationGraph>().FirstOrDefault(entry => entry.Owner == model.Owner)?.Value
            ?? (nearby.DistinctBy(clip => clip.Name).ToList() is [_, ..] clips && model.Value.Bones.Count > 1
                ? new(clips)
                : null);
        return new ArtEntry<Exhibit>(model.Value.Name, model.Owner, new Exhibit(model.Value.Name, () =>
        {
            var view = new ModelView(model.Value, ModelRole.Crowd);
            return graph is null ? view : view.With(new Animator(graph));
        }));
    }

    private static IEnumerable<ArtEntry<T>> Find<T>() where T : class =>
        typeof(Exhibit).Assembly.GetExportedTypes()
            .Where(type => !type.ContainsGenericParameters)
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .SelectMany(type => type.GetMembers(BindingFlags.Public | BindingFlags.Static)
                .SelectMany(member => ValuesOf<T>(member).Select((value, index) =>
                    new ArtEntry<T>($"{type.Name}.{member.Name}{(index > 0 ? $"-{index}" : "")}", type, value))))
            .DistinctBy(entry => entry.Value);

    private static IEnumerable<T> ValuesOf<T>(MemberInfo member) where T : class
    {
        static bool Holds(Type type) => type == typeof(T) || type.IsAssignableTo(typeof(IEnumerable<T>));

        var value = member switch
        {
            FieldInfo field when Holds(field.FieldType) => field.GetValue(null),
            PropertyInfo property when Holds(property.PropertyType) => property.GetValue(null),
            _ => null,
        };
        return value is T single ? [single] : value as IEnumerable<T> ?? [];
    }
}

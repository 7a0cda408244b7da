namespace Gravewall.Art.Characters.Heroes;

/// <summary>Every hero, by the id of its design row.</summary>
public static class HeroLooks
{
    // TODO: first versions.
    private static readonly Model Plain = new("Hero", b =>
    {
        b.Limb(new(0, 0.3f, 0), new(0, 1.2f, 0), 0.3f, 0.3f, 0x2F7FD6);
        using var gun = b.Bone(Rig.Gun, Vec3.Zero);
    });

    public static readonly IReadOnlyList<HeroLook> All =
    [
        .. "HERO_1 HERO_2 HERO_3 HERO_4 HERO_5 MANUAL_HERO HERO_DEMO".Split(' ')
            .Select(id => new HeroLook(id, Plain, "portrait-" + id.ToLowerInvariant().Replace('_', '-'), 0x2F7FD6)),
    ];

    public static HeroLook Of(string id) => All.First(look => look.Id == id);
}

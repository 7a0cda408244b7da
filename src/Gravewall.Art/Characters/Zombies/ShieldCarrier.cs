namespace Gravewall.Art.Characters.Zombies;

/// <summary>A riot policeman behind a shield that outlives him.</summary>
public static class ShieldCarrier
{
    public static readonly Model Shield = new(nameof(Shield), b => b.Box(new(0, 0.45f, 0), new(0.8f, 0.9f, 0.1f), 0.04f, 0xB8C6D6));
}

namespace Gravewall.Game.Core.Boot;

/// <summary>Marks an object as a part of the battle's interface.</summary>
public sealed class HUDGamePlay : Component;

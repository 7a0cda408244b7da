using Gravewall.Game.Core.Pooling;

namespace Gravewall.Game.Battle.Units.Bullets;

/// <summary>Hands out one kind of bullet through the scene's keyed pool.</summary>
public sealed class BulletPoolManager : PoolObjectManager;

using Gravewall.Game.Core.Pooling;

namespace Gravewall.Game.Battle.Units.Pointers;

/// <summary>The mark that a tap leaves for a second.</summary>
public sealed class TapEffectIndicator : PoolObjectWithLifeTime;

using Gravewall.Game.Core.Pooling;

namespace Gravewall.Game.Battle.Units.Pointers;

/// <summary>Hands out indicators that show their object's name when they are switched on.</summary>
public sealed class TextIndicatorManager : PoolObjectManager
{
    public void SetTextIndi(string text)
    {
        poolObject?.Named(text).Inactive();
        poolObject?.SetActive(true);
    }
}

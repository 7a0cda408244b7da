using Gravewall.Game.Core.Ticks;
using Gravewall.Game.Core.Views;

namespace Gravewall.Game.Battle.Map;

/// <summary>Shows the hit points of something that can be broken, as a text and a bar.</summary>
public sealed class DestructibleObjectView(UIText hpTextField, BaseFloatValueView hpValue) : Component, ITickLate
{
    public int maxHp { get; private set; }

    public int hp { get; private set; }

    /// <summary>True from the blow that breaks it until the next late tick.</summary>
    public bool isDestructible { get; private set; }

    /// <summary>The view starts full, whatever the current hit points are.</summary>
    public void SetHP(int _currentHp, int _maxHp)
    {
        hp = maxHp = _maxHp;
        ChangeHp(0);
    }

    public void ChangeHp(int _amount)
    {
        hp += _amount;
        hpTextField.Text = hp > 0 ? FormattableString.Invariant($"{hp} / {maxHp}") : "";
        hpValue.SetNormalizedValue(hp > 0 ? (float)hp / maxHp : 0);
        isDestructible |= hp <= 0;
    }

    public void TickLate() => isDestructible = false;

    protected override void OnStart() => UpdateManager.instance?.AddTo(this);

    protected override void OnDestroy() => UpdateManager.instance?.RemoveFrom(this);
}

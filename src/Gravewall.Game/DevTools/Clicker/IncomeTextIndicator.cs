using Gravewall.Game.Core.Pooling;

namespace Gravewall.Game.DevTools.Clicker;

/// <summary>A rising amount of money. The amount is its object's name.</summary>
public sealed class IncomeTextIndicator(UIText textField) : PoolObject
{
    /// <summary>Nothing reads it: the text is the object's name.</summary>
    public string textValue { get; set; } = "";

    public float lifeTime { get; init; } = 2;

    public float verticalSpeed { get; init; }

    public override void OnAwake() => Done(lifeTime);

    protected override void OnEnable() => textField.Text = "$" + Node.Name;

    protected override void OnUpdate() => Node.Position += Vec3.UnitY * (verticalSpeed * Clock.DeltaTime);
}

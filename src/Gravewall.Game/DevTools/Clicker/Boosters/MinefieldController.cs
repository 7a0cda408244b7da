namespace Gravewall.Game.DevTools.Clicker.Boosters;

/// <summary>Arms all its mines at once.</summary>
public sealed class MinefieldController(params Mine[] mines) : CountdownEffect
{
    public override void ApplyEffect() => Array.ForEach(mines, mine => mine.Activate());

    public override void ResetEffect() { }
}

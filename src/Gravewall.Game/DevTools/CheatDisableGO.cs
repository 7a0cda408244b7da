namespace Gravewall.Game.DevTools;

/// <summary>Hides its object when <see cref="DebugOptions.DisableUI"/> is turned on, for recording the field alone.</summary>
public sealed class CheatDisableGO : Component
{
    public void DisableGO(bool disable) => Node.IsActive = !disable;

    protected override void OnStart() =>
        EventSystemServiceStatic.AddListener<bool>(this, EVENT_NAME.CHEAT_DISABLE_OBJECT, DisableGO);
}

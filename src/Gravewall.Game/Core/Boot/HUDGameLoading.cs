namespace Gravewall.Game.Core.Boot;

/// <summary>What the player sees while the game boots.</summary>
public sealed partial class HUDGameLoading : BaseHUD
{
    private UIText _versionText = null!;

    public override void PreInit(EnumHUD type, IParentHud parent, params object?[] args)
    {
        base.PreInit(type, parent, args);
        EventSystemServiceStatic.AddListener<string>(this, EVENT_NAME.UPDATE_USER_INFO_ID, UpdateUserInfoID);
        _versionText.Text = $"v{GravewallGame.Version}";
    }

    /// <summary>The screen hears the account id but does not show it.</summary>
    public void UpdateUserInfoID(string userID) { }

    /// <summary>The boot is too short for a progress bar.</summary>
    public void SetLoadingPercent(float percent) { }

    public override void OnButtonBack() => BackButtonManager.ShowCanGoBackText(true);
}

using Gravewall.Game.UI.Screens.Home;

namespace Gravewall.Game.UI.Framework;

/// <summary>Keeps the home scene's tab bar and currency bar out of sight while its object is active.</summary>
public sealed class AutoHideTopCanvas : Component
{
    public bool HideTab { get; init; } = true;

    public bool HideCurrencyBar { get; init; } = true;

    protected override void OnEnable() => ShowBars(false);

    protected override void OnDisable() => ShowBars(true);

    private void ShowBars(bool isShown)
    {
        if (HideTab)
            MainMenuCanvas.instance?.ShowTab(isShown);
        if (HideCurrencyBar)
            MainMenuCanvas.instance?.ShowCurrency(isShown);
    }
}

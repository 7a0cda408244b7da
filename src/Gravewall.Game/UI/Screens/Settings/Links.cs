namespace Gravewall.Game.UI.Screens.Settings;

/// <summary>Opens the addresses of <see cref="GameSettings"/>, which an installation may have left empty.</summary>
internal static class Links
{
    /// <summary>Whether there is such an address; the player is told when there is none.</summary>
    public static bool Require(string address)
    {
        if (address.Length == 0)
            TopLayerCanvas.instance.ShowToast(LOCALIZE_ID_PREF.NOT_AVAILABLE_NOW);

        return address.Length > 0;
    }

    public static void Open(string address)
    {
        if (Require(address))
            World.Current.Host.OpenUrl(address);
    }
}

using Gravewall.Game.Core.Localisation;
using Gravewall.Game.UI.Framework;

namespace Gravewall.Playtest;

public sealed partial class Player
{
    /// <summary>No scene, only the texts, the top layer and a bare master canvas: for trying screens on their own.</summary>
    public static Player StartOnBareCanvas(PlayerSetup? setup = null)
    {
        var player = StartWithoutBooting(setup);
        var texts = player.Add(new LocalizeController());
        texts.InitializeCoroutine(null);
        player.Until(() => texts.IsInited);
        player.Add(new TopLayerCanvas()).HudGameLoading.HideInstantly();
        MasterCanvas.CurrentMasterCanvas = player.Add(new CanvasContainDialog());
        return player;
    }

    /// <summary>Switches to "en-US" or "vi" as soon as the game has texts.</summary>
    public void SpeakLanguage(string language)
    {
        Until(() => Instances.Find<LocalizeController>() is { IsInited: true });
        if (LocalizeController.Instance.currentLanguage != language)
            LocalizeController.Instance.SwitchLanguage();
        Until(() => LocalizationManager.languageType == language);
    }
}

using Gravewall.Game.Core.Localisation;
using Gravewall.Game.Core.Time;
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Progression.Missions;
using Gravewall.Game.Progression.Talents;
using Gravewall.Game.Services.Analytics;
using Gravewall.Game.Services.Cloud;
using Gravewall.Game.UI.Framework;

namespace Gravewall.Playtest;

// The player's save: as the game holds it now, and as the file has it.
public sealed partial class Player
{
    /// <summary>The running game's own record, so a change to it is a change to the game.</summary>
    public UserData Saved
    {
        get
        {
            World.MakeCurrent();
            return SaveManager.Instance.Data;
        }
    }

    public UserInventory SavedInventory => Saved.Inventory;

    /// <summary>What would be left after a power cut; null before the first write.</summary>
    public UserData? SavedOnDisk => Saves.Read(Data);

    /// <summary>
    /// A world with the tables, the save and its rules but no scene, for calling the rules directly.
    /// It is ready when this returns, and again after <see cref="RestartRules"/>.
    /// </summary>
    public static Player StartRulesOnly(PlayerSetup? setup = null)
    {
        var player = StartWithoutBooting(setup);
        player.BootRules();
        return player;
    }

    public void RestartRules(TimeSpan away = default, bool quitsFirst = true)
    {
        Restart(away, quitsFirst);
        BootRules();
    }

    private void BootRules()
    {
        Add(new TopLayerCanvas());
        Add(new TimeService());
        Add(new LocalizeController());
        Add(new AnalyticsManager());
        Add(new SocialLogin());
        Await(Add(new DesignManager()).InitializeCoroutine);
        if (!Await(Add(new SaveManager()).InitializeCoroutine))
            return;

        TalentManager.Init();
        TalentManager.UpdateFromSave();
        MissionManager.Instance.Init();
        Saved.MetaData.FirstTimeJoinGame = false;
    }

    private bool Await(Action<Action<bool>> start)
    {
        bool? isReady = null;
        start(result => isReady = result);
        Until(() => isReady is not null);
        return isReady == true;
    }
}

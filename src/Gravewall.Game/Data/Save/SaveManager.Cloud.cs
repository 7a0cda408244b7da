/*
 * Decides between the local save and a cloud copy and puts the chosen one in force. MergeWithCloud
 * runs during start-up, before the start-up rules, so those rules work on whichever data won.
 * Merge parses the record, lets TaskChooseData settle it through CheckResolve or a question to the
 * player, and then asks for a push. Steps report through callbacks, and the coroutines wait until
 * an answer has arrived. GuardMerge turns an exception into the answer false, so that a failure
 * ends the wait.
 */
using Google.Protobuf;

namespace Gravewall.Game.Data.Save;

// Keeping the save in step with a cloud copy. The pull and the push are switched off, so a normal run never merges.
public sealed partial class SaveManager
{
    public enum ResolveResult
    {
        /// <summary>
        /// CheckResolve does not return this value; TaskChooseData would handle it like
        /// CHOOSE_DEVICE.
        /// </summary>
        NONE,
        CHOOSE_DEVICE,
        CHOOSE_CLOUD,
        CONFLICT,
    }

    /// <summary>Empty while nobody is signed in.</summary>
    internal static string CloudAccountId => SocialLogin.IsEnable() ? SocialLogin.instance.CloudAuthID ?? "" : "";

    /// <summary>
    /// Answers at once, before the call returns. Since Merge passes on the answer to its push, its
    /// callback gets false even after a choice was settled.
    /// </summary>
    public void SyncDataToServer(Action<bool>? callback) => callback?.Invoke(false);

    public void PullDataFromServer(Action<bool, CloudUserData?> callback) => callback(false, null);

    public void FlowMergeData(CloudUserData record, Action<bool>? callback) => StartRoutine(Merge(record, callback));

    /// <summary>Only a copy from this account on this device is settled without asking the player.</summary>
    public ResolveResult CheckResolve(UserData cloud)
    {
        var isOwn = cloud.MetaData.CloudAccountID == CloudAccountId && cloud.MetaData.MacAddress == Preferences.DeviceId;
        // A tie keeps the device: cloud 7 against local 7 stays local, cloud 8 wins. Revision
        // rises in saves made with isCloseGame, not in automatic ones.
        var newer = cloud.MetaData.Revision > Data.MetaData.Revision ? ResolveResult.CHOOSE_CLOUD : ResolveResult.CHOOSE_DEVICE;
        var result = isOwn ? newer : ResolveResult.CONFLICT;
        Log.Info($"Resolve Data result: {result}");
        return result;
    }

    public void TaskChooseData(UserData cloud, Action<bool> callback) => GuardMerge(callback, () =>
    {
        switch (CheckResolve(cloud))
        {
            case ResolveResult.CONFLICT:
                // The player answers after the outer guard has returned, so the answer needs a
                // guard of its own. Without it, a failed backup would leave Merge waiting forever.
                ShowPopupMergeConflict(cloud, keepsDevice => GuardMerge(callback, () => Settle(keepsDevice)));
                break;
            case ResolveResult.CHOOSE_CLOUD:
                Settle(keepsDevice: false);
                break;
            default:
                callback(true);
                break;
        }

        void Settle(bool keepsDevice)
        {
            // SaveData logs its own failures and does not throw, so the false answer comes from a
            // failing backup or adoption.
            if (keepsDevice)
                SaveData();
            else
                ChooseServerData(cloud);
            callback(true);
        }
    });

    /// <exception cref="IOException">The local save could not be backed up, and so stays.</exception>
    public void ChooseServerData(UserData? cloud)
    {
        if (cloud is null)
            return;

        // The backup must precede Adopt, which replaces Data. If it throws, the local data is
        // still in place.
        SaveFiles.WriteBackup(Data);
        Adopt(cloud);
        SaveData();
    }

    /// <summary>The callback gets true for this device and false for the cloud.</summary>
    public void ShowPopupMergeConflict(UserData cloud, Action<bool> callback)
    {
        // The merge's loading overlay would cover the question that it is waiting on.
        TopLayerCanvas.instance.ShowHUDLoading(false);
        // The arguments go by position: device first, then cloud, then the callback.
        TopLayerCanvas.instance.ShowHUD(EnumHUD.HUD_MERGE_CONFLICT, args: [Summary(Data), Summary(cloud), callback]);
    }

    /// <summary>For developers: replaces the cloud copy with a new player.</summary>
    public void CheatClearData(Action<bool>? callback)
    {
        if (CloudAccountId.Length == 0)
        {
            Log.Error("Sign in to a cloud account first.");
            callback?.Invoke(false);
            return;
        }

        var record = new CloudUserData
        {
            CloudID = CloudAccountId,
            Revision = Data.MetaData.Revision,
            BytesData = SaveGameHelper.defaultData().ToByteArray(),
        };
        CloudStoreSystem.instance.PushData(CloudUserData.Collection, CloudAccountId, record, callback);
    }

    internal static ViewConflictData Summary(UserData data) => new()
    {
        UserName = data.MetaData.UserName,
        CampaignLevel = data.GameData.CampaignProgress.MaxLevel,
        TotalGold = data.Inventory.TotalGold,
    };

    /// <summary>
    /// Covers only what step does before it returns; work that step leaves for later needs its own
    /// guard.
    /// </summary>
    private static void GuardMerge(Action<bool> callback, Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            Log.Error($"FlowMergeData error!!!! {failure}");
            callback(false);
        }
    }

    private IEnumerator<Wait> MergeWithCloud()
    {
        CloudUserData? record = null;
        // A separate flag, because a null record is a valid answer and cannot stand for "still
        // waiting".
        var hasAnswered = false;
        PullDataFromServer((_, answer) => (record, hasAnswered) = (answer, true));
        yield return Wait.Until(() => hasAnswered);
        if (record is null)
            yield break;

        Log.Info($"Get server data response: {record.UserID}");
        yield return Wait.For(Merge(record, callback: null));
    }

    private IEnumerator<Wait> Merge(CloudUserData record, Action<bool>? callback)
    {
        TopLayerCanvas.instance.ShowHUDLoading(true);
        bool? result = null;
        // Parsing happens inside the guard, so a damaged record answers false and the local save
        // stays.
        GuardMerge(Answer, () => TaskChooseData(SaveFiles.RequireWhole(UserData.Parser.ParseFrom(record.BytesData)), Answer));
        yield return Wait.Until(() => result is not null);

        if (result == true)
        {
            // Null means unanswered. It must be reset before the push: otherwise the old true
            // would end the wait early, and a reset after the call would erase an answer given at
            // once.
            result = null;
            SyncDataToServer(Answer);
            yield return Wait.Until(() => result is not null);
        }

        callback?.Invoke(result == true);
        TopLayerCanvas.instance.ShowHUDLoading(false);

        void Answer(bool isDone) => result = isDone;
    }
}

/*
 * Gives social login, a cloud store and its save record in a form that does no work: sign-in
 * reports itself as disabled, and PushData returns without storing the record or calling its
 * callback.
 */
namespace Gravewall.Game.Services.Cloud;

public sealed partial class SocialLogin
{
    public static SocialLogin instance => new();

    public string CloudAccountID => "";

    public bool IsEnable() => false;
}

public sealed partial class CloudStoreSystem
{
    public static CloudStoreSystem instance => new();

    public void PushData(string collection, string document, CloudUserData record, Action<bool>? callback) { }
}

public sealed partial class CloudUserData
{
    public string UserID { get; set; } = "";

    public string CloudID { get; set; } = "";

    public long Revision { get; set; }

    public byte[] BytesData { get; set; } = [];
}

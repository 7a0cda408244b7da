namespace Gravewall.Game.Services.Cloud;

/// <summary>A save as the cloud keeps it, under the account's id. The property names are the document's keys.</summary>
public sealed class CloudUserData
{
    public const string Collection = "UserData";

    public string UserID { get; set; } = "";

    public long Revision { get; set; }

    public string CloudID { get; set; } = "";

    /// <summary>The whole encoded save.</summary>
    public byte[] BytesData { get; set; } = [];
}

/// <summary>The outcome of a web request.</summary>
public sealed record ResponseData(int statusCode, bool success);

/*
 * Exercises signing in, storing saves in the cloud and settling conflicts between a local save and
 * a stored one. The calls answer through callbacks, which Bench.Answer turns into values and which
 * fail a test if they come twice or not at all. SignIn gives an account id, PushAndPull stores a
 * save under that id and reads it back, and FlowMergeData then merges the record into the running
 * game. The tests of device accounts and queries start a bare world and add only the system they
 * need.
 */
using Google.Protobuf;
using Gravewall.Engine.Storage;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Services.Cloud;
using Gravewall.Game.Services.Cloud.SignIn;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Services;

public sealed class CloudTests
{
    /// <summary>
    /// Sign-in is off unless the settings contain this switch, as the first test shows with empty
    /// settings.
    /// </summary>
    private const string SwitchedOn = """{ "socialLogin": true }""";

    private static CloudStoreSystem Store => CloudStoreSystem.instance;

    [Fact]
    public void With_the_switch_off_a_sign_in_is_refused()
    {
        using var player = Bench.WithSystems();

        Assert.Null(SignIn(player));
        Assert.False(SocialLogin.instance.IsSignedInCloud);
    }

    [Theory]
    [InlineData("ThisDevice", 4321)]
    [InlineData("Cloud", 8765)]
    public void A_pushed_save_comes_back_and_the_player_decides_about_one_from_another_device(string card, long keptGold)
    {
        using var player = Bench.WithSystems(SwitchedOn);
        var account = Assert.IsType<string>(SignIn(player));
        // Signing in again must give the same account, or the pushed save could not be found
        // later.
        Assert.Equal(account, SignIn(player));
        var save = SaveManager.Instance;
        var newer = save.Data.Clone();
        (newer.MetaData.CloudAccountID, newer.MetaData.MacAddress) = (account, Preferences.DeviceId);
        (newer.MetaData.Revision, newer.Inventory.TotalGold) = (9, 4321);

        var pulled = PushAndPull(player, account, newer);
        // The record carries this device's id and is newer, so it is taken over without a
        // question; no card is tapped here.
        player.Answer<bool>(answer => save.FlowMergeData(pulled, answer));
        Assert.Equal(4321, save.Data.Inventory.TotalGold);

        (newer.MetaData.MacAddress, newer.Inventory.TotalGold) = ("another device", 8765);
        // Now the save comes from another device with different gold, so the player has to choose.
        // Keeping ThisDevice leaves the 4321 merged above, and choosing Cloud brings 8765.
        var foreign = PushAndPull(player, account, newer);
        player.Answer<bool>(answer =>
        {
            save.FlowMergeData(foreign, answer);
            // Tapped inside the request, since the merge does not answer until a card is chosen.
            // The double tap must still produce only one answer.
            player.DoubleTap($"{card}/CONFLICT_KEEP");
        });
        Assert.Equal(keptGold, save.Data.Inventory.TotalGold);
    }

    [Fact]
    public void A_device_account_is_made_once_and_its_password_is_never_written_down()
    {
        using var player = Bench.Bare();
        var cloud = player.Add(new CloudLogin());
        cloud.Initialize();
        var email = new LocalEmailLogin();
        email.Initialize(LOCAL_LOGIN_TYPE.EMAIL);

        string?[] ids = [LogIn(), LogIn()];

        // Two logins must give one and the same id, and it must not be null.
        Assert.NotNull(Assert.Single(ids.Distinct()));
        Assert.Null(player.Answer<AccountResult>(answer => cloud.Service.SignInWithEmail(email.Email, "wrong", answer)).User);
        // Collects the text of the stored files and of the accounts, which joins the log lines in
        // the search for the password.
        var files = player.Data.List("").Concat(player.Data.List("cloud/accounts")).Select(player.Data.ReadText);
        Assert.All(files.Concat(player.Logged.Select(line => line.Text)), text => Assert.DoesNotContain(email.PassWord, text));

        // Follows the order of a real login: the local login first, then Prepare with it, and
        // LoginCloud last.
        string? LogIn()
        {
            email.Login(null);
            Assert.True(player.Answer<bool>(answer => cloud.Prepare(email, answer)));
            return player.Answer<string?>(answer => cloud.LoginCloud((_, id) => answer(id)));
        }
    }

    [Fact]
    public void An_unsupported_provider_answers_instead_of_hanging()
    {
        using var player = Bench.Bare();
        var cloud = player.Add(new CloudLogin());
        cloud.Initialize();
        var other = new AltPlatformLogin();
        other.Initialize(LOCAL_LOGIN_TYPE.ALT_PLATFORM);

        Assert.False(player.Answer<bool>(answer => other.Login((success, _) => answer(success))));
        // Prepare accepts the provider even though its own login failed; it is LoginCloud that
        // must answer with false.
        Assert.True(player.Answer<bool>(answer => cloud.Prepare(other, answer)));
        Assert.False(player.Answer<bool>(answer => cloud.LoginCloud((success, _) => answer(success))));
    }

    [Fact]
    public void Queries_order_by_number_skip_bad_documents_and_keep_ids_inside_the_collection()
    {
        var data = new MemoryFileStore();
        using var player = Bench.Bare(setup: new PlayerSetup { Data = data });
        player.Add(new CloudStoreSystem()).Initialize();
        // The revisions are chosen so that text and number order differ: as text 10 and 100 come
        // before 2, as numbers the first three are 2, 9 and 10. The first id looks like a path out
        // of the collection, and it must still be found inside it.
        foreach (var (id, revision) in new[] { ("../../save", 10), ("b", 9), ("c", 100), ("d", 2) })
            Assert.True(player.Answer<bool>(answer =>
                Store.PushData("saves", id, new CloudUserData { Revision = revision }, answer)));
        // One document is cut off and the other has text for a number. Both are skipped, so the
        // count stays at the 4 that were pushed.
        data.ReplaceText("cloud/collection-saves/torn.json", "{ \"Revis");
        data.ReplaceText("cloud/collection-saves/odd.json", """{ "Revision": "many" }""");

        Assert.Equal(4, player.Answer<List<CloudUserData>>(answer => Store.GetCollectionData("saves", answer)).Count);
        var first = player.Answer<List<CloudUserData>>(answer => Store.GetCollectionDataOrderBy("saves", "Revision", 3, answer));
        Assert.Equal([2, 9, 10], first.Select(document => document.Revision));

        // A failed write must be answered with false and must not be logged as a success.
        data.IsReadOnly = true;
        Assert.False(player.Answer<bool>(answer => Store.PushData("saves", "lost", new CloudUserData(), answer)));
        Assert.DoesNotContain(player.Logged, line => line.Text.StartsWith("Added data to the lost"));
    }

    private static string? SignIn(Player player) =>
        player.Answer<string?>(answer => SocialLogin.instance.SignInCloud((_, id) => answer(id)));

    /// <summary>
    /// Sends the save as bytes inside a record stored under the account id. IsType also fails on
    /// null, so a record that was not found ends the test here.
    /// </summary>
    private static CloudUserData PushAndPull(Player player, string account, UserData data)
    {
        var record = new CloudUserData { CloudID = account, Revision = data.MetaData.Revision, BytesData = data.ToByteArray() };
        Assert.True(player.Answer<bool>(answer => Store.PushData(CloudUserData.Collection, account, record, answer)));
        return Assert.IsType<CloudUserData>(player.Answer<CloudUserData?>(
            answer => Store.TryGetDocument<CloudUserData>(CloudUserData.Collection, account, (_, found) => answer(found))));
    }
}

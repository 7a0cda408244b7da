/*
 * Checks that stored text survives failed writes, that paths stay inside the store's folder, and
 * that preferences carry over between runs. Each test works in its own temporary folder on the
 * real disk, which Dispose deletes with its contents.
 */
using Gravewall.Engine.Storage;

namespace Gravewall.Engine.Tests.Storage;

public sealed class DiskFileStoreTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("gravewall");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_failed_replace_keeps_the_old_file()
    {
        var files = new DiskFileStore(_folder.FullName);
        files.ReplaceText("save.dat", "old");
        // A directory now occupies the temporary name, so the replacement fails before the old
        // file is touched.
        _folder.CreateSubdirectory("save.dat.tmp");

        Assert.ThrowsAny<IOException>(() => files.ReplaceText("save.dat", "new"));

        Assert.Equal("old", files.ReadText("save.dat"));
    }

    [Fact]
    public void A_path_cannot_leave_the_folder()
    {
        var files = new DiskFileStore(Path.Combine(_folder.FullName, "data"));

        // The sibling's name begins with "data" too, so comparing paths by prefix alone would
        // accept it.
        Assert.ThrowsAny<IOException>(() => files.ReplaceText("../data-other/save.dat", "stolen"));

        Assert.Empty(_folder.GetFiles("*", SearchOption.AllDirectories));
    }

    [Fact]
    public void Preferences_outlive_a_run_and_a_damaged_file_gives_the_defaults()
    {
        var host = new Host { Data = new DiskFileStore(_folder.FullName) };
        host.Data.ReplaceText(Preferences.FileName, "{ nonsense");
        string deviceId;
        using (var world = new TestWorld(host))
        {
            Assert.Equal(7, Preferences.GetInt("count", fallback: 7));
            Assert.Contains(world.Log, line => line.Text.Contains(Preferences.FileName));
            Preferences.SetInt("count", 8);
            deviceId = Preferences.DeviceId;
        }

        // The first world is disposed before this one opens the same store. With another seed, a
        // matching device id points to the stored value rather than a repeated draw.
        using var nextRun = new TestWorld(host with { Seed = 99 });
        Assert.Equal((8, deviceId), (Preferences.GetInt("count"), Preferences.DeviceId));
    }
}

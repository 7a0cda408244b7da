/*
 * Checks that a data folder has one holder at a time: a second claim gets null and a reason, and
 * disposing the first claim frees the folder for the next.
 */
using Gravewall.Desktop.Platform;

namespace Gravewall.Game.Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_second_copy_is_refused_while_the_first_holds_the_folder()
    {
        using (var first = DataFolder.Claim(_folder.FullName, out _))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolder.Claim(_folder.FullName, out var refusal));
            Assert.Contains("already running", refusal);
        }

        using var next = DataFolder.Claim(_folder.FullName, out _);
        Assert.NotNull(next);
    }

    [Fact]
    public void A_folder_where_the_lock_file_goes_refuses_every_copy_and_says_why()
    {
        // A directory under the lock file's name makes the claim fail with no copy running, so the
        // refusal has to name what is in the way.
        Directory.CreateDirectory(Path.Combine(_folder.FullName, "gravewall.lock"));

        Assert.Null(DataFolder.Claim(_folder.FullName, out var refusal));
        Assert.Contains("gravewall.lock", refusal);
    }
}

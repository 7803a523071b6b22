/*
 * Tests the file store and the data folder's lock against a real temporary folder. Keys are files
 * in the "store" subfolder, and a name ending in "~" is a save still being written. Tests often
 * prepare or inspect those files directly, so they depend on this layout as well as on the store's
 * methods. The folder is deleted after each test, so a test that makes part of it read-only has to
 * undo that first.
 */
namespace Torvanel.Desktop.Tests;

public sealed class FileSaveStoreTests : IDisposable
{
    private readonly string dataDir = Directory.CreateTempSubdirectory("torvanel-").FullName;

    /// <summary>
    /// Each use gives a new store, so a result has to come from the disk and not from an earlier
    /// store's memory.
    /// </summary>
    private FileSaveStore Store => new(dataDir);

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    [Fact]
    public void A_folder_in_a_keys_place_counts_as_stored_cannot_be_read_and_moves_whole()
    {
        string folder = Directory.CreateDirectory(Path.Combine(dataDir, "store", "Key")).FullName;
        File.WriteAllText(Path.Combine(folder, "inside"), "kept");

        Assert.True(Store.Exists("Key"));
        Assert.Throws<IOException>(() => Store.Load("Key"));
        Store.Rename("Key", "Other");

        Assert.Equal((false, "kept"), (Store.Exists("Key"), File.ReadAllText(Path.Combine(dataDir, "store", "Other", "inside"))));
        // Moving a folder onto its own name must fail and not pass as done.
        Assert.Throws<IOException>(() => Store.Rename("Other", "Other"));
    }

    [Fact]
    public void A_key_is_one_file_that_can_be_replaced_moved_and_deleted()
    {
        Assert.Null(Store.Load("Key"));
        Store.Save("Key", "a much longer text");
        // The second text is shorter than the first, so any tail left from the old one would show,
        // and it is not ASCII, so its encoding is tested too.
        Store.Save("Key", "팽이");
        // Assert.Single also proves that no unfinished file stays behind after a save.
        Assert.Equal("팽이", File.ReadAllText(Assert.Single(Directory.GetFiles(Path.Combine(dataDir, "store")))));

        Store.Rename("Key", "Other");
        Assert.Equal((false, "팽이"), (Store.Exists("Key"), Store.Load("Other")));

        Store.Delete("Other");
        Assert.Null(Store.Load("Other"));
    }

    [Fact]
    public void A_save_that_cannot_be_written_leaves_the_old_text()
    {
        Store.Save("Key", "old");
        // A folder in the place of the unfinished file makes the write fail before the finished
        // one is replaced.
        Directory.CreateDirectory(Path.Combine(dataDir, "store", "Key~"));

        Assert.Throws<IOException>(() => Store.Save("Key", "new"));
        Assert.Equal("old", Store.Load("Key"));
    }

    [Fact]
    public void A_half_written_file_left_by_a_stopped_game_is_removed_and_nothing_else()
    {
        Store.Save("Key", "whole");
        File.WriteAllText(Path.Combine(dataDir, "store", "Key~"), "half");
        // This one has no finished file beside it and must be removed all the same.
        File.WriteAllText(Path.Combine(dataDir, "store", "Other~"), "half");

        Store.RemoveUnfinished();

        Assert.Equal(["Key"], Directory.GetFileSystemEntries(Path.Combine(dataDir, "store")).Select(Path.GetFileName));
        Assert.Equal("whole", Store.Load("Key"));
    }

    /// <summary>
    /// The last key climbs one level more than it descends: from store it would lead to "outside"
    /// in the data folder.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("a/../../outside")]
    public void A_key_cannot_lead_out_of_the_store(string key) => Assert.Throws<ArgumentException>(() => Store.Save(key, "text"));

    [Fact]
    public void A_data_folder_takes_one_copy_of_the_game_at_a_time()
    {
        using (DataFolderLock.Take(dataDir))
            Assert.Contains("already running", Assert.Throws<IOException>(() => DataFolderLock.Take(dataDir)).Message);

        // This succeeds only if disposing the first lock released the folder.
        DataFolderLock.Take(dataDir).Dispose();
    }

    [LinuxFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_read_only_data_folder_can_be_played_from_with_or_without_its_lock_file()
    {
        foreach (bool hasLockFile in new[] { false, true })
        {
            string folder = Directory.CreateDirectory(Path.Combine(dataDir, $"lock-file-{hasLockFile}")).FullName;
            if (hasLockFile)
                File.WriteAllBytes(Path.Combine(folder, "lock"), []);

            SetReadOnly(folder, true);
            try
            {
                using var held = DataFolderLock.Take(folder);
                // A read-only folder takes no new file, but a lock file already in it can still be
                // opened. Take therefore succeeds both times, and IsHeld tells whether there is a
                // real lock.
                Assert.Equal(hasLockFile, held.IsHeld);
                // The failed save proves that the folder really is read-only.
                Assert.Throws<IOException>(() => new FileSaveStore(folder).Save("Key", "text"));
            }
            finally
            {
                // Without this, Dispose could not delete the folder after a failed assertion.
                SetReadOnly(folder, false);
            }
        }
    }

    // The owner of the files is let in whatever their mode says, so the folder is made unchangeable as well.
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static void SetReadOnly(string folder, bool isReadOnly)
    {
        var mode = UnixFileMode.UserRead | UnixFileMode.UserExecute | (isReadOnly ? 0 : UnixFileMode.UserWrite);
        // The mode of an unchangeable folder cannot be set, so it is set before chattr +i here,
        // and after chattr -i on the way back.
        if (isReadOnly)
            File.SetUnixFileMode(folder, mode);

        if (Environment.UserName == "root")
        {
            using var chattr = System.Diagnostics.Process.Start("chattr", [isReadOnly ? "+i" : "-i", folder]);
            chattr.WaitForExit();
            // If chattr failed, root could still write and the test would prove nothing.
            Assert.Equal(0, chattr.ExitCode);
        }

        if (!isReadOnly)
            File.SetUnixFileMode(folder, mode);
    }
}

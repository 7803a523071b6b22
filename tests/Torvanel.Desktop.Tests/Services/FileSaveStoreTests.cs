namespace Torvanel.Desktop.Tests;

public sealed class FileSaveStoreTests : IDisposable
{
    private readonly string dataDir = Directory.CreateTempSubdirectory("torvanel-").FullName;

    private FileSaveStore Store => new(dataDir);

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    [Fact]
    public void A_key_is_one_file_that_can_be_replaced_moved_and_deleted()
    {
        Assert.Null(Store.Load("Key"));
        Store.Save("Key", "a much longer text");
        Store.Save("Key", "팽이");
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
        Directory.CreateDirectory(Path.Combine(dataDir, "store", "Key~"));

        Assert.Throws<IOException>(() => Store.Save("Key", "new"));
        Assert.Equal("old", Store.Load("Key"));
    }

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

        DataFolderLock.Take(dataDir).Dispose();
    }
}

/*
 * Deciphers a built table with the openssl program instead of the game's own code and compares the
 * text with the repository's CSV, so the packed format has to stay ordinary Base64 over
 * AES-256-ECB.
 */
using System.Diagnostics;
using System.Text;

namespace Torvanel.Desktop.Tests;

public sealed class PackedTableTests
{
    [LinuxFact]
    public void A_built_table_is_plain_aes_that_openssl_opens_with_the_key_once_the_marker_is_gone()
    {
        string packed = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, CSVReader.Folder, "Stage_DB.txt"));
        // The -K option takes raw key bytes in hex, so the setting's UTF-8 bytes are the key with
        // no derivation: 32 bytes give 64 digits.
        string key = Convert.ToHexString(Encoding.UTF8.GetBytes(SettingsFile.Shipped.TableKey));
        var start = new ProcessStartInfo("openssl", ["enc", "-d", "-aes-256-ecb", "-a", "-A", "-K", key])
        {
            RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true,
        };

        using var openssl = Process.Start(start)!;
        openssl.StandardInput.Write(packed.Replace(MyEncrypt.UniqueKey, ""));
        // Closing the input tells openssl that the text is complete; without it, ReadToEnd below
        // would wait forever.
        openssl.StandardInput.Close();
        string plain = openssl.StandardOutput.ReadToEnd();
        openssl.WaitForExit();

        Assert.Equal((0, ""), (openssl.ExitCode, openssl.StandardError.ReadToEnd()));
        Assert.Equal(File.ReadAllText(Path.Combine(RepositoryRoot(), "content", "tables", "Stage_DB.csv")), plain);
    }

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Torvanel.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");

        return folder.FullName;
    }
}

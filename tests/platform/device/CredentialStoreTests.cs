/*
 * Checks through the files on disk that a credential store keeps its entries across instances,
 * hides their text and treats altered files as missing.
 */
using System.Text;
using Platform.Device;

namespace Ozmar.Tests.Services;

public class CredentialStoreTests
{
    [Fact]
    public void Entries_survive_but_are_encrypted_and_private()
    {
        using var host = new TestHost();
        var folder = host.TempPath("store");
        new CredentialStore(folder).Set("token", "open sesame");

        Assert.Equal("open sesame", new CredentialStore(folder).Get("token"));
        foreach (var file in Directory.GetFiles(folder))
        {
            // Latin1 turns each byte into one character, so the search also works on binary
            // content.
            Assert.DoesNotContain("sesame", File.ReadAllText(file, Encoding.Latin1));
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    [Fact]
    public void An_entry_that_was_cut_short_or_swapped_counts_as_missing()
    {
        using var host = new TestHost();
        var store = new CredentialStore(host.TempPath("store"));
        store.Set("token", "open sesame");

        // The copied entry is whole but sits under another name, so Get must tie content to name
        // to return null.
        File.Copy(host.TempPath("store/token.bin"), host.TempPath("store/code.bin"));
        File.WriteAllBytes(host.TempPath("store/token.bin"), [1, 2, 3]);

        Assert.Null(store.Get("token"));
        Assert.Null(store.Get("code"));
    }
}

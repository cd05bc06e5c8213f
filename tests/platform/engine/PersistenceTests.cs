/*
 * Checks stored settings across a restart and with a damaged file, uncommitted file writes, folder
 * limits on names, and the delivery of log messages between threads.
 */
namespace Ozmar.Tests.Core;

public sealed class PersistenceTests
{
    [Fact]
    public void Stored_settings_survive_a_restart()
    {
        using var host = new TestHost();
        StoredSettings.SetString("名字", "喵");
        StoredSettings.SetFloat("volume", 0.25f);

        host.Restart();

        // The entry holds a string, so reading it as a number gives the default 7.
        Assert.Equal(("喵", 0.25f, 7),
            (StoredSettings.GetString("名字"), StoredSettings.GetFloat("volume"), StoredSettings.GetInt("名字", 7)));
    }

    /// <summary>
    /// One text is cut off; the other is valid JSON but an array, not an object.
    /// </summary>
    [Theory]
    [InlineData("{ \"UserID\": \"4")]
    [InlineData("[1]")]
    public void A_damaged_settings_file_is_set_aside_not_overwritten(string damaged)
    {
        using var host = new TestHost();
        File.WriteAllText(Path.Combine(host.DataPath, "settings.json"), damaged);

        StoredSettings.SetString("UserID", "42");
        host.Restart();

        Assert.Equal("42", StoredSettings.GetString("UserID"));
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(host.DataPath, "*damaged*"))));
    }

    [Fact]
    public void A_write_that_is_not_committed_leaves_only_the_old_file()
    {
        using var host = new TestHost();
        var path = Path.Combine(host.DataPath, "save");
        SafeFile.Write(path, "old"u8);

        // Disposed without a commit, so the new bytes must vanish along with any temporary file.
        using (var file = new SafeFile(path))
            file.Stream.Write("new"u8);

        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(host.DataPath))));
    }

    /// <summary>
    /// "../data2/x" leads to /srv/data2/x, which still starts with /srv/data, so comparing bare
    /// prefixes would let it pass. The empty name means the folder itself.
    /// </summary>
    [Theory]
    [InlineData("../data2/x")]
    [InlineData("/etc/passwd")]
    [InlineData("a/../..")]
    [InlineData("")]
    public void A_name_from_outside_cannot_leave_its_folder(string name) =>
        Assert.Throws<IOException>(() => SafeFile.Inside("/srv/data", name));

    [Fact]
    public void A_message_from_another_thread_is_heard_there_at_once_and_on_the_main_thread_next_frame()
    {
        using var host = new TestHost();
        var heard = new List<bool>();
        Log.MessageReceived += (_, _, _) => heard.Add(MainThread.IsCurrent);
        Log.MessageReceivedOnAnyThread += (_, _, _) => heard.Add(MainThread.IsCurrent);

        var worker = new Thread(() => Log.Warning("far away"));
        worker.Start();
        worker.Join();
        // Join has waited for the worker, so only the handler for any thread has run, off the main
        // thread.
        Assert.Equal([false], heard);

        host.Step();
        Assert.Equal([false, true], heard);
    }
}

/*
 * Checks how DataFolder chooses the save folder and how it locks it for one running game. Making a
 * DataFolder only settles the path; TryLock creates the folder, takes the lock and reports failure
 * through its message instead of throwing, and Dispose gives the lock back. The tests on read-only
 * folders need root, and the last one runs a separate process as another user.
 */
using System.Diagnostics;
using EightTerms.Desktop.Save;

namespace EightTerms.Tests.Desktop.Save;

public class DataFolderTests
{
    [Theory]
    [InlineData(new string[0], null)]
    [InlineData(new[] { "--data", "/tmp/terms" }, "/tmp/terms")]
    [InlineData(new[] { "--seed", "3", "--data", "saves/one", "--window" }, "saves/one")]
    public void The_folder_comes_from_data_or_is_the_players_own(string[] args, string? given)
    {
        // DoNotVerify returns the path even where the folder doesn't exist yet; without it the
        // result would be an empty string there. A relative folder such as "saves/one" is resolved
        // against the current directory.
        var expected = given is null
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "EightTerms")
            : Path.GetFullPath(given);

        using var folder = DataFolder.FromArgs(args);

        Assert.Equal(expected, folder.FullPath);
    }

    [Fact]
    public void Data_without_a_folder_is_refused()
    {
        Assert.Throws<ArgumentException>(() => DataFolder.FromArgs(["--data"]));
    }

    [Fact]
    public void Only_one_copy_of_the_game_gets_the_folder_until_it_lets_go()
    {
        using var temp = new TempFolder();
        // Neither "nested" nor the folder in it exists yet, so TryLock has to create both.
        var path = Path.Combine(temp.FullPath, "nested", "EightTerms");
        using var first = new DataFolder(path);
        using var second = new DataFolder(path);

        Assert.True(first.TryLock(out var none), none);
        Assert.True(Directory.Exists(path));
        Assert.False(second.TryLock(out var message));
        Assert.Contains("already running", message);
        Assert.Contains(path, message);

        // Released by hand so that the second copy can be tried within the test. The using
        // disposes it once more at the end, so Dispose must bear being called twice.
        first.Dispose();
        Assert.True(second.TryLock(out none), none);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_reported_not_thrown()
    {
        using var temp = new TempFolder();
        // An ordinary file stands where a parent folder is needed, so the folder can't be created
        // whatever rights the user has.
        File.WriteAllText(temp["in-the-way"], "");
        using var folder = new DataFolder(Path.Combine(temp.FullPath, "in-the-way", "EightTerms"));

        Assert.False(folder.TryLock(out var message));
        Assert.Contains(folder.FullPath, message);
    }

    [NeedsRootFact]
    public void A_read_only_folder_is_reported_as_read_only_whether_or_not_the_game_has_run_there()
    {
        // The second round leaves traces of an earlier run on the disk. Failing to open them for
        // writing must not be mistaken for another copy holding the lock.
        foreach (var ranBefore in new[] { false, true })
        {
            using var disk = new SmallDisk(kilobytes: 64);
            if (ranBefore)
            {
                using var earlier = new DataFolder(disk.FullPath);
                Assert.True(earlier.TryLock(out var none), none);
            }
            // The earlier DataFolder was disposed at the end of its block, so nothing holds the
            // lock by now.
            disk.MakeReadOnly();
            using var folder = new DataFolder(disk.FullPath);

            Assert.False(folder.TryLock(out var message));
            Assert.Contains("read-only", message);
            Assert.DoesNotContain("already running", message);
            Assert.Contains(disk.FullPath, message);
        }
    }

    [NeedsRootFact]
    public void A_folder_its_player_may_no_longer_write_in_is_reported_as_read_only_though_the_last_run_left_its_lock_open_to_them()
    {
        // The folder is root's and shut to others; the lock that an earlier run left in it is anyone's to open.
        using var temp = new TempFolder();
        var path = Path.Combine(temp.FullPath, "EightTerms");
        Directory.CreateDirectory(path);
        var lockPath = Path.Combine(path, DataFolder.LockName);
        // Since the player can open this file, locking it proves nothing about the folder. TryLock
        // has to find out in another way that new files can't be made beside it.
        File.WriteAllText(lockPath, "");
        // (The attribute has already kept this test to Linux.)
        if (OperatingSystem.IsLinux())
            File.SetUnixFileMode(lockPath, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.OtherRead | UnixFileMode.OtherWrite);

        // The save's own stress writer takes the folder as the game does, as a player who is not root.
        var start = new ProcessStartInfo("setpriv", ["--reuid=65534", "--regid=65534", "--clear-groups",
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", Path.Combine(AppContext.BaseDirectory, "EightTerms.SaveStress.dll"), path])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var child = Process.Start(start)!;
        // Reading starts before the wait, so the child can't block on a full error pipe and run
        // into the time limit.
        var errors = child.StandardError.ReadToEndAsync();
        Assert.True(child.WaitForExit(30_000), "the writer did not stop");
        Assert.Equal(2, child.ExitCode);
        Assert.Contains("read-only", errors.Result);
        Assert.DoesNotContain("磁盘满了", errors.Result);
        // The refused run must leave nothing behind, not even a file made to try the folder.
        Assert.Equal([DataFolder.LockName], Directory.GetFileSystemEntries(path).Select(Path.GetFileName));
    }
}

/*
 * Saves and reads back preferences and credentials in a temporary folder that each test has to
 * itself and Dispose deletes. Open makes a new Platform over that folder, which plays the part of
 * a restart: what it reads must have come from disk. The tests then damage, block or cut off the
 * files and check which version survives.
 */
namespace Drakmoor.Engine.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("drakmoor-test-").FullName;

    private string StoreFile => Path.Combine(folder, "save.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void EveryKindSurvivesARestartAndAnotherKindReadsAsTheDefault()
    {
        var store = Open().Preferences;
        store.SetInt("int", -5);
        store.SetLong("long", long.MaxValue);
        store.SetFloat("float", 0.1f);
        store.SetBool("bool", true);
        // Stored values carry their kind as a prefix, as in "int:3". This text begins like a
        // number and holds a line break and a quote, so it fails if prefix or escaping is
        // mishandled.
        store.SetString("text", "int:艦長\n\"");
        store.Flush();

        store = Open().Preferences;

        Assert.Equal(
            (-5, long.MaxValue, 0.1f, true, "int:艦長\n\""),
            (
                store.GetInt("int"),
                store.GetLong("long"),
                store.GetFloat("float"),
                store.GetBool("bool"),
                store.GetString("text")
            )
        );
        // A key that holds another kind counts as missing and gives the caller's default, even for
        // the text that begins with "int:".
        Assert.Equal((7, "none"), (store.GetInt("text", 7), store.GetString("int", "none")));
    }

    /// <summary>
    /// Well-formed JSON can be unreadable too: an array is no set of keys, and 99999999999 is
    /// beyond an int's 2147483647.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"GOLD\": \"int:3")]
    [InlineData("[1]")]
    [InlineData("{ \"GOLD\": \"int:99999999999\" }")]
    public void AnUnreadableStoreIsSetAsideAndThePreviousOneUsed(string damage)
    {
        SaveGold(1);
        // The second save moves the first to the previous version, so 1 is what remains once the
        // file with 2 is damaged.
        SaveGold(2);
        File.WriteAllText(StoreFile, damage);

        Assert.Equal(1, Open().Preferences.GetInt("GOLD"));
        SaveGold(3);

        Assert.Equal(3, Open().Preferences.GetInt("GOLD"));
        // Exactly one file was set aside, its content untouched, and the later save did not remove
        // it.
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*.damaged-*"))));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndTheNextFlushTriesAgain()
    {
        SaveGold(1);
        var store = Open().Preferences;
        // A folder under the draft's name keeps the draft from being written, so the flush fails
        // before it touches the real file.
        var obstacle = Directory.CreateDirectory(StoreFile + ".draft");
        store.SetInt("GOLD", 2);

        store.Flush();
        Assert.Equal(1, Open().Preferences.GetInt("GOLD"));
        Assert.Equal(new WriteFailure(WriteFailureCause.NotAllowed, folder), store.Failure);

        obstacle.Delete();
        // Nothing was set since the failure, so the store must still hold 2 as unwritten. Success
        // also clears Failure.
        store.Flush();
        Assert.Equal(2, Open().Preferences.GetInt("GOLD"));
        Assert.Null(store.Failure);
    }

    [Fact]
    public void AWriteCutOffByAFullDiskLeavesNoDraftAndBothWholeVersionsAsTheyWere()
    {
        SaveGold(1);
        // Two saves, so that both the file and its previous version exist to be compared byte for
        // byte.
        SaveGold(2);
        byte[] last = File.ReadAllBytes(StoreFile);
        byte[] before = File.ReadAllBytes(StoreFile + ".previous");

        var failure = new DurableFile(StoreFile).Replace(stream =>
        {
            stream.Write("{ \"GOLD\": "u8);
            // Part of the content is passed on before the exception, as when a disk fills up
            // midway; the half-written draft must then be removed.
            stream.Flush();
            throw new IOException("No space left on device", 28);
        });

        Assert.Equal(new WriteFailure(WriteFailureCause.NoSpace, folder), failure);
        Assert.False(File.Exists(StoreFile + ".draft"));
        Assert.Equal(last, File.ReadAllBytes(StoreFile));
        Assert.Equal(before, File.ReadAllBytes(StoreFile + ".previous"));
    }

    /// <summary>
    /// The number given to IOException becomes its HResult, the system's error code. The Windows
    /// one exceeds int.MaxValue, hence the unchecked cast. DirectoryNotFoundException is an
    /// IOException as well, yet must give FolderGone and not Other.
    /// </summary>
    public static TheoryData<Exception, WriteFailureCause> Failures =>
        new()
        {
            { new IOException("No space left on device", 28), WriteFailureCause.NoSpace },
            { new IOException("Disk quota exceeded", 122), WriteFailureCause.NoSpace },
            {
                new IOException("There is not enough space on the disk.", unchecked((int)0x80070070)),
                WriteFailureCause.NoSpace
            },
            { new IOException("Read-only file system", 30), WriteFailureCause.NotAllowed },
            { new UnauthorizedAccessException("Access denied"), WriteFailureCause.NotAllowed },
            { new DirectoryNotFoundException("Could not find a part of the path"), WriteFailureCause.FolderGone },
            { new IOException("Input/output error", 5), WriteFailureCause.Other },
        };

    [Theory]
    [MemberData(nameof(Failures))]
    public void AFailedWriteSaysWhyInAWayThePlayerCanActOn(Exception failure, WriteFailureCause cause) =>
        Assert.Equal(cause, WriteFailure.CauseOf(failure));

    [Fact]
    public void ACredentialIsNeverOnDiskInTheClearAndIsLostWithItsKey()
    {
        string keyFile = Path.Combine(folder, "credentials.key");
        var platform = Open();
        platform.Credentials.Set("PASS", "opensesame");
        platform.Preferences.Flush();

        Assert.Equal("opensesame", Open().Credentials.Get("PASS"));
        Assert.DoesNotContain("opensesame", File.ReadAllText(StoreFile));
        // The key may be read and written by its owner alone. Windows has no such modes, and
        // asking for them there throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(keyFile));

        // Without its key the stored credential cannot be recovered, and Get must give the default
        // instead of throwing.
        File.Delete(keyFile);
        Assert.Equal("none", Open().Credentials.Get("PASS", "none"));
    }

    private Platform Open() => Platform.InFolder(folder);

    /// <summary>
    /// Each call opens the store anew and flushes it, so it replaces the file once and leaves the
    /// former content as the previous version.
    /// </summary>
    private void SaveGold(int gold)
    {
        var store = Open().Preferences;
        store.SetInt("GOLD", gold);
        store.Flush();
    }
}

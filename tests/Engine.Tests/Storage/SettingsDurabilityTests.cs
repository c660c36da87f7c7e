/*
 * Proves durability with a real process: a child started by StoreProbe applies the operations,
 * reports that it is done and is killed, and then the test opens the same database and reads the
 * values back. Operations and expectations are short strings split at colons, so keys and values
 * must not contain one. The child must have exited before the database is opened again.
 */
using MonsterArcade.Engine.Storage;
using MonsterArcade.Engine.Tests.Support;

namespace MonsterArcade.Engine.Tests.Storage;

/// <summary>A write that has returned is on disk: a process killed outright right after it loses nothing.</summary>
public class SettingsDurabilityTests
{
    /// <summary>
    /// The second row changes the type of a key and deletes another; the third checks order, as
    /// only the value written after the clear may remain. The number in a text entry is the
    /// argument for StoreProbe.Text, not the stored text.
    /// </summary>
    public static TheoryData<string[], string[]> Cases => new()
    {
        // operations in the child; expectations read back: "kind:key:value" or "absent:key"
        { ["int:coins:1234", "float:volume:0.25", "text:save:30000"], ["int:coins:1234", "float:volume:0.25", "text:save:30000"] },
        { ["int:coins:5", "text:coins:12", "int:gems:3", "delete:gems"], ["text:coins:12", "absent:gems"] },
        { ["int:a:1", "int:b:2", "clear", "int:c:3"], ["absent:a", "absent:b", "int:c:3"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task Writes_survive_a_kill_right_after_they_return(string[] operations, string[] expectations)
    {
        using var folder = new TempFolder();
        var database = folder.File("settings.db");

        using (var child = StoreProbe.Start(database, operations))
        {
            // The child's report marks the moment when all its writes have returned. The timeout
            // turns a hanging child into a failure.
            var reported = await child.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60));
            if (reported != StoreProbe.Done)
            {
                // Killing the child first closes its error stream, so reading to the end cannot
                // wait for a process that is still running.
                child.Kill();
                Assert.Fail($"probe said '{reported}': {await child.StandardError.ReadToEndAsync()}");
            }

            child.Kill(); // SIGKILL on Unix: no finalizers, no close, no checkpoint
            // Kill only requests the end. Waiting makes sure the child has let go of the database
            // file before it is opened below.
            await child.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(30));
        }

        using var store = new SqliteSettingsStore(database);
        // Rules out two false results: a store that fell back to memory, and one that set the file
        // aside as unreadable and started afresh.
        Assert.True(store.IsPersistent);
        Assert.Null(store.RenamedAsidePath);
        foreach (var expectation in expectations)
        {
            var parts = expectation.Split(':');
            var key = parts[1];
            // The defaults passed to the getters (-1, -1f and missing) differ from every expected
            // value, so a lost key cannot pass as a stored one.
            switch (parts[0])
            {
                case "absent":
                    Assert.False(store.HasKey(key), key);
                    break;
                case "int":
                    Assert.Equal(int.Parse(parts[2], System.Globalization.CultureInfo.InvariantCulture), store.GetInt(key, -1));
                    break;
                case "float":
                    Assert.Equal(float.Parse(parts[2], System.Globalization.CultureInfo.InvariantCulture), store.GetFloat(key, -1f));
                    break;
                case "text":
                    Assert.Equal(StoreProbe.Text(int.Parse(parts[2], System.Globalization.CultureInfo.InvariantCulture)), store.GetString(key, "missing"));
                    break;
            }
        }
    }
}

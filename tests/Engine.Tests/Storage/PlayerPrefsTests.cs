/*
 * Checks that the static PlayerPrefs facade forwards its calls to whichever store StoreResolver
 * returns, and that it works from memory when no runtime has set one up. The resolver is shared by
 * the whole process, so the first test swaps it for its own thread only and restores it
 * afterwards. The second uses a unique key instead of a store of its own.
 */
using MonsterArcade.Engine.Storage;

namespace MonsterArcade.Engine.Tests.Storage;

public class PlayerPrefsTests
{
    [Fact]
    public void Every_call_goes_to_the_store_the_resolver_finds()
    {
        var store = new MemorySettingsStore();
        var previous = PlayerPrefs.StoreResolver;
        // The redirection depends on the thread id, so the test body has to stay synchronous:
        // after an await it could resume on another thread and reach the previous store.
        var thread = Environment.CurrentManagedThreadId;
        // Other test classes may use the facade at the same time: only this thread is redirected.
        PlayerPrefs.StoreResolver = () => Environment.CurrentManagedThreadId == thread ? store : previous();
        try
        {
            PlayerPrefs.SetInt("coins", 5);
            PlayerPrefs.SetFloat("volume", 0.5f);
            PlayerPrefs.SetString("name", "Grumble");
            PlayerPrefs.Save();

            Assert.Equal(5, store.GetInt("coins"));
            Assert.Equal(0.5f, PlayerPrefs.GetFloat("volume"));
            Assert.Equal("Grumble", PlayerPrefs.GetString("name"));
            // The key holds a string, so an integer read answers the given default instead of
            // converting or throwing.
            Assert.Equal(-1, PlayerPrefs.GetInt("name", -1));

            PlayerPrefs.DeleteKey("coins");
            Assert.False(PlayerPrefs.HasKey("coins"));
            PlayerPrefs.DeleteAll();
            Assert.Equal(0, store.Count);
        }
        finally
        {
            // Runs even when an assertion fails; otherwise later tests would keep a resolver that
            // points at this test's store.
            PlayerPrefs.StoreResolver = previous;
        }
    }

    [Fact]
    public void Without_a_runtime_the_facade_keeps_values_in_memory()
    {
        // The fallback store may be shared with other tests, so a random key avoids clashes, and
        // it is deleted at the end.
        var key = "standalone-" + Guid.NewGuid().ToString("N");
        PlayerPrefs.SetString(key, "kept");
        Assert.Equal("kept", PlayerPrefs.GetString(key));
        PlayerPrefs.DeleteKey(key);
    }
}

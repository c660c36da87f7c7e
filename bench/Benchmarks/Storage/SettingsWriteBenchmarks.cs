using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Microsoft.Data.Sqlite;
using MonsterArcade.Engine.Storage;

namespace MonsterArcade.Benchmarks.Storage;

/// <summary>
/// One durable SetString of a 30 KB value (the saved game's size), measured one call per iteration so the
/// percentiles are per write, beside a bare Microsoft.Data.Sqlite upsert with the same journal settings.
/// Target: the store's P99 under 2 ms, and near the bare upsert's. At one call per iteration the Allocated
/// column also counts the harness's own per-iteration bytes (about 3 KB); the store's writes allocate none.
/// </summary>
[Config(typeof(PerWriteConfig))]
public class SettingsWriteBenchmarks
{
    private readonly string[] values = [new string('a', 30 * 1024), new string('b', 30 * 1024)];
    private string folder = "";
    private SqliteSettingsStore? store;
    private SqliteConnection? bare;
    private SqliteCommand? bareUpsert;
    private int turn;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "ma-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        store = new SqliteSettingsStore(Path.Combine(folder, "settings.db"));

        bare = new SqliteConnection($"Data Source={Path.Combine(folder, "bare.db")};Pooling=False");
        bare.Open();
        using (var setup = bare.CreateCommand())
        {
            setup.CommandText =
                "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; " +
                "CREATE TABLE IF NOT EXISTS kv (key TEXT PRIMARY KEY NOT NULL, value TEXT) WITHOUT ROWID;";
            setup.ExecuteNonQuery();
        }

        bareUpsert = bare.CreateCommand();
        bareUpsert.CommandText =
            "INSERT INTO kv(key, value) VALUES($key, $value) ON CONFLICT(key) DO UPDATE SET value = excluded.value";
        bareUpsert.Parameters.AddWithValue("$key", "save");
        bareUpsert.Parameters.AddWithValue("$value", values[0]);
        bareUpsert.Prepare();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        store?.Dispose();
        bareUpsert?.Dispose();
        bare?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark(Baseline = true, Description = "bare SQLite upsert 30 KB")]
    public int BareUpsert()
    {
        bareUpsert!.Parameters[1].Value = values[turn++ & 1];
        return bareUpsert.ExecuteNonQuery();
    }

    [Benchmark(Description = "SqliteSettingsStore.SetString 30 KB")]
    public void SetString() => store!.SetString("save", values[turn++ & 1]);

    private sealed class PerWriteConfig : ManualConfig
    {
        public PerWriteConfig()
        {
            AddJob(Job.Default
                .WithInvocationCount(1)
                .WithUnrollFactor(1)
                .WithWarmupCount(30)
                .WithIterationCount(400)
                .WithId("PerWrite")
                // In process: the generated-project toolchain looks for a project named after the assembly.
                .WithToolchain(InProcessEmitToolchain.Instance));
            AddColumn(StatisticColumn.Median, new PercentileColumn(99), StatisticColumn.Max);
            AddDiagnoser(MemoryDiagnoser.Default);
        }
    }
}

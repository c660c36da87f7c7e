using BenchmarkDotNet.Attributes;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.Core.Save;

namespace MonsterArcade.Benchmarks.Game;

/// <summary>
/// Writing and reading the saved record as it stands after a sync with the shipped catalogues.
/// Every save writes the whole record: a record of this size should stay near 0.2 ms each way.
/// </summary>
[MemoryDiagnoser]
public class GameSaveJsonBenchmarks
{
    private GameSave save = null!;
    private string json = "";

    [GlobalSetup]
    public void Setup()
    {
        save = SyncedRecord();
        json = GameSaveCodec.ToJson(save);
    }

    [Benchmark]
    public string ToJson() => GameSaveCodec.ToJson(save);

    [Benchmark]
    public GameSave FromJson() => GameSaveCodec.FromJson(json);

    internal static GameSave SyncedRecord()
    {
        var skins = DesignerData.LoadSkins();
        var record = SaveCalendar.NewRecord();
        CatalogueSync.SyncSkins(record, skins.hair, skins.clothes, skins.pets);
        CatalogueSync.SyncMiniGames(record, DesignerData.LoadMiniGames().miniGames);
        CatalogueSync.SyncBossFights(record, DesignerData.LoadBossFights().bossFights);
        return record;
    }
}

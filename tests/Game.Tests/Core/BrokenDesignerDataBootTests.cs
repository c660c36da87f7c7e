/*
 * Boots the game twice on one store: first with the normal assets to save some progress, then with
 * a copy whose catalogue holds a negative countLevelMax. The second boot must still reach home,
 * log the file and the field at fault, leave the catalogue empty and keep the saved level.
 * CopyAssets provides the copy, so the shared asset folder stays as it is.
 */
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.Core.Save;

namespace MonsterArcade.Game.Tests.Core;

public class BrokenDesignerDataBootTests
{
    [Fact]
    public void ABrokenCatalogueIsNamedAndThePlayersProgressIsKept()
    {
        var store = new MemorySettingsStore();
        var clock = new ManualClock(new DateTime(2026, 10, 1, 9, 0, 0));
        const int level = 6;
        using (var first = BootRun.ToHome(store, clock))
        {
            first.Save.list_Minigames[3].levelMapMiniGame[0] = level;
            DataManagerNew.Instance!.SaveGame();
        }

        var root = Directory.CreateTempSubdirectory("assets").FullName;
        try
        {
            CopyAssets(DesignerData.AssetsRoot, root);
            File.WriteAllText(Path.Combine(root, MiniGameCatalogue.File), """{"miniGames":[{"nameLevelLoad":"A","countLevelMax":-1}]}""");

            using var log = new LogCapture();
            // BootRun registers extra scenes after the game's own, so this LoadingScene, with the
            // temporary folder as its root, is the one that runs.
            using var run = new BootRun(store, clock, r => r.Register(new LoadingScene { AssetsRoot = root }));
            run.RunToHome();

            Assert.Contains(log.Lines, l => l.StartsWith(MiniGameCatalogue.File + ": miniGames[0].countLevelMax:", StringComparison.Ordinal));
            Assert.Empty(GameManager.ins!.miniGames);
            Assert.Equal(0, GameManager.ins.countPlayAble);
            // Read from the store and not from memory, to show that booting with an empty
            // catalogue has not overwritten the saved level.
            Assert.Equal(level, GameSaveCodec.FromJson(store.GetString(SaveSlot.Key)).list_Minigames[3].levelMapMiniGame[0]);
            Assert.Equal(1, run.Save.Session_Start);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    private static void CopyAssets(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}

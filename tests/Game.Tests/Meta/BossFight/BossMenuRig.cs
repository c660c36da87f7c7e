using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.Meta.BossFight;
using MonsterArcade.Game.Meta.Home;
using MonsterArcade.Game.Tests.Meta.Home;

namespace MonsterArcade.Game.Tests.Meta.BossFight;

/// <summary>The home screen with stand-ins for the boss scenes named (the rest stay unbuilt), and the menu's paths.</summary>
internal static class BossMenuRig
{
    public const string Menu = HomeScene.CanvasName + "/" + BossFightMenu.Name;
    public const string Modes = Menu + "/Body/Modes/List/Viewport/Content";
    public const string Levels = Menu + "/Body/Levels/List/Viewport/Content";
    public const string LevelView = Menu + "/Body/Levels";
    public const string Rescue = Modes + "/Boss Rescue Button";
    public const string Delivery = Modes + "/Boss Block Delivery Button";
    public const string BuyPopUp = HomeScene.CanvasName + "/BossBuyPopUp";
    public const string LockPopUp = HomeScene.CanvasName + "/BossLockPopUp";
    public const string SoonPopUp = HomeScene.CanvasName + "/PopUpSoon";
    public const string RescueScene = "BossRescueScene";
    public const string DeliveryScene = "BossBlueScene";

    /// <summary>A fight added for the tests whose scene is never built.</summary>
    public const string Unbuilt = Modes + "/Boss Unbuilt Button";

    /// <summary>Adds a fight whose scene no build registers, to stand for one not made yet.</summary>
    public static void AddUnbuiltFight(GameManager root)
    {
        // Its price of 5 is easily covered in the test that uses it, so only the missing scene can
        // stop the purchase.
        var fight = new Game.Core.Config.BossFightConfig { mainSceneName = "BossUnbuiltScene", bossFightId = "boss_unbuilt", bossFightName = "Unbuilt", levelCount = 3, requiredDiamondCount = 5 };
        fight.OnEnable();
        root.bossFights.Add(fight);
    }

    /// <summary>
    /// A fight whose scene is neither listed in builtScenes nor registered elsewhere shows as
    /// coming soon, so list the scene of each fight a test wants to buy or play. The caller owns
    /// the returned rig and disposes it.
    /// </summary>
    public static HomeRig Open(Action<GameSave, GameManager>? prepare = null, params string[] builtScenes)
    {
        var rig = new HomeRig((save, root) =>
        {
            foreach (var scene in builtScenes)
            {
                EngineRuntime.Current.Scenes.Registry.Register(scene, _ => new GameObject(scene + "StandIn"));
            }

            prepare?.Invoke(save, root);
        });
        rig.Tap(HomeScene.HomePanel + "/BtnBoss");
        return rig;
    }

    public static BossFight_ModeDisplay Display(this HomeRig rig, string path) => rig.Find(path).GetComponent<BossFight_ModeDisplay>()!;

    /// <summary>
    /// Takes a zero-based child index, so 0 is the button "Level 1". Switched-off buttons count
    /// too.
    /// </summary>
    public static BossFight_LevelDisplay Level(this HomeRig rig, int i) =>
        rig.Find(Levels).transform.GetChild(i).GetComponent<BossFight_LevelDisplay>()!;

    /// <summary>
    /// Counts the active children only, because a shorter fight leaves its surplus buttons in the
    /// row, switched off.
    /// </summary>
    public static int ShownLevels(this HomeRig rig)
    {
        var row = rig.Find(Levels).transform;
        var shown = 0;
        for (var i = 0; i < row.childCount; i++)
        {
            shown += row.GetChild(i).gameObject.activeSelf ? 1 : 0;
        }

        return shown;
    }
}

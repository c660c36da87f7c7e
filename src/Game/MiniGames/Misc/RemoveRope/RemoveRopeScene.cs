using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.MiniGames.Misc.RemoveRope;

/// <summary>
/// Builds the rope game: the playroom, the monster tied up in ropes sliding in, the player standing before it with
/// its two hands and the stretching centre, the HUD and the manager with the chosen level's time.
/// </summary>
public sealed class RemoveRopeScene : ISceneBuilder
{
    public const string Name = "RemoveRopeScene";

    /// <summary>Seconds the monster takes to slide in.</summary>
    public const float SlideSeconds = 2.4f;

    public static readonly Vector3 PlayerSpot = new(0f, 1f, 0f);

    /// <summary>The layouts to play instead of the shipped file (tests); null reads the file.</summary>
    public RopeLayoutTable? Layouts { get; init; }

    /// <summary>The level table to play instead of the root's (tests); null takes the root's or the file.</summary>
    public LevelRemoveRopeConfig? Levels { get; init; }

    public string SceneName => Name;

    public void Build(Scene scene)
    {
        Mood();
        if (GameManager.ins is null)
        {
            StandaloneServices.AddWhenAlone();
        }

        var audio = MiniGameSoundTable.CreateAudio();
        RemoveRopeRoom.BuildRoom();

        var levelIndex = LevelIndex(out var level);
        var game = new GameObject("GP_RemoveRope_Manager");
        game.SetActive(false);
        var manager = game.AddComponent<GP_RemoveRope_Manager>();
        manager.level = level;

        var set = RemoveRopeRoom.BuildMonster(RemoveRopeRoom.MonsterSpot + new Vector3(0f, 0f, MoveDawnup.Distance), out var monster, out var ties);
        var layout = (Layouts ?? RopeLayoutTable.LoadOrFallback()).For(levelIndex);
        if (layout.generated)
        {
            RemoveRopeGenerated.Prepare(manager, monster.transform);
            RemoveRopeGenerated.Layout(manager, monster);
        }
        else
        {
            RemoveRopeRopes.Build(layout, monster, ties);
        }

        set.AddComponent<MoveDawnup>().Time = SlideSeconds;
        var carrier = set.AddComponent<RopeCarrier>();
        foreach (var rope in monster.listRopeFront.Concat(monster.listRopeBehind))
        {
            if (rope.GetComponent<Engine.Ropes.Rope>() is { } simulated)
            {
                carrier.ropes.Add(simulated);
            }
        }

        var player = RemoveRopePlayerRig.Build(PlayerSpot, audio);
        var ui = new GameObject("UI_MiniGame_RemoveRope").AddComponent<UI_MiniGame_RemoveRope>();
        ui.m_AudioManager = audio;
        RemoveRopeHud.Build(ui, player);
        manager.UI_MiniGame_RemoveRope = ui;
        game.SetActive(true);
    }

    /// <summary>The saved level choice within the table; a choice outside it plays the nearest level.</summary>
    private int LevelIndex(out InforLevel level)
    {
        var table = Levels ?? GameManager.ins?.levelRemoveRopeConfig ?? LoadTable();
        var chosen = ChosenLevel();
        if (table.inforLevels.Count == 0)
        {
            level = new InforLevel { Level = "Level 1", Miunites = 1, Seconds = 30 };
            return 0;
        }

        var index = Math.Clamp(chosen, 0, table.inforLevels.Count - 1);
        if (index != chosen)
        {
            Debug.LogWarning($"Rope game: level {chosen} is not in the table; playing level {index}");
        }

        level = table.inforLevels[index];
        return index;
    }

    /// <summary>
    /// The level to play: a level picked in the grid or moved on by the win popup's Continue, else the stored
    /// progress (a start from the card). Kept in the saved choice, which otherwise only the grid writes: Continue
    /// and the card would replay the last level picked there whatever was won since.
    /// </summary>
    private static int ChosenLevel()
    {
        if (DataManagerNew.Instance is not { } data)
        {
            return 0;
        }

        var picked = GameManager.ins?.levelChoose ?? -1;
        data.gameSave.levelSelect = picked >= 0 ? picked : data.Func_GetLevelMiniGame();
        return data.gameSave.levelSelect;
    }

    private static LevelRemoveRopeConfig LoadTable()
    {
        try
        {
            return DesignerData.LoadRemoveRope();
        }
        catch (DesignerDataException e)
        {
            Debug.LogError("Rope game: " + e.Message + "; playing one built-in level");
            return new LevelRemoveRopeConfig();
        }
    }

    private static void Mood()
    {
        RenderSettings.ambientLight = new Color(0.52f, 0.5f, 0.56f, 1f);
        RenderSettings.fog = false;
        RenderSettings.skyTopColor = new Color(0.3f, 0.28f, 0.38f, 1f);
        RenderSettings.skyHorizonColor = new Color(0.5f, 0.46f, 0.52f, 1f);
        var sun = new GameObject("Light").AddComponent<Light>();
        sun.type = LightType.Directional;
        sun.color = new Color(1f, 0.95f, 0.88f, 1f);
        sun.intensity = 0.9f;
        sun.transform.rotation = Quaternion.Euler(45f, 25f, 0f);
        var lamp = new GameObject("Lamp").AddComponent<Light>();
        lamp.type = LightType.Point;
        lamp.transform.position = new Vector3(0f, 5.5f, 2f);
        lamp.range = 12f;
        lamp.intensity = 0.6f;
    }
}

using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.Core.Effects;
using MonsterArcade.Game.Meta.EndGame;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>
/// Builds the colour room: a dim hall with a bank of screens on the far wall, coloured buttons on the floor, on two
/// swinging bases and hanging from the ceiling, and a monster waiting in the dark corner behind the player.
/// </summary>
public sealed class ColorScene : ISceneBuilder
{
    public const string Name = "ColorScene";

    public static readonly Vector3 SpawnPoint = new(0f, 1f, -6f);

    private readonly ColorLevelTable? m_Table;

    /// <summary>The room with the shipped level table.</summary>
    public ColorScene()
    {
    }

    /// <summary>The room with <paramref name="table"/> instead of the shipped levels.</summary>
    public ColorScene(ColorLevelTable table) => m_Table = table;

    public string SceneName => Name;

    public void Build(Scene scene)
    {
        StandaloneServices.AddWhenAlone();
        var room = ColorRoomBuilder.Build();

        var audio = MiniGameSoundTable.CreateAudio();
        var player = BuildPlayer(audio);

        var gameObject = new GameObject("ColorGame");
        gameObject.transform.rotation = player.transform.rotation;
        var game = gameObject.AddComponent<S_GameColorManager>();
        game.m_ColorType = ColorTables.Types();
        (game.m_ColorTexture, game.m_ColorSprite) = ColorTables.Pictures();
        game.m_TVShowColorController = room.tv;
        room.tv.m_GameColorManager = game;

        var buttons = ColorButtonBuilder.Build(game.m_ColorTexture);
        buttons.m_GameColorManager = game;
        game.m_ButtonColorManager = buttons;

        var monster = ColorMonsterBuilder.Build(new Vector3(-5f, 0f, -9f), SpawnPoint);
        monster.m_GameColorManager = game;
        game.m_EnemyColorController = monster;

        var ui = ColorHudBuilder.Build(audio, player);
        ui.m_GameColorManager = game;
        game.m_UIColorManager = ui;

        var setup = new GameObject("SceneColor").AddComponent<S_ManagerSceneColor>();
        setup.m_GameColorDifficult = (m_Table ?? LoadTable()).m_GameColorDifficult;
        setup.m_CurrentColorManager = game;
        setup.m_UIColorManager = ui;
        setup.m_PlayerColorController = player;
        setup.m_TVShowColorController = room.tv;
        setup.m_MapSceneObj = ColorRoomBuilder.Dressings();
        setup.m_GroundObj = ColorRoomBuilder.Grounds();
        setup.m_CurrentColorLoopIndex = -1;
    }

    /// <summary>The shipped levels; a broken file is reported and the built-in short levels are played instead.</summary>
    private static ColorLevelTable LoadTable()
    {
        try
        {
            return ColorLevelTable.Load();
        }
        catch (DesignerDataException e)
        {
            Debug.LogError("Colour game: " + e.Message + "; playing the built-in levels");
            return ColorLevelTable.Fallback();
        }
    }

    /// <summary>The hand player, as the colour game's own player type.</summary>
    private static S_PlayerColorController BuildPlayer(S_MiniGameAudioManager audio) =>
        HandPlayerSwap.Build<S_PlayerColorController>(SpawnPoint, 0f, audio);
}

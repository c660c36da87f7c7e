using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;

namespace MonsterArcade.Game.Tests.Modes.AI;

/// <summary>The boot both boss rigs share: the game to the home screen on fake SDKs, then the fight loaded at a level as the boss menu loads it.</summary>
internal abstract class BossFightRig : FakeSdkRig
{
    protected BossFightRig(ISceneBuilder fight, int level, Action<GameSave, GameManager>? prepare)
    {
        Boot(fight);
        RunToHomeWithAds();
        prepare?.Invoke(Save, Root);
        Root.levelChoose = level;
        Open(fight.SceneName, "the boss fight to load");
    }

    public GameManager Root => GameManager.ins!;
    public GameSave Save => DataManagerNew.Instance!.gameSave;
}

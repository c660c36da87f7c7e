/*
 * Labels a load for sceneLoaded handlers; SceneSet passes Single.
 */
namespace MonsterArcade.Engine.Scenes;

public enum LoadSceneMode
{
    Single,
}

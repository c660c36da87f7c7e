using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Scenes;

namespace MonsterArcade.Game.Core.UI;

/// <summary>Lets a button switch scenes.</summary>
public sealed class SceneLoader : MonoBehaviour
{
    /// <summary>Loads the scene <paramref name="sceneName"/> in place of the current one.</summary>
    public void ChangeScene(string sceneName) => SceneManager.LoadScene(sceneName);
}

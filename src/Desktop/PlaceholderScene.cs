/*
 * Registers a named scene whose callback builds one spinning object.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Scenes;

namespace MonsterArcade.Desktop;

/// <summary>The scene shown until the game's own boot scene exists.</summary>
internal static class PlaceholderScene
{
    public const string Name = "Placeholder";

    /// <summary>
    /// The object is created when the callback runs, not at registration.
    /// </summary>
    public static void Register(SceneRegistry registry) => registry.Register(Name, _ =>
    {
        var root = new GameObject("Placeholder");
        root.AddComponent<Spinner>();
    });

    private sealed class Spinner : MonoBehaviour
    {
        /// <summary>
        /// Scaling by deltaTime gives 90 degrees a second, a full turn in four seconds.
        /// </summary>
        protected override void Update() => transform.Rotate(0f, 90f * Time.deltaTime, 0f);
    }
}

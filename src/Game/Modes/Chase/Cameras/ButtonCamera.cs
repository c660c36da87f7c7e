using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Modes.Chase.Cameras;

/// <summary>The on-screen camera button: each press steps the orbit distance by <see cref="valueChangeCamera"/>.</summary>
public sealed class ButtonCamera : MonoBehaviour
{
    public float valueChangeCamera = 2f;
    public MainGamePlayManager? gamePlayManager;

    public void SetCamera() => (gamePlayManager ??= MainGamePlayManager.instance)?.SetDistanceCameraPlaying(valueChangeCamera);
}

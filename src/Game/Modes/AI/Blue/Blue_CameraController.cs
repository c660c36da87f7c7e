using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Game.Core.State;

namespace MonsterArcade.Game.Modes.AI.Blue;

/// <summary>
/// Steers the orbit camera with the touch field while the game plays (only the drag's direction counts), stands
/// it behind the player at the start and swings it in front for the end.
/// </summary>
public sealed class Blue_CameraController : MonoBehaviour
{
    public const float CloseUpFieldOfView = 50f;
    public const float CloseUpVertical = 0.2f;
    public const float CloseUpTime = 1f;

    public TouchField? field;
    public Blue_FreeLook? freeLook;

    private bool inputEnabled = true;

    public bool InputEnabled => inputEnabled;

    protected override void Awake()
    {
        freeLook ??= GetComponent<Blue_FreeLook>();
        GameStateManager.OnStateUpdated += OnGameStateUpdated;
    }

    protected override void OnDestroy()
    {
        GameStateManager.OnStateUpdated -= OnGameStateUpdated;
        Tween.Kill(this);
    }

    public void OnGameStateUpdated(GameState state)
    {
        switch (state)
        {
            case GameState.Preparing:
            case GameState.Lose:
            case GameState.Win:
                inputEnabled = false;
                break;
            case GameState.Playing:
                inputEnabled = true;
                break;
        }

        if (!inputEnabled && freeLook is not null)
        {
            freeLook.horizontalInput = 0f;
            freeLook.verticalInput = 0f;
        }
    }

    /// <summary>The camera behind the player.</summary>
    public void Reorient()
    {
        if (freeLook is null)
        {
            return;
        }

        freeLook.horizontalValue = Mathf.Repeat(TargetYaw(), 360f);
        freeLook.Place();
    }

    /// <summary>The camera swings round in front of the player and closes in.</summary>
    public void CloseUp()
    {
        if (freeLook is not { } look)
        {
            return;
        }

        look.horizontalValue = Mathf.Repeat(TargetYaw() + 180f, 360f);
        Tween.Kill(this);
        Tween.To(() => look.FieldOfView, v => look.FieldOfView = v, CloseUpFieldOfView, CloseUpTime).SetEase(Ease.InOutSine).SetTarget(this);
        Tween.To(() => look.verticalValue, v => look.verticalValue = v, CloseUpVertical, CloseUpTime).SetEase(Ease.InOutSine).SetTarget(this);
    }

    protected override void Update()
    {
        if (!inputEnabled || freeLook is null)
        {
            return;
        }

        var drag = field?.Direction ?? Vector2.Zero;
        var d = drag.Length() > 0.00001f ? Vector2.Normalize(drag) : Vector2.Zero;
        freeLook.horizontalInput = d.X * 0.5f;
        freeLook.verticalInput = d.Y * -0.5f;
    }

    private float TargetYaw() => (freeLook?.lookAt ?? freeLook?.follow)?.eulerAngles.Y ?? 0f;
}

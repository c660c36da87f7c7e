/*
 * Moves the hand each frame in canvas units, turning the target's world position into a canvas
 * point through the camera. In step1 it repeats an eased slide from its rest; in step2 it sits on
 * the target.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.MiniGames.Misc.MusicBand;

/// <summary>The tutorial's pointing hand: it slides from where it rests to a player again and again, or rests on one.</summary>
public sealed class HandTut : MonoBehaviour
{
    public const float SlideSeconds = 1f;

    public Transform? pointTarget;
    public HandTutStep tut;
    public Camera? view;
    public CanvasScaler? scaler;

    private Vector2 rest;
    private float elapsed;
    private bool hasRest;

    protected override void OnEnable()
    {
        var rect = (RectTransform)transform;
        // Only the first enabling records the rest, since Update moves the same position and a
        // later reading would catch the hand mid-slide.
        if (!hasRest)
        {
            rest = rect.anchoredPosition;
            hasRest = true;
        }

        elapsed = 0f;
    }

    protected override void Update()
    {
        var target = TargetOnCanvas();
        var rect = (RectTransform)transform;
        if (tut == HandTutStep.step2)
        {
            rect.anchoredPosition = target;
            return;
        }

        elapsed += Time.unscaledDeltaTime;
        // k runs from 0 up to 1 in each slide and the curve below slows towards the target: at k =
        // 0.5 the hand is already 75% there.
        var k = (elapsed % SlideSeconds) / SlideSeconds;
        rect.anchoredPosition = Vector2.Lerp(rest, target, 1f - ((1f - k) * (1f - k)));
    }

    private Vector2 TargetOnCanvas()
    {
        var camera = view ?? Camera.main;
        if (pointTarget is null || camera is null)
        {
            return rest;
        }

        var screen = camera.WorldToScreenPoint(pointTarget.position);
        return CanvasPoint.FromScreen(new Vector2(screen.X, screen.Y), scaler);
    }
}

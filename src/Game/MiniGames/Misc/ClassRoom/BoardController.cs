using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core.Effects;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom;

/// <summary>
/// The blackboard: a writing surface whose colour follows the question, and a canvas on it with the question's
/// text, picture, frame and coloured panel, faded in when a question is shown and out when it is done.
/// </summary>
public sealed class BoardController : MonoBehaviour
{
    public const float FadeStep = 0.02f;

    public Image? faceBoard;
    public Image? faceTut;
    public Image? bg;
    public Text? textTut;
    public CanvasGroup? cvGroup;

    /// <summary>The writing surface whose colour changes.</summary>
    public MeshRenderer? surface;

    /// <summary>Largest picture size in board units, taken from the picture's size when the board wakes.</summary>
    public Vector2 limitSizeContent;

    /// <summary>Seconds of a fade. Default 0.5.</summary>
    public float timeFill = 0.5f;

    /// <summary>Where the right-answer sparkle bursts.</summary>
    public Transform? fxAnswerTrue;

    /// <summary>The mode UI, which fits pictures into the board.</summary>
    public Gui? gui;

    public Color colorStart = new(0.12f, 0.3f, 0.2f, 1f);
    public Color colorQuestion;
    public Color colorOff = new(0.07f, 0.13f, 0.1f, 1f);

    private Coroutine? m_Fade;

    /// <summary>The surface colour now.</summary>
    public Color SurfaceColor => surface?.sharedMaterial?.color ?? colorOff;

    /// <summary>True while a fade in or out runs.</summary>
    public bool IsFading => m_Fade is not null;

    protected override void Awake()
    {
        if (faceBoard is not null)
        {
            limitSizeContent = ((RectTransform)faceBoard.transform).sizeDelta;
        }

        faceBoard?.gameObject.SetActive(false);
        faceTut?.gameObject.SetActive(false);
        SetSurface(colorOff);
        colorQuestion = colorStart;
    }

    /// <summary>Puts <paramref name="picture"/> (or none) and <paramref name="text"/> on the board and fades them in.</summary>
    public void ShowContent(Sprite? picture, Color pictureColor, string text)
    {
        faceBoard?.gameObject.SetActive(picture is not null);
        faceTut?.gameObject.SetActive(picture is not null);
        if (textTut is not null)
        {
            textTut.text = text;
        }

        Run(BoardShowRoutine(picture, pictureColor));
    }

    /// <summary>After a wrong answer: the panel and picture shown or hidden by <paramref name="shown"/>, the text gone.</summary>
    public void AnswerFail(bool shown)
    {
        bg?.gameObject.SetActive(shown);
        faceBoard?.gameObject.SetActive(shown);
        if (textTut is not null)
        {
            textTut.text = "";
        }
    }

    public void OffQuestion() => Run(BoardFadeOutRoutine());

    public void AnswerTrue()
    {
        if (fxAnswerTrue is not null)
        {
            EffectManager.Instance?.SpawnEffecPickUp(fxAnswerTrue.position);
        }
    }

    public void ResetColor() => SetSurface(colorStart);

    public void OffColor() => SetSurface(colorOff);

    /// <summary>A fade in replaces a fade out still running, and the other way round.</summary>
    private void Run(IEnumerator routine)
    {
        if (m_Fade is not null)
        {
            StopCoroutine(m_Fade);
        }

        m_Fade = StartCoroutine(Tracked(routine));
    }

    private IEnumerator Tracked(IEnumerator routine)
    {
        yield return routine;
        m_Fade = null;
    }

    private IEnumerator BoardShowRoutine(Sprite? picture, Color pictureColor)
    {
        SetSurface(colorQuestion);
        colorQuestion = colorStart;
        SetAlpha(0f);
        if (picture is not null && faceBoard is not null)
        {
            faceBoard.sprite = picture;
            faceBoard.color = pictureColor;
            ((RectTransform)faceBoard.transform).sizeDelta = limitSizeContent;
            gui?.FixSizeUI(faceBoard, limitSizeContent);
        }

        yield return new WaitForSeconds(0.5f);
        yield return new WaitForSeconds(timeFill);
        var steps = Steps;
        for (var i = 0; i < steps; i++)
        {
            AddAlpha(FadeStep / timeFill);
            yield return new WaitForSeconds(FadeStep);
        }

        SetAlpha(1f);
        yield return new WaitForSeconds(0.5f);
    }

    /// <summary>The fade out counts its steps, so it ends after <see cref="timeFill"/> and leaves the next fade in alone.</summary>
    private IEnumerator BoardFadeOutRoutine()
    {
        var steps = Steps;
        for (var i = 0; i < steps; i++)
        {
            AddAlpha(-FadeStep / timeFill);
            yield return new WaitForSeconds(FadeStep);
        }

        SetAlpha(0f);
        bg?.gameObject.SetActive(false);
        SetSurface(colorOff);
    }

    private int Steps => timeFill > 0f ? (int)MathF.Ceiling((timeFill / FadeStep) - 0.0001f) : 0;

    private void SetAlpha(float alpha)
    {
        if (cvGroup is not null)
        {
            cvGroup.alpha = Mathf.Clamp01(alpha);
        }
    }

    private void AddAlpha(float delta) => SetAlpha((cvGroup?.alpha ?? 0f) + delta);

    private void SetSurface(Color color)
    {
        if (surface?.sharedMaterial is { } material)
        {
            material.color = color;
        }
    }
}

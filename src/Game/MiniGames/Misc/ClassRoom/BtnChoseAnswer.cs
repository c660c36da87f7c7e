using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom;

/// <summary>
/// One answer desk. Its trigger tells the student it stands here; its text is the answer, tinted while chosen,
/// and after a confirm it shows a tick or a cross.
/// </summary>
public sealed class BtnChoseAnswer : MonoBehaviour
{
    public static readonly string[] Letters = ["A", "B", "C", "D"];

    public TextMesh? text;
    public GameObject? iconTrue;
    public GameObject? iconFalse;

    /// <summary>Text colours: entry 0 normal, entry 1 while the student stands on the desk.</summary>
    public Color[] listColor = [Palette.Default, Palette.Yellow];

    /// <summary>This desk's answer index (0 A, 1 B, 2 C, 3 D).</summary>
    public int idAnswer;

    /// <summary>The floor pad under the desk, lit while the student stands on it.</summary>
    public MeshRenderer? pad;

    public Color padIdle = Palette.Stone;
    public Color padChosen = Palette.Yellow;

    /// <summary>Whether the student stands on this desk now.</summary>
    public bool IsChosen { get; private set; }

    /// <summary>The answer for desk <paramref name="index"/>; an empty text shows the desk's letter.</summary>
    public void Init(int index, string answer)
    {
        idAnswer = index;
        if (text is not null)
        {
            text.text = answer.Length == 0 && index is >= 0 and <= 3 ? Letters[index] : answer;
        }

        iconTrue?.SetActive(false);
        iconFalse?.SetActive(false);

        // The text starts normal; the pad keeps showing where the student stands.
        SetColour(false);
        SetPad(IsChosen);
    }

    public void StatusChose(bool chosen)
    {
        IsChosen = chosen;
        SetColour(chosen);
        SetPad(chosen);
    }

    public void Click() => SetColour(false);

    public void AnswerTrue()
    {
        if (text is not null)
        {
            text.text = "";
        }

        iconTrue?.SetActive(true);
    }

    public void AnswerFalse() => StartCoroutine(WrongMarkRoutine());

    public IEnumerator WrongMarkRoutine()
    {
        iconFalse?.SetActive(true);
        if (text is not null)
        {
            text.text = "";
        }

        yield return new WaitForSecondsRealtime(0.5f);
    }

    private void SetColour(bool chosen)
    {
        if (text is not null && listColor.Length >= 2)
        {
            text.color = listColor[chosen ? 1 : 0];
        }
    }

    private void SetPad(bool chosen)
    {
        if (pad?.sharedMaterial is { } material)
        {
            material.color = chosen ? padChosen : padIdle;
        }
    }
}

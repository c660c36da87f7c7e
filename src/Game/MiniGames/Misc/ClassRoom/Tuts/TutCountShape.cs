using System.Collections;
using System.Globalization;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom;

/// <summary>The counting explanation: the shapes blink one after another while the counter counts them.</summary>
public sealed class TutCountShape : TutBase
{
    public Text? textCount;
    public List<GameObject> listObTut = [];

    /// <summary>Seconds each shape blinks. Default 1.</summary>
    public float timeShow = 1f;

    /// <summary>Seconds between two blinks. Default 0.2.</summary>
    public float delayFlash = 0.2f;

    public int idImage;

    private float m_Remaining;

    /// <summary>Blinks so far, all shapes together.</summary>
    public int Toggles { get; private set; }

    public override void StartTut()
    {
        base.StartTut();
        idImage = 0;
        foreach (var shape in listObTut)
        {
            shape.SetActive(false);
        }

        textCount?.gameObject.SetActive(true);
        StartCoroutine(FlashShapesRoutine());
    }

    private IEnumerator FlashShapesRoutine()
    {
        while (true)
        {
            m_Remaining = timeShow;
            if (textCount is not null)
            {
                textCount.text = (idImage + 1).ToString(CultureInfo.InvariantCulture);
            }

            // Single precision, as the blink clock always was: with 1 s and 0.2 s a shape blinks six times.
            while (m_Remaining > 0f && idImage < listObTut.Count)
            {
                var shape = listObTut[idImage];
                shape.SetActive(!shape.activeSelf);
                Toggles++;
                yield return new WaitForSeconds(delayFlash);
                m_Remaining -= delayFlash;
            }

            idImage++;
            if (idImage >= listObTut.Count)
            {
                break;
            }
        }

        yield return new WaitForSeconds(1f);
        RaiseEndEvent();
    }
}

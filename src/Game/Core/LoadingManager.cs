using System.Collections;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Platform;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.Core;

/// <summary>The loading screen of the first scene: the version line and a bar that fills in steps of 0.005 every 0.03 s.</summary>
public sealed class LoadingManager : MonoBehaviour
{
    /// <summary>Fill added per step.</summary>
    public const float StepFill = 0.005f;

    /// <summary>Wait between steps, in seconds of scaled time.</summary>
    public const float StepSeconds = 0.03f;

    /// <summary>The bar stops once its fill has passed this; it keeps running a while after it looks full.</summary>
    public const float StopFill = 1.25f;

    /// <summary>Not read by the loading screen.</summary>
    public string sceneLoad = "";

    /// <summary>The bar; only its fill image is used.</summary>
    public ProgressBar? progressBar;

    public Text? txt_Version;

    /// <summary>Fill of the bar; values above 1 show a full bar.</summary>
    public float fillAmomut;

    protected override void Start() => StartLoadScene();

    /// <summary>Writes "version: " and the application's version, and starts the bar.</summary>
    public void StartLoadScene()
    {
        if (txt_Version.IsAlive())
        {
            txt_Version.text = "version: " + Application.version;
        }

        StartCoroutine(LoadingBarRoutine());
    }

    private IEnumerator LoadingBarRoutine()
    {
        // One wait object for the whole run of about 250 steps.
        var wait = new WaitForSeconds(StepSeconds);
        do
        {
            fillAmomut += StepFill;
            if (progressBar.IsAlive() && progressBar.image.IsAlive())
            {
                progressBar.image.fillAmount = fillAmomut;
            }

            yield return wait;
        }
        while (fillAmomut < StopFill);
    }
}

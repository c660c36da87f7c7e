using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Platform;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.EventSystems;

namespace MonsterArcade.Game.MiniGames.Misc.MusicBand;

/// <summary>
/// Runs the band: builds the instrument bar, restarts every dressed player's loop together at each cycle, counts
/// the play time for interstitials, and takes an instrument back when its player is tapped.
/// </summary>
public sealed partial class MusicGameManager : MonoBehaviour
{
    public const float DefaultPlayBackDuration = 5f;

    /// <summary>Inches of screen diagonal from which the band is framed as on a tablet.</summary>
    public const float TabletInches = 7f;

    public static MusicGameManager? instance;

    public float playBackTime;
    public float playBackDuration = DefaultPlayBackDuration;
    public List<CharacterMusicGame> characterMusic = [];
    public Image? imgPlayBackTime;
    public InfoInstru[] listInfoStru = [];
    public ItemInstrument? itemStrumentPrefab;
    public Transform? parentUI;
    public Camera? camera;
    public Transform? transListPlayer;
    public BandSong song = BandSongData.Fallback();

    /// <summary>Canvas units between two slots of the bar.</summary>
    public float slotSpacing = 190f;

    /// <summary>The bar's slots, in bar order (built at start).</summary>
    public readonly List<ItemInstrument> slots = [];

    /// <summary>Cycles started so far (the beat clock's count).</summary>
    public int CycleCount { get; private set; }

    /// <summary>Seconds into the current cycle.</summary>
    public float CycleElapsed => playBackDuration - playBackTime;

    protected override void Awake()
    {
        instance = this;
        if (IsTablet(Screen.width, Screen.height, Screen.dpi) && camera is not null)
        {
            camera.orthographicSize = 7f;
            if (transListPlayer is not null)
            {
                transListPlayer.position -= new System.Numerics.Vector3(0f, 1.5f, 0f);
            }
        }
    }

    protected override void Start()
    {
        BuildInstrumentBar();
        SetDefaultPlayBackTime();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>
    /// Whether a screen of <paramref name="width"/> by <paramref name="height"/> pixels at <paramref name="dpi"/> is 7 inches or more
    /// across. A screen that reports no density (0, as many desktops do) counts as a phone rather than dividing by 0.
    /// </summary>
    public static bool IsTablet(float width, float height, float dpi)
    {
        if (!(dpi > 0f) || !float.IsFinite(dpi))
        {
            return false;
        }

        return MathF.Sqrt((width * width) + (height * height)) / dpi >= TabletInches;
    }

    public void SetDefaultPlayBackTime()
    {
        playBackTime = playBackDuration;
        if (imgPlayBackTime is not null)
        {
            imgPlayBackTime.fillAmount = 1f;
        }
    }

    /// <summary>A new cycle: every dressed player starts its loop again, after its own delay.</summary>
    public void CheckAndPlayAllInstrusment()
    {
        SetDefaultPlayBackTime();
        CycleCount++;
        foreach (var character in characterMusic)
        {
            character.PlayRandomAudioClip();
        }
    }

    /// <summary>The reset button: every player gives its instrument back, the last dressed first.</summary>
    public void OnClickSetDefaultAllInstrument()
    {
        for (var i = characterMusic.Count - 1; i >= 0; i--)
        {
            characterMusic[i].RemoveIntrument();
        }
    }

    protected override void Update()
    {
        if (characterMusic.Count == 0)
        {
            SetDefaultPlayBackTime();
        }
        else if (playBackTime > 0f)
        {
            playBackTime -= Time.deltaTime;
            if (imgPlayBackTime is not null)
            {
                imgPlayBackTime.fillAmount = Math.Clamp(playBackTime / playBackDuration, 0f, 1f);
            }
        }
        else
        {
            AddPlayTime();
            CheckAndPlayAllInstrusment();
        }

        if (Input.GetMouseButtonDown(0) && !EventSystem.IsPointerOverUI && CharacterUnder(Input.mousePosition) is { IsPlayMusic: true } tapped)
        {
            tapped.RemoveIntrument();
            TutorialManager.instance?.HideStepTut(TutorialManager.StepTap);
        }
    }

    /// <summary>The player under screen point <paramref name="screen"/>, or null.</summary>
    public CharacterMusicGame? CharacterUnder(System.Numerics.Vector3 screen, bool freeOnly = false)
    {
        var view = camera ?? Camera.main;
        if (view is null)
        {
            return null;
        }

        var hits = Physics.RaycastAll(view.ScreenPointToRay(screen), 100f);
        Array.Sort(hits, static (a, b) => a.distance.CompareTo(b.distance));
        foreach (var hit in hits)
        {
            if (hit.collider is { } c && c.CompareTag(CharacterMusicGame.Tag) && c.GetComponentInParent<CharacterMusicGame>() is { } character
                && (!freeOnly || !character.IsPlayMusic))
            {
                return character;
            }
        }

        return null;
    }

    private void BuildInstrumentBar()
    {
        if (itemStrumentPrefab is null || parentUI is null)
        {
            Debug.LogWarning("Music band: no bar slot template or bar; the bar stays empty");
            return;
        }

        for (var i = 0; i < listInfoStru.Length; i++)
        {
            var slot = Instantiate(itemStrumentPrefab, parentUI);
            slot.gameObject.SetActive(true);
            slot.SetData(listInfoStru[i]);
            ((RectTransform)slot.transform).anchoredPosition = new System.Numerics.Vector2((i - ((listInfoStru.Length - 1) * 0.5f)) * slotSpacing, 0f);
            slots.Add(slot);
        }
    }
}

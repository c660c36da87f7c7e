using System.Text.Json.Serialization;

namespace MonsterArcade.Game.Core.Save;

/// <summary>
/// The whole persistent state of a player, stored as one JSON text under "GameSave".
/// Field names and their order are the stored format: never rename or reorder them.
/// </summary>
public sealed partial class GameSave
{
    public bool isNew = true;
    public int volumeMusic = 65;
    public int volumeSound = 65;
    public bool isVibrate = true;
    public int starRate = -1;
    public int amountWin_AfterShowInter;
    public int amountLose_AfterShowInter;
    public int gold;
    public int diamond;
    public int totalStar;
    public int currentMiniGame;
    public string CurrentNameMiniGame = "";
    public int level;
    public int levelStart;
    public int levelEnded;
    public int amountWinAll;
    public string username = "#Player41023";
    public int progressSkin;
    public int idProgressSkin;
    public Skin_Save currentSkinUnlock = new("");
    public int idSkin_Full = -1;
    public int idSkin_Head;
    public int idSkin_Clothers;
    public int idSkin_Pets = -1;
    public Skin_Save[] listSkins_Clothers = [];
    public Skin_Save[] listSkins_Head = [];
    public Skin_Save[] listSkins_Pets = [];
    public int timeInstall;
    public int timeLastOpen;
    public int daysPlayed = 1;
    public int totalDays;
    public int Session_Start;
    public MiniGame_Save[] list_Minigames = [];
    public BossFight_Save[] list_BossFight = [];
    public bool firstSessionOpenAds = true;
    public int indexUnlock;
    public bool isFirstPlay = true;
    public bool isFirstOfferDiamond = true;
    public bool isFirstTutUnlockMiniGame;
    public bool isFirstTutPlayNewMiniGame;
    public bool isFirstTutPlayGame;
    public int checkPointStart;
    public int checkPointEnd;
    public bool firstChangeName = true;
    public Boxy_SaveDif_S[] m_BoxySave;
    public bool m_IsBoxyTutorial = true;
    public bool m_IsFirstPlayBoxy = true;
    public int m_CurrentBoxLoopCrazy;
    public Color_SaveDif_S[] m_ColorSave;
    public bool m_IsColorTutorial = true;
    public Worm_SaveDif_S[] m_WormSave;
    public Mommy_SaveDif_S[] m_MommySave;
    public DC_SaveDif_S[] m_DCSave;
    public bool m_IsDCTutorial = true;
    public VessaBird_SaveDif_S[] m_VessaSave;
    public bool canSpin;
    public int timeWaitingSpin = -1;
    public int lastSpin;
    public int lastdaySpin;
    public int dailyReward;
    public bool canGetDailyReward = true;
    public int countWin;
    public int levelSelect;
    public bool isReplay;
    public List<int> unlockedInstrumentIds = [];
    public List<string> stepTutMixBeatComplete = [];

    /// <summary>Raised with the new sound volume when <see cref="VolumeSound"/> changes; not stored.</summary>
    public event Action<int>? OnVolumeSoundChanged;

    /// <summary>A complete new record; its install and last-open days are today on <see cref="GameClock"/>.</summary>
    public GameSave()
    {
        timeInstall = GameClock.Today;
        timeLastOpen = timeInstall;
        m_BoxySave = LoopPositions.NewBoxy();
        m_ColorSave = LoopPositions.NewColor();
        m_WormSave = LoopPositions.NewWorm();
        m_MommySave = LoopPositions.NewMommy();
        m_DCSave = LoopPositions.NewDC();
        m_VessaSave = LoopPositions.NewVessaBird();
    }

    /// <summary>The sound volume; writing a different value stores it and raises the change event. Does not save.</summary>
    [JsonIgnore]
    public int VolumeSound
    {
        get => volumeSound;
        set
        {
            if (value == volumeSound)
            {
                return;
            }

            volumeSound = value;
            OnVolumeSoundChanged?.Invoke(value);
        }
    }

    public void AddVolumeSoundListener(Action<int> handler) => OnVolumeSoundChanged += handler;

    public void RemoveVolumeSoundListener(Action<int> handler) => OnVolumeSoundChanged -= handler;
}

/*
 * Loads the legacy records in Awake, keeps them in memory and writes them back as JSON text in the
 * engine's settings store. Read and Write carry that traffic, each pairing a key with its type's
 * metadata from LegacyJsonContext, and a missing record becomes a new one with default values.
 * Sound and vibration bypass the records and live as plain integers under their own keys. Rival
 * names come from ListNameJson, which has to be set before Awake for the names to be picked up.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Platform;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core.Config;

namespace MonsterArcade.Game.Core.Legacy;

/// <summary>
/// The save manager of the game's earlier layout, kept for scenes that carry it. It keeps its own settings keys;
/// nothing else reads them and the current save manager neither reads nor converts them.
/// </summary>
public sealed partial class DataManagerOldd : MonoBehaviour
{
    public const string GameSaveKey = "GameSave_Data";
    public const string UserDataKey = "USER_DATA";
    public const string LevelGameDataKey = "LevelGameData";
    public const string SoundKey = "SOUND";
    public const string VibrationKey = "VIBRATION";

    public GameConfig gameConfig = new();
    public SkinConfig skinConfig = new();

    /// <summary>Level table text; not parsed.</summary>
    public string? levelConfigJson;

    /// <summary>JSON text of the rival-name list.</summary>
    public string? ListNameJson;

    private List<string> nameConfigs = [];
    private List<LegacyNameRecord> records = [];

    /// <summary>Raised by nothing; kept for scenes that bind it.</summary>
    public event Action<int>? UpdateGoldCallback;

    /// <summary>Raised by nothing; kept for scenes that bind it.</summary>
    public event Action? UpdateStatCallback;

    public static DataManagerOldd? Instance => InstanceRegistry.Get<DataManagerOldd>();

    public GameSave gameSave { get; private set; } = new();

    public UserData userData { get; private set; } = new();

    public LevelGameData levelGameData { get; private set; } = new();

    public IReadOnlyList<string> NameConfigs => nameConfigs;

    public IReadOnlyList<LegacyNameRecord> rawNames => records;

    public LegacyRuntimeData? runtimeData { get; private set; }

    public List<List<int>> levelConfigs { get; } = [];

    public Dictionary<int, List<LegacyBossRow>> levelBossConfigs { get; } = [];

    public List<LegacyLevelRow> rawLevels { get; } = [];

    /// <summary>
    /// Looked up on each use rather than held, so it follows whichever runtime is current.
    /// </summary>
    private static ISettingsStore Store => EngineRuntime.Current.Settings;

    protected override void Awake()
    {
        // The first manager to wake stays the registered Instance; a later one does not replace
        // it, though it still loads records of its own.
        if (Instance is null)
        {
            InstanceRegistry.Set(this);
        }

        DontDestroyOnLoad(gameObject);
        Application.targetFrameRate = 60;
        gameSave = Read(GameSaveKey, LegacyJsonContext.Default.GameSave) ?? new GameSave();
        LoadUserData();
        LoadNameList();
        levelGameData = Read(LevelGameDataKey, LegacyJsonContext.Default.LevelGameData) ?? new LevelGameData();
        UnlockMiniGame(0);
        UnlockMiniGame(1);
        runtimeData = new LegacyRuntimeData();
        _ = UpdateGoldCallback;
        _ = UpdateStatCallback;
    }

    public void SaveGameSaveData() => Write(GameSaveKey, gameSave, LegacyJsonContext.Default.GameSave);

    /// <summary>
    /// A missing key reads as 1, so sound starts on; a stored value other than 1 counts as off.
    /// </summary>
    public bool IsOnSound() => Store.GetInt(SoundKey, 1) == 1;

    public bool IsOnVibration() => Store.GetInt(VibrationKey, 1) == 1;

    /// <summary>
    /// Flips the state as IsOnSound sees it: with no key stored yet, the first call reads on and
    /// writes 0.
    /// </summary>
    public void TurnSound() => Store.SetInt(SoundKey, IsOnSound() ? 0 : 1);

    public void TurnVibration() => Store.SetInt(VibrationKey, IsOnVibration() ? 0 : 1);

    /// <summary>
    /// The empty list is handled first because there would be no valid index to draw.
    /// </summary>
    public string RandomName() => nameConfigs.Count == 0 ? GameManager.FallbackRivalName : nameConfigs[Rng.Range(0, nameConfigs.Count)];

    public List<string> GetSkinnCategoryPlayer(int type) => gameConfig.GetSkinCategoryList(type);

    public string GetIconItem(int index) => gameConfig.GetItemIcon(index);

    public string GetSkinnAI(int unused)
    {
        _ = unused;
        return gameConfig.GetRandomSkinAI();
    }

    private void LoadUserData()
    {
        // The record must be in place before InitShop, which adds the starting items to whatever
        // userData holds. For a new player the owned lists are empty, so this load also writes the
        // first stored record.
        userData = Read(UserDataKey, LegacyJsonContext.Default.UserData) ?? new UserData();
        InitShop();
    }

    private void LoadNameList()
    {
        var (parsed, names) = RivalNames.Parse(ListNameJson);
        // Copies each parsed entry into the legacy type, so rawNames keeps ids and names while
        // RandomName draws from the separate list of plain names.
        records = parsed.ConvertAll(r => new LegacyNameRecord { id = r.id, name = r.name });
        nameConfigs = names;
    }

    // An empty text counts as absent; an unreadable one is logged and read as a new record.
    private static T? Read<T>(string key, JsonTypeInfo<T> info)
        where T : class
    {
        var text = Store.GetString(key, "");
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        try
        {
            // The JSON text "null" also gives null here, so callers treat it like a missing
            // record.
            return JsonSerializer.Deserialize(text, info);
        }
        catch (JsonException e)
        {
            // Nothing is erased at this point; the bad text stays under its key until the next
            // Write. For the player record that comes at once, since InitShop saves the new
            // record's starting items.
            Debug.LogWarning($"Legacy record \"{key}\" is unreadable and starts anew: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// Replaces the whole text under the key. Serialising comes first, so a failure there leaves
    /// the stored text as it was, and Save follows every change.
    /// </summary>
    private static void Write<T>(string key, T value, JsonTypeInfo<T> info)
    {
        Store.SetString(key, JsonSerializer.Serialize(value, info));
        Store.Save();
    }
}

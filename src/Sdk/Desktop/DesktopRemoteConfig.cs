using System.Text.Json;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Sdk.RemoteConfig;
using MonsterArcade.Sdk.Threading;

namespace MonsterArcade.Sdk.Desktop;

/// <summary>
/// Desktop remote configuration: the "server" is <see cref="FileName"/> in the data folder, an object of
/// key to value. When it is missing it is written with the seed keys and empty values (empty means the
/// game's in-code default), so a person can fill it in. A file that cannot be read, or that lacks seed keys,
/// answers those keys with no value: the fetch succeeds with the game's defaults, as a server with nothing set
/// would, rather than failing and leaving the game to wait out its time-out.
/// </summary>
public sealed class DesktopRemoteConfig : IRemoteConfigSdk
{
    public const string FileName = "remote_config.json";

    /// <summary>Seconds of unscaled time a fetch takes.</summary>
    public const double FetchSeconds = 0.3;

    private readonly string path;
    private readonly SdkDispatcher dispatcher;
    private readonly IReadOnlyList<string> seedKeys;
    private Dictionary<string, ConfigValue> fetched = [];
    private Dictionary<string, ConfigValue> active = [];

    public DesktopRemoteConfig(string dataDirectory, SdkDispatcher dispatcher, IReadOnlyList<string> seedKeys)
    {
        path = Path.Combine(dataDirectory, FileName);
        this.dispatcher = dispatcher;
        this.seedKeys = seedKeys;
    }

    public bool DebugLogging { get; set; }

    public RemoteConfigSettings ConfigSettings { get; private set; } = new();

    public IReadOnlyDictionary<string, ConfigValue> AllValues => active;

    public void SetConfigSettings(RemoteConfigSettings settings) => ConfigSettings = settings;

    public void Fetch(double cacheExpirationSeconds, Action<FetchOutcome> onDone) =>
        dispatcher.After(FetchSeconds, () =>
        {
            var values = ReadServer() ?? [];
            foreach (var key in seedKeys)
            {
                values.TryAdd(key, new ConfigValue(""));
            }

            fetched = values;
            onDone(FetchOutcome.Succeeded);
        });

    public void Activate(Action<bool> onDone) =>
        dispatcher.Post(() =>
        {
            var changed = fetched.Count != active.Count || fetched.Any(pair => !active.TryGetValue(pair.Key, out var v) || v != pair.Value);
            active = new Dictionary<string, ConfigValue>(fetched);
            onDone(changed);
        });

    private Dictionary<string, ConfigValue>? ReadServer()
    {
        if (!File.Exists(path))
        {
            var seed = seedKeys.ToDictionary(key => key, _ => "");
            SdkFiles.TryWrite(path, JsonSerializer.Serialize(seed, DesktopAdsConfig.Json));
            return seed.ToDictionary(pair => pair.Key, pair => new ConfigValue(pair.Value));
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Debug.LogError($"{FileName}: the top level must be an object of key to value; the game's defaults are used");
                return null;
            }

            var values = new Dictionary<string, ConfigValue>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                values[property.Name] = new ConfigValue(property.Value.ValueKind switch
                {
                    JsonValueKind.String => property.Value.GetString() ?? "",
                    JsonValueKind.Null => "",
                    _ => property.Value.GetRawText(),
                });
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"{FileName}: unreadable ({exception.Message}); the game's defaults are used");
            return null;
        }
    }
}

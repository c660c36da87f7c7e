using System.Globalization;
using System.Reflection;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.Platform;

/// <summary>Facts about the running application and the few things it can ask of the platform.</summary>
public static class Application
{
    private static string? versionOverride;

    public static RuntimePlatform platform =>
        OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer
        : OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer
        : RuntimePlatform.LinuxPlayer;

    /// <summary>Always false: there is no editor.</summary>
    public static bool isEditor => false;

    public static bool isMobilePlatform => false;

#if DEBUG
    public static bool isDebugBuild => true;
#else
    public static bool isDebugBuild => false;
#endif

    /// <summary>The product's version ("1.0.0" style), from the entry assembly unless set by the host.</summary>
    public static string version
    {
        get => versionOverride ?? EntryVersion();
        set => versionOverride = value;
    }

    public static string identifier { get; set; } = "com.monsterarcade.desktop";

    public static string productName { get; set; } = "Monster Arcade";

    public static string companyName { get; set; } = "Monster Arcade";

    /// <summary>The data folder of this run (settings, log, local service logs).</summary>
    public static string persistentDataPath { get; set; } = System.IO.Path.GetTempPath();

    /// <summary>The target frame rate the game asks for; the window host follows it. Default 60.</summary>
    public static int targetFrameRate { get; set; } = 60;

    public static bool isFocused { get; internal set; } = true;

    public static SystemLanguage systemLanguage => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName switch
    {
        "en" => SystemLanguage.English,
        "vi" => SystemLanguage.Vietnamese,
        "fr" => SystemLanguage.French,
        "de" => SystemLanguage.German,
        "es" => SystemLanguage.Spanish,
        "pt" => SystemLanguage.Portuguese,
        "ru" => SystemLanguage.Russian,
        "ja" => SystemLanguage.Japanese,
        "ko" => SystemLanguage.Korean,
        "zh" => SystemLanguage.Chinese,
        "th" => SystemLanguage.Thai,
        "id" => SystemLanguage.Indonesian,
        "iv" => SystemLanguage.English,
        _ => SystemLanguage.Unknown,
    };

    /// <summary>How the host opens a URL in the browser (never through a shell); null records only.</summary>
    public static Action<string>? UrlOpener { get; set; }

    /// <summary>The URLs asked for in this process, in order (for tests and the log).</summary>
    public static IReadOnlyList<string> OpenedUrls => openedUrls;

    private static readonly List<string> openedUrls = [];

    /// <summary>Records and logs the URL and hands it to the host's opener, if any.</summary>
    public static void OpenURL(string url)
    {
        lock (openedUrls)
        {
            openedUrls.Add(url);
        }

        Debug.Log($"OpenURL: {url}");
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != "market" && uri.Scheme != "itms-apps"))
        {
            Debug.LogWarning($"OpenURL refused a URL that is not a web or store link: {url}");
            return;
        }

        try
        {
            UrlOpener?.Invoke(url);
        }
        catch (Exception e)
        {
            Debug.LogException(e, "OpenURL");
        }
    }

    /// <summary>Asks the host to stop at the end of this frame.</summary>
    public static void Quit()
    {
        if (EngineRuntime.CurrentOrNull is { } runtime)
        {
            runtime.QuitRequested = true;
        }
    }

    private static string EntryVersion()
    {
        var assembly = Assembly.GetEntryAssembly();
        var informational = assembly?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (!string.IsNullOrEmpty(informational))
        {
            var plus = informational.IndexOf('+', StringComparison.Ordinal);
            return plus > 0 ? informational[..plus] : informational;
        }

        var v = assembly?.GetName().Version;
        return v is null ? "1.0.0" : $"{v.Major}.{v.Minor}.{v.Build}";
    }
}

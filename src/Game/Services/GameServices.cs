using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Platform;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Game.Core;
using MonsterArcade.Sdk;
using MonsterArcade.Sdk.Desktop;

namespace MonsterArcade.Game.Services;

/// <summary>
/// The services of one run: the SDKs the service components talk to (the desktop stand-ins unless a test
/// installs fakes with <see cref="Use"/>), the claim of the service components' instances, and the once-a-frame delivery of the
/// SDKs' callbacks in unscaled time.
/// </summary>
public sealed class GameServices : EngineSystem
{
    private SdkSet? sdks;

    public static GameServices Current => EngineRuntime.Current.GetSystem<GameServices>();

    public ServicesConfig Config { get; set; } = ServicesConfig.Default;

    /// <summary>Running inside the development editor: "not in the editor" analytics are not sent. We have none, so false.</summary>
    public bool IsEditor { get; set; } = Application.isEditor;

    /// <summary>A development build (see <see cref="ServicesConfig.developmentBuild"/>).</summary>
    public bool DevelopmentBuild
    {
        get => developmentBuild ?? Config.developmentBuild;
        set => developmentBuild = value;
    }

    private bool? developmentBuild;

    /// <summary>The desktop ad screen when the desktop stand-ins are in use, else null.</summary>
    public DesktopAdScreen? AdScreen { get; private set; }

    /// <summary>The desktop consent stand-in when in use, else null.</summary>
    public DesktopConsent? DesktopConsent { get; private set; }

    public SdkSet Sdks => sdks ??= CreateDesktop();

    /// <summary>Replaces the SDKs; call before the service components wake.</summary>
    public void Use(SdkSet set) => sdks = set;

    /// <summary>
    /// Makes <paramref name="component"/> the run's instance of its type and keeps its object across scene
    /// loads. When a live one exists already, the newcomer's object is destroyed and false returned.
    /// </summary>
    public bool Claim<T>(T component)
        where T : Component
    {
        if (InstanceRegistry.Get<T>() is { } existing && existing != component)
        {
            EngineObject.Destroy(component.gameObject);
            return false;
        }

        InstanceRegistry.Set(component);
        EngineObject.DontDestroyOnLoad(component.gameObject);
        return true;
    }

    /// <summary>Forgets <paramref name="component"/> if it is the run's instance of its type.</summary>
    public void Release<T>(T component)
        where T : Component
    {
        if (InstanceRegistry.Get<T>() == component)
        {
            InstanceRegistry.Set<T>(null);
        }
    }

    protected override void OnFrameStart() => sdks?.Dispatcher.Advance(Time.unscaledDeltaTime);

    private SdkSet CreateDesktop()
    {
        var (set, screen, consent) = DesktopSdks.Create(Application.persistentDataPath, FirebaseManager.RemoteKeys);
        AdScreen = screen;
        DesktopConsent = consent;
        return set;
    }
}

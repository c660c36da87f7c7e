using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.Core.Effects;
using MonsterArcade.Game.Meta.EndGame;

namespace MonsterArcade.Game.MiniGames.Framework;

/// <summary>
/// What a mini-game scene opened on its own (a dev run, a test) lacks from the root: a save manager with the default
/// volumes, the music player, the effects and the shared popups. Nothing is loaded or written.
/// </summary>
public static class MiniGameServicesWhenAlone
{
    public static void Add()
    {
        var services = new GameObject("Services");
        if (DataManagerNew.Instance is null)
        {
            services.AddComponent<DataManagerNew>();
        }

        if (AudioManager.Instance is null)
        {
            services.AddComponent<AudioManager>();
        }

        if (GameManager.ins?.uIConfig is null && EngineObject.FindObjectOfType<UIConfig>() is null)
        {
            EndGamePopups.Install(services.AddComponent<UIConfig>());
        }

        if (EffectManager.Instance is null)
        {
            EffectTemplates.Fill(new GameObject("EffectManager").AddComponent<EffectManager>());
        }
    }
}

using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.Core.Effects;
using MonsterArcade.Game.Meta.EndGame;

namespace MonsterArcade.Game.MiniGames.Framework.Rig;

/// <summary>
/// What a first-person scene needs when it is opened on its own (a dev run, a test) rather than from the home screen:
/// a save manager with the default volumes, the music player, the effects and the shared popups. Nothing is loaded
/// or written; whatever the run already has is kept.
/// </summary>
public static class StandaloneServices
{
    public static void AddWhenAlone()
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

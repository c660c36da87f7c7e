using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.Core.Effects;
using MonsterArcade.Game.Meta.EndGame;

namespace MonsterArcade.Game.MiniGames.Framework.Rig;

/// <summary>What a mini-game scene opened on its own (a dev run, a test) needs of the game root's services.</summary>
public static class LoneSceneServices
{
    /// <summary>
    /// Adds whichever is missing: a save manager with the default volumes, the music player, the effects and the
    /// shared popups. Nothing is loaded or written.
    /// </summary>
    public static void AddMissing()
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

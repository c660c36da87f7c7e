using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.Core.Effects;
using MonsterArcade.Game.Meta.EndGame;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Scene;

/// <summary>What the run needs from the game root when it is opened on its own (a dev run, a test): save, music, popups, effects.</summary>
public static class MommySceneServices
{
    public static void AddWhenAlone()
    {
        var services = new GameObject("MommyServices");
        if (DataManagerNew.Instance is null)
        {
            services.AddComponent<DataManagerNew>();
        }

        if (AudioManager.Instance is null)
        {
            services.AddComponent<AudioManager>();
        }

        var hasTemplates = GameManager.ins?.uIConfig is not null || EngineObject.FindObjectOfType<UIConfig>() is not null;
        if (!hasTemplates)
        {
            EndGamePopups.Install(services.AddComponent<UIConfig>());
        }

        if (EffectManager.Instance is null)
        {
            EffectTemplates.Fill(new GameObject("EffectManager").AddComponent<EffectManager>());
        }
    }
}

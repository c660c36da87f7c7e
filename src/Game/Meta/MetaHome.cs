using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Meta;

/// <summary>Finds the home screen a meta screen opens on; with none, a quiet stand-in keeps the screen working.</summary>
public static class MetaHome
{
    /// <summary>The first component implementing <see cref="IMetaHome"/> on <paramref name="canvas"/> or its parents.</summary>
    public static IMetaHome Find(Transform? canvas)
    {
        for (var t = canvas; t is not null; t = t.parent)
        {
            foreach (var component in t.gameObject.GetComponents<MonoBehaviour>())
            {
                if (component is IMetaHome home)
                {
                    return home;
                }
            }
        }

        return Quiet.Instance;
    }

    private sealed class Quiet : IMetaHome
    {
        public static readonly Quiet Instance = new();

        public void BtnSoundClick()
        {
        }

        public void SoundSkin_Random()
        {
        }

        public void SoundSkin_Unlock()
        {
        }

        public void SettextCoin()
        {
        }

        public void SetBtnExitAllInteractable(bool on)
        {
        }

        public void SetGoldEffect(Vector2 from, int amount)
        {
        }

        public void SetGemEffect(Vector2 from, int amount)
        {
        }

        public void ShowDefaultHome(bool on)
        {
        }

        public void SetInputLock(bool on)
        {
        }

        public void RefreshCatalogue()
        {
        }
    }
}

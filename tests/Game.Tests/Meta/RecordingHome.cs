/*
 * Stands in for the home screen and does none of its work. Simple requests are added to Calls as
 * words and coin or gem effects to Flights, in the order they arrive, while the two switches keep
 * only their latest value. Nothing here empties the lists, so they cover the object's whole life.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Meta;

namespace MonsterArcade.Game.Tests.Meta;

/// <summary>The home screen as the meta screens see it, writing down every request.</summary>
internal sealed class RecordingHome : MonoBehaviour, IMetaHome
{
    /// <summary>
    /// MetaRig gives its canvas this name and puts it before the paths it looks up.
    /// </summary>
    public const string CanvasName = "HomeCanvas";

    public List<string> Calls { get; } = [];

    public bool ExitsInteractable { get; private set; } = true;

    public bool Locked { get; private set; }

    public List<(string currency, Vector2 from, int amount)> Flights { get; } = [];

    public void BtnSoundClick() => Calls.Add("click");

    public void SoundSkin_Random() => Calls.Add("random");

    public void SoundSkin_Unlock() => Calls.Add("unlock");

    public void SettextCoin() => Calls.Add("counters");

    public void SetBtnExitAllInteractable(bool on) => ExitsInteractable = on;

    public void SetGoldEffect(Vector2 from, int amount) => Flights.Add(("gold", from, amount));

    public void SetGemEffect(Vector2 from, int amount) => Flights.Add(("gem", from, amount));

    public void ShowDefaultHome(bool on) => Calls.Add(on ? "home shown" : "home hidden");

    public void SetInputLock(bool on) => Locked = on;

    public void RefreshCatalogue() => Calls.Add("catalogue");
}

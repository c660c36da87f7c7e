/*
 * Forwards each frame's Update to the timer handed over by Init, and does nothing while no timer
 * is set.
 */
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Core.Timing;

public sealed partial class FunctionTimer
{
    /// <summary>Ticks one self-ticking timer every frame while enabled.</summary>
    public sealed class Ticker : MonoBehaviour
    {
        [NonSerialized]
        public FunctionTimer? timer;

        public void Init(FunctionTimer owner) => timer = owner;

        protected override void Update() => timer?.Tick();
    }
}

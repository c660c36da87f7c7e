using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.Core.Effects;

/// <summary>Recolours the three particle systems of a tintable effect.</summary>
public sealed class SetColorEffect : MonoBehaviour
{
    public ParticleSystem? _Spikes;
    public ParticleSystem? textBoom;
    public ParticleSystem? _Spark;

    /// <summary>Gives the burst text, then the sparks, then the spikes one constant start colour.</summary>
    public void SetColorPatical(Color color)
    {
        foreach (var system in new[] { textBoom, _Spark, _Spikes })
        {
            if (system.IsAlive())
            {
                system.main.startColor = color;
            }
        }
    }
}

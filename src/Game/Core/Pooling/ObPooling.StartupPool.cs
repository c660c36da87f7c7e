using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Core.Pooling;

public sealed partial class ObPooling
{
    /// <summary>A pool the component builds at start-up: <see cref="size"/> copies of <see cref="prefab"/>.</summary>
    [Serializable]
    public sealed class StartupPool
    {
        public int size;

        public GameObject? prefab;
    }
}

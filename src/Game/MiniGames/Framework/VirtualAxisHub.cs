using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Game.MiniGames.Framework;

/// <summary>
/// The run's virtual axes by name. The engine's own "Mouse X" is the raw mouse movement; the hand player reads the
/// drag the touch field writes here instead, so the view turns only while the field (or the right button) is held.
/// </summary>
public sealed class VirtualAxisHub : EngineSystem
{
    private readonly Dictionary<string, VirtualAxis> axes = new(StringComparer.Ordinal);

    public static VirtualAxisHub Current => EngineRuntime.Current.GetSystem<VirtualAxisHub>();

    public bool AxisExists(string name) => axes.ContainsKey(name);

    /// <summary>Registers <paramref name="axis"/> under its name, replacing any axis held under that name.</summary>
    public void RegisterVirtualAxis(VirtualAxis axis) => axes[axis.name] = axis;

    public void UnRegisterVirtualAxis(string name) => axes.Remove(name);

    /// <summary>The value of the axis named <paramref name="name"/>, 0 when none is registered.</summary>
    public float GetAxis(string name) => axes.TryGetValue(name, out var axis) ? axis.GetValue : 0f;
}

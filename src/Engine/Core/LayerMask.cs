namespace MonsterArcade.Engine.Core;

/// <summary>A set of layers as a 32-bit mask, and the process-wide table of layer names.</summary>
public struct LayerMask
{
    private static readonly string[] Names = CreateNames();

    public int value;

    public LayerMask(int value)
    {
        this.value = value;
    }

    /// <summary>Every layer.</summary>
    public const int Everything = ~0;

    public static implicit operator int(LayerMask mask) => mask.value;

    public static implicit operator LayerMask(int value) => new(value);

    /// <summary>Names a layer (0-31) so that <see cref="NameToLayer"/> finds it.</summary>
    public static void SetLayerName(int layer, string name)
    {
        lock (Names)
        {
            Names[Math.Clamp(layer, 0, 31)] = name;
        }
    }

    /// <summary>The layer with this name, or -1.</summary>
    public static int NameToLayer(string layerName)
    {
        lock (Names)
        {
            return Array.IndexOf(Names, layerName);
        }
    }

    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? Names[layer] : "";

    /// <summary>The mask of the named layers; unknown names are skipped.</summary>
    public static int GetMask(params string[] layerNames)
    {
        var mask = 0;
        foreach (var n in layerNames)
        {
            var layer = NameToLayer(n);
            if (layer >= 0)
            {
                mask |= 1 << layer;
            }
        }

        return mask;
    }

    public readonly bool Contains(int layer) => (value & (1 << layer)) != 0;

    private static string[] CreateNames()
    {
        var names = new string[32];
        for (var i = 0; i < 32; i++)
        {
            names[i] = "";
        }

        names[0] = "Default";
        names[1] = "TransparentFX";
        names[2] = "Ignore Raycast";
        names[4] = "Water";
        names[5] = "UI";
        return names;
    }
}

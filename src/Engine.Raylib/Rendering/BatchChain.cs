using System.Numerics;
using Raylib_cs;

namespace MonsterArcade.Engine.Raylib.Rendering;

/// <summary>
/// The batches of one draw state (texture, unlit or lit) filled this frame; batches come from a shared pool and
/// go back to it after drawing, so the GPU buffers are made once and reused frame after frame.
/// </summary>
internal sealed class BatchChain(BatchPool pool)
{
    private readonly List<GeometryBatch> used = [];

    public Texture2D Texture { get; set; }

    public bool Unlit { get; set; }

    public bool FlipV { get; set; } = true;

    /// <summary>Whether what is poured here is drawn blended (textured or see-through colours).</summary>
    public bool Blend { get; set; } = true;

    public bool IsEmpty => used.Count == 0;

    /// <summary>A batch with room for the given counts, starting a new one when the current is full.</summary>
    public GeometryBatch Room(int vertices, int indices)
    {
        if (used.Count == 0 || !used[^1].Fits(vertices, indices))
        {
            used.Add(pool.Rent());
        }

        return used[^1];
    }

    /// <summary>Draws everything appended (lit or unlit per <see cref="Unlit"/>) and returns the batches to the pool.</summary>
    public unsafe void Draw(LitShader shader, Texture2D fallback)
    {
        if (used.Count == 0)
        {
            return;
        }

        shader.SetUnlit(Unlit);
        shader.SetEmission(Vector3.Zero);
        var material = shader.For(Texture);
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = Texture.Id != 0 ? Texture : fallback;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = Color.White;
        foreach (var batch in used)
        {
            batch.Draw(material);
            pool.Return(batch);
        }

        used.Clear();
    }
}

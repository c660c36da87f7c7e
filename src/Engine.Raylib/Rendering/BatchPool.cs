namespace MonsterArcade.Engine.Raylib.Rendering;

/// <summary>Reusable geometry batches; the pool grows to the most batches one frame needed and stays there.</summary>
internal sealed class BatchPool : IDisposable
{
    private readonly Stack<GeometryBatch> free = new();
    private readonly List<GeometryBatch> all = [];

    public int Created => all.Count;

    public GeometryBatch Rent()
    {
        if (!free.TryPop(out var batch))
        {
            batch = new GeometryBatch();
            all.Add(batch);
        }

        batch.Clear();
        return batch;
    }

    public void Return(GeometryBatch batch) => free.Push(batch);

    public void Dispose()
    {
        foreach (var b in all)
        {
            b.Dispose();
        }

        all.Clear();
        free.Clear();
    }
}

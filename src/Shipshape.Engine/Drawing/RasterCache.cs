namespace Shipshape.Engine;

/// <summary>Keeps each sprite's pixels at the size it is shown, until the scope that showed it ends.</summary>
internal sealed class RasterCache : IScoped
{
    /// <summary>A sprite may be enlarged this much, as when it is picked up, before it is worth drawing afresh.</summary>
    private const float MaxStretch = 1.25f;

    private const float MaxSide = 4096;

    private readonly Dictionary<Sprite, (Raster Raster, Scope Scope)> kept = [];
    private bool letGo;

    public bool Has(Sprite sprite) => kept.ContainsKey(sprite);

    public Raster? Find(Sprite sprite) => kept.TryGetValue(sprite, out var entry) ? entry.Raster : null;

    /// <summary>Whether a scope's pixels were let go since the last call, which is when their memory can go back.</summary>
    public bool TakeLetGo()
    {
        bool hasLetGo = letGo;
        letGo = false;
        return hasLetGo;
    }

    public Raster Get(Sprite sprite, float pixelsPerUnit, Scope scope)
    {
        pixelsPerUnit = Limit(sprite, pixelsPerUnit);
        if (kept.TryGetValue(sprite, out var entry) && entry.Raster.PixelsPerUnit * MaxStretch >= pixelsPerUnit)
            return entry.Raster;
        entry.Raster?.Image.Dispose();
        return Keep(sprite, sprite.Rasterise(pixelsPerUnit, isTrimmed: true), scope);
    }

    /// <summary>Rasterises many sprites side by side, which is most of the work of a level's first frame.</summary>
    public void Prepare(Dictionary<Sprite, (float PixelsPerUnit, Scope Scope)> wanted)
    {
        var jobs = wanted.ToArray();
        var rasters = new Raster[jobs.Length];
        Parallel.For(0, jobs.Length, i => rasters[i] = jobs[i].Key.Rasterise(Limit(jobs[i].Key, jobs[i].Value.PixelsPerUnit), isTrimmed: true));
        for (int i = 0; i < jobs.Length; i++)
            Keep(jobs[i].Key, rasters[i], jobs[i].Value.Scope);
    }

    public void Forget(Scope scope) => Release(owner => owner == scope);

    public void Release(Sprite sprite)
    {
        if (kept.Remove(sprite, out var entry))
            entry.Raster.Image.Dispose();
    }

    public void Clear() => Release(_ => true);

    private static float Limit(Sprite sprite, float pixelsPerUnit) =>
        MathF.Min(pixelsPerUnit, MaxSide / MathF.Max(sprite.Bounds.Width, sprite.Bounds.Height));

    private Raster Keep(Sprite sprite, Raster raster, Scope scope)
    {
        kept[sprite] = (raster, scope);
        scope.TellAtEnd(this);
        return raster;
    }

    private void Release(Predicate<Scope> test)
    {
        foreach (var (sprite, (raster, scope)) in kept)
            if (test(scope) && kept.Remove(sprite))
            {
                raster.Image.Dispose();
                letGo = true;
            }
    }
}

namespace Scoopcast.Engine;

/// <summary>Keeps the pixels of recently drawn sprites within a budget, dropping those unused for longest.</summary>
internal sealed class RasterCache
{
    private const long BudgetBytes = 40 << 20;

    private readonly List<Raster> rasters = [];
    private long bytes;
    private long frame = 1;

    public void Touch(Raster raster)
    {
        if (raster.LastFrame == 0)
        {
            rasters.Add(raster);
            bytes += raster.Bytes;
        }
        raster.LastFrame = frame;
    }

    public void EndFrame()
    {
        if (bytes > BudgetBytes)
            Trim(BudgetBytes * 3 / 4);
        frame++;
    }

    /// <summary>What the last frame drew stays, however much it is.</summary>
    public void Trim(long limit)
    {
        // A sprite that was disposed has already freed its own.
        for (int i = rasters.Count - 1; i >= 0; i--)
        {
            if (rasters[i].IsReleased)
            {
                bytes -= rasters[i].Bytes;
                rasters.RemoveAt(i);
            }
        }
        rasters.Sort(static (a, b) => b.LastFrame.CompareTo(a.LastFrame));
        while (bytes > limit && rasters is [.., var oldest] && oldest.LastFrame < frame - 1)
        {
            rasters.RemoveAt(rasters.Count - 1);
            bytes -= oldest.Bytes;
            oldest.Sprite.Drop(oldest);
        }
    }
}

/*
 * Keeps painted rasters by key and stamps each with the frame that last used it; a new frame trims
 * the longest unused before its number advances, so pictures touched in the last frame survive.
 */
namespace Zorvane.Engine;

/// <summary>The pictures of graphics. Over its budget it lets go of those that were not drawn for longest.</summary>
sealed class RasterCache : IDisposable
{
    const long BaseBudget = 12 << 20;
    const int WindowsKept = 3, MostPictures = 3000;

    readonly Dictionary<RasterKey, Raster> rasters = [];
    long bytes, frame;

    public void BeginFrame()
    {
        long budget = BaseBudget + WindowsKept * 4L * Display.Width * Display.Height;
        // Trimming goes down to three quarters, so that the next few additions do not set it off
        // again.
        if (bytes > budget || rasters.Count > MostPictures)
            Trim(budget * 3 / 4, MostPictures * 3 / 4);
        frame++;
    }

    public Raster? Find(RasterKey key) => rasters.GetValueOrDefault(key);

    /// <summary>
    /// The key must be absent, as after a failed Find; a replaced raster would stay counted in
    /// bytes and undisposed.
    /// </summary>
    public Raster Add(RasterKey key, Raster raster)
    {
        bytes += raster.Bytes;
        return rasters[key] = raster;
    }

    public void Touch(Raster raster) => raster.LastUsed = frame;

    public void Dispose()
    {
        // No raster's last use reaches this number, so the trim stops at none.
        frame = long.MaxValue;
        Trim(0, 0);
    }

    void Trim(long mostBytes, int mostPictures)
    {
        foreach (var (key, raster) in rasters.OrderBy(pair => pair.Value.LastUsed).ToList())
        {
            if (raster.LastUsed >= frame || (bytes <= mostBytes && rasters.Count <= mostPictures))
                return;
            bytes -= raster.Bytes;
            rasters.Remove(key);
            raster.Dispose();
        }
    }
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Scoopcast.Desktop;

/// <summary>
/// Draws frames into pixels in memory on several cores: a frame is recorded, then played back into horizontal bands
/// of the pixels side by side, each band on its own thread.
/// </summary>
internal sealed unsafe partial class BandedCanvas : IDisposable
{
    /// <summary>Past this, bands grow so thin that playing the whole frame back for each costs more than it gains.</summary>
    private const int MostHelpers = 15;

    /// <summary>Bands for each thread, so that one that is slow to draw does not hold up the others for long.</summary>
    private const int BandsPerThread = 4;

    private readonly SKPictureRecorder recorder = new();
    private readonly Thread[] helpers;
    private readonly SemaphoreSlim go = new(0);
    private readonly CountdownEvent finished = new(1);
    private SKCanvas? recording;
    private bool isRecording;
    private Band[] bands = [];
    private nint picture;
    private int nextBand;
    private volatile bool isEnding;

    public BandedCanvas()
        : this(Math.Clamp(Environment.ProcessorCount - 1, 0, MostHelpers)) { }

    /// <param name="helpers">Threads that draw beside the calling one.</param>
    public BandedCanvas(int helpers)
    {
        this.helpers = new Thread[helpers];
        for (int i = 0; i < helpers; i++)
        {
            this.helpers[i] = new Thread(Help) { IsBackground = true, Name = "Drawing band" };
            this.helpers[i].Start();
        }
    }

    public int BandCount => bands.Length;

    /// <summary>Starts a frame for <paramref name="target"/>, and drops one that was begun and never drawn.</summary>
    public SKCanvas Begin(SKBitmap target)
    {
        if (bands.Length == 0 || bands[0].Target != target)
            CutBands(target);
        if (isRecording)
            sk_picture_unref(sk_picture_recorder_end_recording(recorder.Handle));

        var bounds = SKRect.Create(target.Width, target.Height);
        isRecording = true;
        // The recorder hands out the same canvas each time, so that a frame makes nothing new to collect.
        if (recording is not null && sk_picture_recorder_begin_recording(recorder.Handle, &bounds) == recording.Handle)
            return recording;
        if (recording is not null)
            sk_picture_unref(sk_picture_recorder_end_recording(recorder.Handle));
        return recording = recorder.BeginRecording(bounds);
    }

    /// <summary>Draws what was recorded since <see cref="Begin"/> into the target's pixels.</summary>
    public void Draw()
    {
        if (!isRecording)
            throw new InvalidOperationException("No frame was begun.");
        isRecording = false;
        picture = sk_picture_recorder_end_recording(recorder.Handle);
        try
        {
            nextBand = 0;
            finished.Reset(helpers.Length + 1);
            go.Release(helpers.Length);
            DrawBands();
            finished.Signal();
            finished.Wait();
        }
        finally
        {
            sk_picture_unref(picture);
            picture = 0;
        }
    }

    public void Dispose()
    {
        isEnding = true;
        go.Release(helpers.Length);
        foreach (var helper in helpers)
            helper.Join();
        if (isRecording)
            sk_picture_unref(sk_picture_recorder_end_recording(recorder.Handle));
        ReleaseBands();
        recorder.Dispose();
        go.Dispose();
        finished.Dispose();
    }

    private void CutBands(SKBitmap target)
    {
        ReleaseBands();
        int count = Math.Min(target.Height, BandsPerThread * (helpers.Length + 1));
        bands = new Band[count];
        for (int i = 0; i < count; i++)
            bands[i] = new Band(target, target.Height * i / count, target.Height * (i + 1) / count);
    }

    private void ReleaseBands()
    {
        foreach (var band in bands)
            band.Dispose();
        bands = [];
    }

    // Each thread takes the next band that nobody has begun, until none is left.
    private void DrawBands()
    {
        int band;
        while ((band = Interlocked.Increment(ref nextBand) - 1) < bands.Length)
            sk_picture_playback(picture, bands[band].Canvas.Handle);
    }

    private void Help()
    {
        while (true)
        {
            go.Wait();
            if (isEnding)
                return;
            DrawBands();
            finished.Signal();
        }
    }

    /// <summary>Rows of the target, with a canvas that places the whole frame so that only they are drawn.</summary>
    private sealed class Band : IDisposable
    {
        private readonly SKBitmap rows = new();

        public Band(SKBitmap target, int top, int bottom)
        {
            Target = target;
            var info = target.Info.WithSize(target.Width, bottom - top);
            rows.InstallPixels(info, target.GetPixels() + top * target.RowBytes, target.RowBytes);
            Canvas = new SKCanvas(rows);
            Canvas.Translate(0, -top);
        }

        public SKBitmap Target { get; }

        public SKCanvas Canvas { get; }

        public void Dispose()
        {
            Canvas.Dispose();
            rows.Dispose();
        }
    }

    // The recording and playing back of pictures, called without the wrappers that each picture would otherwise get.
    [LibraryImport("libSkiaSharp")]
    private static partial nint sk_picture_recorder_begin_recording(nint recorder, SKRect* bounds);

    [LibraryImport("libSkiaSharp")]
    private static partial nint sk_picture_recorder_end_recording(nint recorder);

    [LibraryImport("libSkiaSharp")]
    private static partial void sk_picture_playback(nint picture, nint canvas);

    [LibraryImport("libSkiaSharp")]
    private static partial void sk_picture_unref(nint picture);
}

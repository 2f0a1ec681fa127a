using System.Globalization;

namespace NoTrace.Desktop.Stats;

/// <summary>
/// Frame times of a run (<c>--stats</c>), kept as a histogram of 0.05 ms buckets so that recording
/// a frame allocates nothing; printed at exit as <c>name: value unit</c> lines.
/// </summary>
public sealed class FrameStats
{
    public const double BudgetMs = 1000.0 / 60.0;
    const double BucketMs = 0.05;
    const int Buckets = 5000; // up to 250 ms; slower frames fall in the last bucket (the maximum stays exact)

    readonly int[] _counts = new int[Buckets];
    long _frames;
    long _overBudget;
    double _maxMs;

    public long Frames => _frames;

    public void Add(double milliseconds)
    {
        _frames++;
        if (milliseconds > BudgetMs) _overBudget++;
        if (milliseconds > _maxMs) _maxMs = milliseconds;
        _counts[Math.Clamp((int)(milliseconds / BucketMs), 0, Buckets - 1)]++;
    }

    /// <summary>The frame time below which <paramref name="fraction"/> of the frames lie, to the bucket's upper edge.</summary>
    public double Percentile(double fraction)
    {
        if (_frames == 0) return 0;
        long rank = (long)Math.Ceiling(fraction * _frames);
        long seen = 0;
        for (int i = 0; i < Buckets; i++)
        {
            seen += _counts[i];
            if (seen >= rank) return Math.Min((i + 1) * BucketMs, _maxMs);
        }
        return _maxMs;
    }

    public void Print(TextWriter output, string prefix)
    {
        string F(double v) => v.ToString("0.00", CultureInfo.InvariantCulture);
        output.WriteLine($"{prefix}frames: {_frames} frames");
        output.WriteLine($"{prefix}frame-p50: {F(Percentile(0.50))} ms");
        output.WriteLine($"{prefix}frame-p95: {F(Percentile(0.95))} ms");
        output.WriteLine($"{prefix}frame-max: {F(_maxMs)} ms");
        output.WriteLine($"{prefix}frames-over-16.7ms: {_overBudget} frames");
        output.WriteLine($"{prefix}frames-over-16.7ms-share: {F(_frames == 0 ? 0 : 100.0 * _overBudget / _frames)} %");
    }
}

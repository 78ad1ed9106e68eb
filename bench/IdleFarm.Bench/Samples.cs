/*
 * Collects measurements in the order they arrive and sorts only when a percentile is asked for.
 * With no values the statistics are NaN, which fails any limit in Report.
 */
namespace IdleFarm.Bench;

/// <summary>Measured values of one kind, for medians and percentiles.</summary>
sealed class Samples(int capacity = 1024)
{
    readonly List<double> values = new(capacity);

    public int Count => values.Count;

    public void Add(double value) => values.Add(value);

    public double Median => Percentile(50);

    /// <summary>Nearest-rank percentile.</summary>
    public double Percentile(double p)
    {
        if (values.Count == 0)
            return double.NaN;
        // Sorting a copy leaves the stored order alone, but each call pays for a full sort.
        var sorted = values.ToArray();
        Array.Sort(sorted);
        // With 10 values, p = 50 gives rank 5, so the lower of the two middle values, not their
        // mean. For p = 0 the rank is 0, and the clamp turns index -1 into 0.
        var rank = (int)Math.Ceiling(p / 100 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    public double Max => values.Count == 0 ? double.NaN : values.Max();
}

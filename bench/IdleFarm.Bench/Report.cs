/*
 * Gathers the bench's figures and judges those that have a limit. AtMost, AtLeast, Below and Info
 * format their numbers and pass them to Add, which stores the row and echoes it to standard error
 * at once, so progress shows while the bench runs. Print later writes the stored rows as one
 * aligned table, and AllPass sums up their verdicts.
 */
using System.Globalization;

namespace IdleFarm.Bench;

/// <summary>The table the bench prints: each figure, its limit and whether it holds.</summary>
sealed class Report
{
    readonly List<(string Figure, string Value, string Limit, bool? Pass)> rows = [];

    /// <summary>
    /// A row without a verdict (null) does not count as a failure, and neither does an empty
    /// report.
    /// </summary>
    public bool AllPass => rows.All(static r => r.Pass != false);

    /// <summary>A figure that must be at most <paramref name="limit"/>.</summary>
    public void AtMost(string figure, double value, double limit, string unit) =>
        Add(figure, Format(value, unit), "<= " + Format(limit, unit), value <= limit);

    /// <summary>
    /// A NaN value, such as the median of empty Samples, compares false and therefore fails, here
    /// as in the other limit checks.
    /// </summary>
    public void AtLeast(string figure, double value, double limit, string unit) =>
        Add(figure, Format(value, unit), ">= " + Format(limit, unit), value >= limit);

    /// <summary>
    /// Strict: a value equal to the limit fails.
    /// </summary>
    public void Below(string figure, double value, double limit, string unit) =>
        Add(figure, Format(value, unit), "< " + Format(limit, unit), value < limit);

    /// <summary>A figure printed for comparison, with no limit of its own.</summary>
    public void Info(string figure, double value, string unit) => Add(figure, Format(value, unit), "-", null);

    public void Add(string figure, string value, string limit, bool? pass)
    {
        rows.Add((figure, value, limit, pass));
        Console.Error.WriteLine($"  {figure}: {value} ({limit})");
    }

    /// <summary>
    /// From 100 up no decimals are kept, below that at most three: 123.4 gives "123" and 0.5 gives
    /// "0.5". The verdict uses the unrounded value, so 100.4 against a limit of 100 prints as 100
    /// and still fails.
    /// </summary>
    static string Format(double value, string unit) =>
        (Math.Abs(value) >= 100 ? value.ToString("0", CultureInfo.InvariantCulture) : value.ToString("0.###", CultureInfo.InvariantCulture)) + (unit.Length > 0 ? " " + unit : "");

    public void Print(TextWriter output)
    {
        // The minimums 6, 8 and 5 are the lengths of the headings. Max throws on an empty list, so
        // at least one row must have been added.
        var w0 = Math.Max(6, rows.Max(static r => r.Figure.Length));
        var w1 = Math.Max(8, rows.Max(static r => r.Value.Length));
        var w2 = Math.Max(5, rows.Max(static r => r.Limit.Length));
        output.WriteLine($"{"figure".PadRight(w0)}  {"measured".PadLeft(w1)}  {"limit".PadRight(w2)}  result");
        // The 12 is three gaps of two spaces plus the six letters of "result".
        output.WriteLine(new string('-', w0 + w1 + w2 + 12));
        foreach (var (figure, value, limit, pass) in rows)
            output.WriteLine($"{figure.PadRight(w0)}  {value.PadLeft(w1)}  {limit.PadRight(w2)}  {(pass switch { true => "pass", false => "FAIL", null => "" })}");
    }
}

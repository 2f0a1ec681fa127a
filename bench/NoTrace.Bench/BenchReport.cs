using System.Globalization;

namespace NoTrace.Bench;

/// <summary>
/// Prints figures one a line as "name: value unit", so runs can be compared by a script; also
/// carries the run's "--name value" settings for the benchmarks that take any.
/// </summary>
public sealed class BenchReport(IReadOnlyDictionary<string, string>? settings = null)
{
    readonly IReadOnlyDictionary<string, string> _settings = settings ?? new Dictionary<string, string>();

    /// <summary>Prints one figure.</summary>
    public void Figure(string name, double value, string unit) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.###} {unit}"));

    /// <summary>The whole number given as "--<paramref name="name"/> N", else <paramref name="fallback"/>.</summary>
    public int Setting(string name, int fallback) =>
        _settings.TryGetValue(name, out var text) && int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int value) && value > 0
            ? value
            : fallback;
}

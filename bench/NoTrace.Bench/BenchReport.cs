using System.Globalization;

namespace NoTrace.Bench;

/// <summary>Prints figures one a line as "name: value unit", so runs can be compared by a script.</summary>
public sealed class BenchReport
{
    /// <summary>Prints one figure.</summary>
    public void Figure(string name, double value, string unit) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.###} {unit}"));
}

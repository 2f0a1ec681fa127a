namespace NoTrace.Tests;

/// <summary>
/// Tests that count the bytes their thread allocates run with no other test beside them: alongside
/// the rest of the suite they now and then counted a few kilobytes that never showed when run alone.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationMeasurements
{
    public const string Name = "Allocation measurements";
}

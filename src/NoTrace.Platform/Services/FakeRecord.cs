namespace NoTrace.Platform.Services;

/// <summary>What a fake service keeps of the calls it was given: all of a test's, and a bounded tail of a long headless run's.</summary>
internal static class FakeRecord
{
    /// <summary>The most kept, and the room a record is made with: at it, the older half goes in one move, so the list never grows in play.</summary>
    public const int Kept = 4096;

    public static void Add<T>(List<T> record, T item)
    {
        if (record.Count >= Kept) record.RemoveRange(0, Kept / 2);
        record.Add(item);
    }
}

namespace NoTrace.Tests;

/// <summary>
/// Data folders for tests that need one to outlive a host (a restart on the same folder). They all
/// live under one temporary folder of this test run, removed when the run ends.
/// </summary>
internal static class TestFolders
{
    static readonly string Root = CreateRoot();

    static string CreateRoot()
    {
        var root = Directory.CreateTempSubdirectory("notrace-tests-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try { Directory.Delete(root, recursive: true); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        };
        return root;
    }

    /// <summary>A new empty folder whose name starts with <paramref name="prefix"/>.</summary>
    public static string New(string prefix) => Directory.CreateDirectory(Path.Combine(Root, prefix + Guid.NewGuid().ToString("N"))).FullName;
}

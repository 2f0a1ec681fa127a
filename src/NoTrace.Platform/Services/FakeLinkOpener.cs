namespace NoTrace.Platform.Services;

/// <summary>A link opener that records the links it would have opened.</summary>
public sealed class FakeLinkOpener : ILinkOpener
{
    /// <summary>Every link opened, in order.</summary>
    public List<string> Opened { get; } = new();

    /// <inheritdoc />
    public bool Open(string url)
    {
        var uri = WebLink.Parse(url);
        if (uri is null) return false;
        Opened.Add(uri.AbsoluteUri);
        return true;
    }
}

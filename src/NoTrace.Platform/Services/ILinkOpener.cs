namespace NoTrace.Platform.Services;

/// <summary>Opens web links in the system's browser.</summary>
public interface ILinkOpener
{
    /// <summary>Opens <paramref name="url"/> when it is an absolute http or https address; false (and nothing started) otherwise.</summary>
    bool Open(string url);
}

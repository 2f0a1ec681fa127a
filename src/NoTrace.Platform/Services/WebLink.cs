namespace NoTrace.Platform.Services;

/// <summary>The one rule every link opener applies: only absolute http and https addresses are opened.</summary>
public static class WebLink
{
    /// <summary>The address as a URI when it is an absolute http or https address without control characters; null otherwise.</summary>
    public static Uri? Parse(string url)
    {
        if (string.IsNullOrWhiteSpace(url) || url.Any(char.IsControl)) return null;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)) return null;
        return uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps ? uri : null;
    }
}

using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Input;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Services;
using NoTrace.Platform.UI;

namespace NoTrace.Game.Services.Social;

/// <summary>
/// Opens the link of its label under a tap. A link id is a web address without its scheme; it is
/// opened over https (an id naming http or https itself keeps it), and only as a web address.
/// </summary>
public sealed class LinkTMP : Behaviour, IPointerClickHandler
{
    public TextLabel textMessage = null!;

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        var id = textMessage.LinkAt(pointer.Position);
        if (string.IsNullOrEmpty(id)) return;
        Log.Write(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Open link {0}", id));
        PlatformServices.Links.Open(WebAddress(id));
    }

    /// <summary>The address a link id opens.</summary>
    public static string WebAddress(string id) =>
        id.StartsWith("https://", StringComparison.OrdinalIgnoreCase) || id.StartsWith("http://", StringComparison.OrdinalIgnoreCase)
            ? id
            : "https://" + id;
}

using System.Globalization;
using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Services;

namespace NoTrace.Game.Services.Social;

/// <summary>
/// The publisher's social links and social-network requests. Links open the accounts' web
/// addresses (the desktop has no app to take a deep link). The social network itself has no
/// desktop client: every request is logged and answered "not available", never as a success.
/// </summary>
public static class CorvaneFB
{
    /// <summary>The publisher's account on the photo-sharing network.</summary>
    public const string InstagramAccount = "notrace.game";

    /// <summary>The publisher's account id on the short-message network (19 digits).</summary>
    public const string TwitterAccountId = "1000000000000000001";

    /// <summary>The web address of a profile by user name.</summary>
    public const string InstagramProfileLink = "https://www.instagram.com/{0}/";

    /// <summary>The web address of a profile by numeric id.</summary>
    public const string TwitterProfileLink = "https://twitter.com/intent/user?user_id={0}";

    public const string AppRequestMessage = "Here is a free gift!";
    public const string AppUsersFilter = "app_users";
    public static readonly string[] LoginPermissions = ["public_profile", "email"];
    public const string ProfileRequest = "/me?fields=id,name,email";
    public const string NotAvailable = "not available on the desktop";

    public static bool LinkToInstagram() => Open(InstagramProfileLink, InstagramAccount);

    public static bool LinkToTwitter() => Open(TwitterProfileLink, TwitterAccountId);

    static bool Open(string form, string account) =>
        PlatformServices.Links.Open(string.Format(CultureInfo.InvariantCulture, form, Uri.EscapeDataString(account)));

    public static void Init(Action<SocialResult>? done = null) => Unavailable("initialise the social network", done);

    public static void ShareLink(string url, Action<SocialResult>? done = null) => Unavailable($"share {url}", done);

    /// <summary>Asks friends to play; with <paramref name="onlyFriendsWhoPlay"/> only those who already play.</summary>
    public static void AppRequest(bool onlyFriendsWhoPlay, Action<SocialResult>? done = null)
    {
        CorvaneAnalytics.NewDesignEvent("FBRecommandToAfriend", "Open");
        Unavailable($"app request \"{AppRequestMessage}\"" + (onlyFriendsWhoPlay ? $" to {AppUsersFilter}" : ""), done);
    }

    public static void Login(Action<SocialResult>? done = null) =>
        Unavailable($"log in with {string.Join(", ", LoginPermissions)}", done);

    public static void GetProfile(Action<SocialResult>? done = null) => Unavailable($"GET {ProfileRequest}", done);

    /// <summary>The log line for a request's result, followed by the raw result.</summary>
    public static string ResultLine(SocialResult result, string raw) => result switch
    {
        SocialResult.Error => "Error - Check log for details " + raw,
        SocialResult.Cancelled => "Cancelled - Check log for details " + raw,
        SocialResult.Empty => "Empty Response " + raw,
        _ => "Success - Check log for details " + raw,
    };

    static void Unavailable(string request, Action<SocialResult>? done)
    {
        Log.Write($"Social network: {request}: {NotAvailable}");
        Log.Write(ResultLine(SocialResult.Error, NotAvailable));
        done?.Invoke(SocialResult.Error);
    }
}

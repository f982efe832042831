using System.Globalization;

namespace BrideDressUp.Platform.Services;

/// <summary>
/// Which links the game may hand to the system: https links as they are, and store links
/// (market://details?QUERY) rewritten to the store's web page on <see cref="StoreWebHost"/>.
/// Everything else is refused.
/// </summary>
public sealed class UrlPolicy
{
    public const int MaxLength = 2048;
    private const string MarketDetails = "market://details?";

    public UrlPolicy(string storeWebHost) => StoreWebHost = storeWebHost ?? "";

    public string StoreWebHost { get; }

    /// <summary>The link to open, or false with the reason it is refused.</summary>
    public bool TryResolve(string? url, out string target, out string reason)
    {
        target = "";
        if (string.IsNullOrEmpty(url)) return Refuse("the link is empty", out reason);
        if (url.Length > MaxLength) return Refuse("the link is too long", out reason);
        foreach (char c in url)
        {
            if (char.IsWhiteSpace(c)) return Refuse("the link holds white space", out reason);
            var cat = char.GetUnicodeCategory(c);
            if (cat is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate
                or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned)
                return Refuse("the link holds control characters", out reason);
        }

        if (url.StartsWith(MarketDetails, StringComparison.OrdinalIgnoreCase))
        {
            var query = url[MarketDetails.Length..];
            if (query.Length == 0) return Refuse("the store link has no query", out reason);
            if (!IsQueryText(query)) return Refuse("the store link's query holds characters a link may not", out reason);
            if (!IsPlainHostName(StoreWebHost)) return Refuse("the store web host setting is not a plain ASCII host name", out reason);
            url = $"https://{StoreWebHost}/store/apps/details?{query}";
        }
        else if (url.StartsWith("market:", StringComparison.OrdinalIgnoreCase))
        {
            return Refuse("only store links to an app's details page are opened", out reason);
        }
        else if (!url.StartsWith("https://", StringComparison.OrdinalIgnoreCase))
        {
            return Refuse("only https and store links are opened", out reason);
        }

        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps)
            return Refuse("the link is malformed", out reason);
        if (uri.HostNameType is not (UriHostNameType.Dns or UriHostNameType.IPv4 or UriHostNameType.IPv6) || uri.Host.Length == 0)
            return Refuse("the link has no host", out reason);
        if (uri.UserInfo.Length > 0) return Refuse("the link carries a user name", out reason);
        target = url;
        reason = "";
        return true;
    }

    /// <summary>
    /// A host name of ASCII letters, digits and hyphens in dot-separated labels: a letter from another
    /// script that looks like a Latin one is refused rather than taken to some other host.
    /// </summary>
    public static bool IsPlainHostName(string? host)
    {
        if (string.IsNullOrEmpty(host) || host.Length > 253) return false;
        foreach (var label in host.Split('.'))
        {
            if (label.Length is 0 or > 63 || label[0] == '-' || label[^1] == '-') return false;
            foreach (char c in label)
                if (!char.IsAsciiLetterOrDigit(c) && c != '-') return false;
        }
        return Uri.CheckHostName(host) == UriHostNameType.Dns;
    }

    /// <summary>
    /// Sets the reason and returns false, so a refusal fits in one return statement.
    /// </summary>
    private static bool Refuse(string why, out string reason)
    {
        reason = why;
        return false;
    }

    // RFC 3986 query characters; no fragment, no quotes or brackets
    private static bool IsQueryText(string q)
    {
        foreach (char c in q)
        {
            if (c is >= 'a' and <= 'z' or >= 'A' and <= 'Z' or >= '0' and <= '9') continue;
            if ("-._~!$&'()*+,;=:@/?%".Contains(c)) continue;
            return false;
        }
        return true;
    }
}

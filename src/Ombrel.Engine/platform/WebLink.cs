namespace Ombrel.Engine.Platform;

/// <summary>An http or https address: the only kind that the game hands to the system to open.</summary>
public sealed record WebLink
{
    private WebLink(string address) => Address = address;

    public string Address { get; }

    /// <summary>The link, or null for anything but a web address.</summary>
    public static WebLink? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? new(uri.AbsoluteUri) : null;
}

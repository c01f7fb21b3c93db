namespace Sudsbury.Engine.Hosting;

/// <summary>An http or https address. A host opens nothing else: any other scheme could start a program or show a file.</summary>
public sealed class WebLink
{
    private WebLink(Uri uri) => Uri = uri;

    public Uri Uri { get; }

    /// <summary>The address with its spaces and quotes escaped.</summary>
    public string Address => Uri.AbsoluteUri;

    /// <summary>Answers null for anything but a complete web address.</summary>
    public static WebLink? TryParse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? new WebLink(uri) : null;
}

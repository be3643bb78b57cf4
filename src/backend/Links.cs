namespace Rivetmoor.Backend;

/// <summary>Opens the addresses of the <see cref="Settings"/> outside the game. Only web and mail addresses count.</summary>
public static class Links
{
    public static bool CanOpen(string address) => Parse(address) is not null;

    public static void Open(string address)
    {
        if (Parse(address) is { } link)
        {
            Host.Current.Options.Device.OpenLink(link);
        }
    }

    private static Uri? Parse(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto" ? link : null;
}

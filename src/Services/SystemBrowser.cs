/*
 * Accepts only absolute http and https addresses, because the shell would otherwise open whatever
 * program is tied to another scheme or a file path.
 */
using System.Diagnostics;

namespace Velto.Services;

/// <summary>Hands web addresses, and nothing else, to the desktop.</summary>
public sealed class SystemBrowser : IBrowser
{
    public void Open(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            throw new ArgumentException($"'{link}' is not a web address.", nameof(link));
        }
        Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
    }
}

using System.ComponentModel;
using System.Diagnostics;

namespace Vorhelm.Services;

/// <summary>Opens addresses outside the game.</summary>
public interface ILinkOpener
{
    /// <summary>False when the address is refused or nothing can open it.</summary>
    bool Open(string address);
}

/// <summary>Hands web and mail addresses, and nothing else, to the system. A scripted launch only remembers them.</summary>
public sealed class LinkOpener(bool useSystemOpener) : ILinkOpener
{
    public string LastOpened { get; private set; } = "";

    public bool Open(string address)
    {
        if (
            !Uri.TryCreate(address, UriKind.Absolute, out var link)
            || link.Scheme is not ("http" or "https" or "mailto")
        )
            return false;

        try
        {
            if (useSystemOpener)
                Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            return false;
        }

        LastOpened = link.AbsoluteUri;
        return true;
    }
}

namespace Gearhaven.RaylibHost.Device;

/// <summary>Which addresses the game may hand to the desktop: web pages over https and mail drafts, nothing else.</summary>
public static class AddressPolicy
{
    public static bool IsAllowed(string? address)
    {
        if (string.IsNullOrWhiteSpace(address) || address.Length > 4096 || address.Any(char.IsControl))
        {
            return false;
        }

        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri))
        {
            return false;
        }

        return uri.Scheme switch
        {
            "https" => uri.Host.Length > 0,
            "mailto" => address.Length > "mailto:".Length,
            _ => false,
        };
    }
}

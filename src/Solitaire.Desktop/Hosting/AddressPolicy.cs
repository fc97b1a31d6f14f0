namespace Solitaire.Desktop.Hosting;

/// <summary>Says which addresses may be handed to the system, which would as gladly start a program as show a page.</summary>
public static class AddressPolicy
{
    public static bool Allows(Uri address, string programFolder) =>
        address.IsAbsoluteUri && (address.Scheme is "http" or "https" || IsFileWithin(address, programFolder));

    private static bool IsFileWithin(Uri address, string folder)
    {
        var prefix = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        return address is { IsFile: true, IsUnc: false }
            && !address.LocalPath.Contains('\0')
            && Path.GetFullPath(address.LocalPath).StartsWith(prefix, StringComparison.Ordinal);
    }
}

namespace Solitaire.Tests.Harness;

/// <summary>A test that makes a file immutable, skipped where that cannot be done.</summary>
public sealed class ImmutableFactAttribute : FactAttribute
{
    public ImmutableFactAttribute()
    {
        if (!SpecialFiles.CanMakeImmutable)
        {
            Skip = "Files cannot be made immutable here: it takes root, chattr and a file system that knows the flag.";
        }
    }
}

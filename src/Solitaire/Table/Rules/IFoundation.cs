namespace Solitaire.Table.Rules;

/// <summary>What the rules may know of a foundation.</summary>
public interface IFoundation : IPile
{
    /// <summary>Null while the foundation is empty.</summary>
    ICard? TopCard { get; }
}

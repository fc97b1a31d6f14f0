namespace Solitaire.Table;

/// <summary>Swaps the sides of the table for a left-handed player.</summary>
public static class Mirroring
{
    /// <summary>Moves a node to the other side of its parent's centre line.</summary>
    public static void Mirror(this Node node) => node.Position = node.Position with { X = -node.Position.X };
}

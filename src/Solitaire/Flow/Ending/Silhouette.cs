namespace Solitaire.Flow.Ending;

/// <summary>A shape on the table for the cards to run around.</summary>
/// <param name="Picture">The shape, filled.</param>
/// <param name="TraceOutline">Gives the points of its edge at scale 1, around its centre.</param>
public sealed record Silhouette(Picture Picture, Func<Vector2[]> TraceOutline);

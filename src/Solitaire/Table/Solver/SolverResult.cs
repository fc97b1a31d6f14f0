namespace Solitaire.Table.Solver;

/// <summary>How one deal ended for the solver, and after how many moves.</summary>
public sealed record SolverResult(int[] Deal, bool IsWon, int Moves);

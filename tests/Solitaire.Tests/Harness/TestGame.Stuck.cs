namespace Solitaire.Tests.Harness;

public sealed partial class TestGame
{
    /// <summary>A table on which nothing can move: every card that would fit somewhere lies face down.</summary>
    public static readonly TableLayout DeadEnd = new("JS|(AS) 2S|(AC) (AH) 2C|(AD) (4H) 5S|(4D) (7H) 5C|(7D) (TH) 8S|(TD) 8C");

    /// <summary>Taps the stock until the waste has been turned over.</summary>
    public void PassThroughStock()
    {
        do
        {
            TapStock();
        }
        while (Stock.GetCurrentCard() is not null);
    }
}
